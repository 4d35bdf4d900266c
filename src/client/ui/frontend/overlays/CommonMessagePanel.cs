using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The dialog with a question and two buttons. Open it, then tell it what to ask with <see cref="InitPanel"/>.</summary>
public sealed class CommonMessagePanel : UIDesignBasic<CommonMessagePanelManifest>
{
    private Action? yes_button;
    private Action? no_button;

    public void InitPanel(Action? sure, Action? cancle, string? msg)
    {
        (yes_button, no_button) = (sure, cancle);
        SetText(manifest.msg, msg);
    }

    [Bindable]
    public void SureClick(TriggerEventType kind, SceneObject control)
    {
        PanelManager.ClosePanel(nameof(CommonMessagePanel));
        yes_button?.Invoke();
    }

    [Bindable]
    public void CancleClick(TriggerEventType kind, SceneObject control)
    {
        no_button?.Invoke();
        PanelManager.ClosePanel(nameof(CommonMessagePanel));
    }
}

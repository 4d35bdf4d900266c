using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

/// <summary>What a layout can make a control do when its panel has no handler for the job.</summary>
public sealed class LayoutAction : Component
{
    public SceneObject? Target;

    [Bindable]
    public void ClosePanel() => PanelManager.ClosePanel(GetComponentInParent<UIDesignBasic>()!.uiName);

    [Bindable]
    public void Show() => Target?.SetActive(true);

    [Bindable]
    public void Hide() => Target?.SetActive(false);
}

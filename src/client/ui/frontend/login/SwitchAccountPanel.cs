/*
 * Sets its text once in Init and closes through PanelManager under its own class name, so renaming
 * the class also changes the name passed there.
 */
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A notice that the account has been switched.</summary>
public sealed class SwitchAccountPanel : UIDesignBasic<SwitchAccountManifest>
{
    [Bindable]
    public void CloseClick(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(SwitchAccountPanel), true);

    protected override void Init() => SetText(manifest.m_Text, GetLanguageText("switchAccount_text"));
}

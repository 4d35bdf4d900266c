/*
 * Lays out the settings as two layers: the main dialog, and over it a language box that starts
 * hidden. Setting gives each row the same icon, label and control columns, and Build supplies the
 * control, already bound to its manifest field. The languages are cells made by
 * SettingLanguageLayout.
 */
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The settings card: the three sliders, the picture quality, the language, and at the foot either the account switch (in
/// the lobby) or the way out of the match. The languages open in a box of their own.
/// </summary>
internal sealed class SettingLayout : ScreenLayout<SettingPanel, SettingPanelManifest>
{
    /// <summary>
    /// The quality row needs 3 * 200 + 2 * 12 = 624, which fits beside the icon and label in the
    /// 1120 wide dialog. The listengroup node has no height, so it takes none of its own in the
    /// column. The language box closes without a panel handler: its button hides it by the string
    /// "langtra", which the compiler does not check against the bound field.
    /// </summary>
    protected override Widget Build() => Stack(
        Dialog(
            1120,
            920,
            Header("setting_title", CloseButton().OnClick(p => p.CloseClick)),
            Setting("music", "setting_music", SliderBar().Bind(m => m.bgmSlider)),
            Setting("speaker", "setting_sound", SliderBar().Bind(m => m.soundSlider)),
            Setting("hand", "setting_sensitivity", SliderBar().Bind(m => m.sensitivy)),
            Setting(
                "screen",
                "setting_quality",
                Row(
                        Tab("setting_low").Width(200).Bind(m => m.low).OnClick(p => p.LowClick),
                        Tab("setting_middle").Width(200).Bind(m => m.middle).OnClick(p => p.MiddleClick),
                        Tab("setting_high").Width(200).Bind(m => m.high).OnClick(p => p.HighClick))
                    .Gap(12).Group().Bind(m => m.pictureQualityGroup)),
            Setting(
                "globe",
                "setting_language",
                Button(null, "globe").Named("language").Width(360).Part("Text", text => text.Bind(m => m.languagetext)).OnClick(p => p.ShowLangTra)),
            Spacer(),
            Node("listengroup").Height(0).Bind(m => m.listengroup),
            ButtonRow(
                Button("setting_switch", "person").Width(400).Bind(m => m.switchaccount).OnClick(p => p.SwitchaccountClick),
                Button("setting_leave", "exit", Theme.Seeker).Width(400).Bind(m => m.exitscene).OnClick(p => p.ExitsceneClick).Hidden())),
        Dialog(
                640,
                640,
                Header("setting_language", CloseButton().Hides("langtra")),
                ListOf(new SettingLanguageLayout()).Group().Bind(m => m.langview))
            .Bind(m => m.langtra).Hidden());

    /// <summary>
    /// The control takes the width left after the icon, the label and two gaps, 56 + 24 + 280 + 24
    /// = 384, so all the controls line up.
    /// </summary>
    private Widget Setting(string icon, string key, Widget control) =>
        Row(Icon(icon, 56).Tint(Theme.Sky), Label(key).Width(280), control.Wide()).Gap(24).Height(ControlHeight);
}

/*
 * Offers two game modes as cards in a dialog. Mode draws a card from a colour, a figure, an icon
 * and two text keys, and Build adds the click that tells the panel which one was chosen.
 */
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>Two modes side by side, each a card to press, and the way back to the lobby.</summary>
internal sealed class SelectModeLayout : ScreenLayout<SelectModePanel, SelectModePanelManifest>
{
    /// <summary>
    /// The card is set to 1280 wide to hold both modes: 560 + 32 + 560 = 1152, with 128 to spare.
    /// The locked note starts hidden.
    /// </summary>
    protected override Widget Build() => Dialog(
        Header("mode_title", CloseButton().OnClick(p => p.BackClick)),
        Row(
                Mode(Theme.Hider, "Role_Girl", "eye", "mode_classic", "mode_classic_desc").OnClick(p => p.SelectClassical),
                Mode(Theme.Mutant, "Role_Imp", "germ", "mode_virus", "mode_virus_desc").OnClick(p => p.SelectVaiant))
            .Gap(32).Centered(),
        Row(Icon("lock", 40).Tint(Theme.Muted), Caption("mode_locked")).Gap(12).Centered().Bind(m => m.locked).Hidden())
        .Part("Card", card => card.Width(1280));

    /// <summary>
    /// Returns the card without a click handler, so each caller must add its own. The play strip
    /// looks like a button but is a plain row.
    /// </summary>
    private Widget Mode(Color color, string figure, string icon, string nameKey, string descriptionKey) => Column(
            Stack(Icon(figure, 256), Disc(Theme.Ink, 88).Add(Icon(icon).Tint(Theme.Cream)).At(Anchor.BottomRight, 16, 16))
                .Ground(color).Height(296),
            Heading(nameKey).Centered(),
            Paragraph(descriptionKey).FontSize(28).Tint(Theme.Muted).Centered().Height(120),
            Row(Icon("play", 40).Tint(Theme.TextOn(color)), Label("mode_play").Tint(Theme.TextOn(color)))
                .Ground(color).Gap(12).Centered().Height(ControlHeight))
        .Ground(Theme.Raised).Gap(Spacing).Padding(24).Width(560);
}

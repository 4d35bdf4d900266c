/*
 * Builds a dialog with two lists next to each other, both framed by the shared helper Side;
 * SeekerScoreLayout and HiderScoreLayout supply the rows.
 */
using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Screens;

/// <summary>The scoreboard over a running match: the seekers on the left, the hiders on the right.</summary>
internal sealed class ScoreboardLayout : ScreenLayout<GameInfoPanel, GameInfoPanelManifest>
{
    /// <summary>
    /// Each Bind applies to the whole column that Side returns, captions included, not to the list
    /// inside it.
    /// </summary>
    protected override Widget Build() => Dialog(
        1600, 860,
        Header("score_title", CloseButton().OnClick(p => p.CloseClick)),
        Row(
                Side("hud_seekers", "hand", Theme.Seeker, "score_catches", OrEmpty(ListOf(new SeekerScoreLayout()), "score_no_seekers", "hand"))
                    .Bind(m => m.seekview),
                Side("hud_hiders", "ghost", Theme.Hider, "score_alive", OrEmpty(ListOf(new HiderScoreLayout()), "score_no_hiders", "ghost"))
                    .Bind(m => m.hideview))
            .Gap(32).Grow());

    /// <summary>
    /// The two captions of 160 match the number and state columns of a SeekerScoreLayout row, so
    /// change those widths together.
    /// </summary>
    private Widget Side(string key, string icon, Color color, string columnKey, Widget list) => Column(
            Row(Disc(color, 64).Add(Icon(icon, 40).Tint(Theme.TextOn(color))), Heading(key).Wide(), Caption(columnKey).Width(160),
                Caption("score_state").Width(160), Node("Gap").Width(ControlHeight)).Gap(16).Padding(24, 0),
            list.Grow())
        .Gap(16).Grow();
}

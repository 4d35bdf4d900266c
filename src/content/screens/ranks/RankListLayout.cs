using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The leaderboards: the period's and the measure's tabs in the header, the column headings over the rows, and the player's
/// own row at the foot, whose parts the panel finds by name. The figures stand flush right in their columns, so that a
/// board's whole numbers and the own row's two decimals line up at their ends.
/// </summary>
internal sealed class RankListLayout : ScreenLayout<RankListPanel, RankListPanelManifest>
{
    public const float RankWidth = 168;
    public const float FigureWidth = 200;

    protected override Widget Build() => Dialog(
        1700,
        1000,
        Header(
            Row(Icon("podium", 64).Tint(Theme.Primary), Title("ranks_title")).Gap(16),
            Tabs(Tab("ranks_day").Bind(m => m.day), Tab("ranks_week").Bind(m => m.week)).Bind(m => m.group1),
            Tabs(Tab("ranks_winrate").Bind(m => m.winrate), Tab("ranks_cup").Bind(m => m.cup)).Bind(m => m.group2),
            CloseButton().OnClick(p => p.CloseClick)),
        Row(
                Caption("ranks_rank").Centered().Width(RankWidth),
                Caption("ranks_player").Wide(),
                Caption("ranks_games").Align(Anchor.Right).Width(FigureWidth),
                Caption().Align(Anchor.Right).Width(FigureWidth).Bind(m => m.title1),
                Caption().Align(Anchor.Right).Width(FigureWidth).Bind(m => m.title2))
            .Gap(Spacing).Padding(new Edges(24 + 12, 0, 24 + 12, 0)).Height(48),
        OrEmpty(ListOf(new RankRowLayout()).Bind(m => m.scrollView), "ranks_empty", "podium"),
        Row(
                Label().Tint(Theme.Primary).Centered().Width(RankWidth).Named("rank"),
                Picture(72).Named("icon"),
                Label().Wide().Named("name"),
                Label().Align(Anchor.Right).Width(FigureWidth).Named("totalnum"),
                Label().Align(Anchor.Right).Width(FigureWidth).Named("title1"),
                Label().Align(Anchor.Right).Width(FigureWidth).Named("title2"))
            .Ground(Theme.Violet).Gap(Spacing).Padding(36, 8).Height(ControlHeight + 16).Bind(m => m.self));
}

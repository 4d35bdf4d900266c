using System.Linq.Expressions;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The results of a match: the banner, what the player gained, the winning side's players, and the way out. A row holds as
/// many players as a classic match has hiders, and a larger side wraps into a second row that fits as well.
/// </summary>
internal sealed class ResultsLayout : ScreenLayout<SettlePanel, SettlePanelManifest>
{
    protected override string[] SpareHandlers => [nameof(SettlePanel.AddLeftFriend), nameof(SettlePanel.AddRightFriend)];

    protected override Widget Build() => FullScreen(
        Stack(
                Row(Icon("crown", 96).Tint(Theme.Primary), Title("settle_win").FontSize(88).Tint(Theme.Primary).Outlined()).Gap(24)
                    .At(Anchor.Center).Bind(m => m.win),
                Row(Icon("ghost", 96).Tint(Theme.Muted), Title("settle_fail").FontSize(88).Tint(Theme.Muted).Outlined()).Gap(24)
                    .At(Anchor.Center).Hidden().Bind(m => m.fail))
            .Height(120),
        Row(
                Gain("coin", Color.White, "settle_gold", m => m.coinnum),
                Gain("exp", Color.White, "settle_exp", m => m.exp),
                Gain("cup", Color.White, "settle_cups", m => m.cup),
                Gain("clock", Theme.Sky, "settle_alive", m => m.alivetime, m => m.alivecaption),
                Gain("hand", Theme.Seeker, "settle_catches", m => m.catchnum),
                Gain("skill_copy", Theme.Sky, "settle_copies", m => m.copynum),
                Gain("skill_clone", Theme.Hider, "settle_clones", m => m.clonenum))
            .Gap(16).Centered(),
        Heading("settle_winners").Centered(),
        OrEmpty(GridOf(7, new WinnerLayout()), "settle_no_winners", "crown").Bind(m => m.scrollView),
        ButtonRow(PrimaryButton("settle_leave", "exit").Width(400).OnClick(p => p.ExitClick)));

    /// <summary>A figure of the player's own results; coloured icons keep their colours.</summary>
    private Widget Gain(
        string icon, Color tint, string key, Expression<Func<SettlePanelManifest, object?>> field,
        Expression<Func<SettlePanelManifest, object?>>? caption = null) => Column(
            Icon(icon, 56).Tint(tint),
            Literal("0").FontSize(40).Tint(Theme.Primary).Centered().Bind(field),
            caption is null ? Caption(key).Centered() : Caption(key).Centered().Bind(caption))
        .Ground(Theme.Raised, 32).Gap(4).Padding(16, 8).Centered().Size(200, 152);
}

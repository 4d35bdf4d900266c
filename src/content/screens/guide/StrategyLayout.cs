using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Screens;

/// <summary>The tips page: how hiders and seekers win, and the controls, each tip with its picture.</summary>
internal sealed class StrategyLayout : ScreenLayout<StrategyPanel, StrategyPanelManifest>
{
    protected override string[] SpareHandlers => [nameof(StrategyPanel.CloseClick)];

    protected override Widget Build() => Dialog(
        1440,
        900,
        Header("strategy_title", CloseButton().ClosesPanel()),
        Paragraph("strategy_intro").Wide().Bind(m => m.test),
        Scrolling(
            Camp("strategy_hiders", Theme.Hider, "ghost",
                Tip("chair", "strategy_hider_become"),
                Tip("crate", "strategy_hider_among"),
                Tip("skill_locked", "strategy_hider_lock"),
                Tip("skill_whistle", "strategy_hider_skills")),
            Camp("strategy_seekers", Theme.Seeker, "hand",
                Tip("eye", "strategy_seeker_look"),
                Tip("hammer", "strategy_seeker_tap"),
                Tip("skill_seer", "strategy_seeker_skills"),
                Tip("germ", "strategy_seeker_mutants")),
            Camp("strategy_controls", Theme.Sky, "move",
                Tip("move", "strategy_control_move"),
                Tip("pointer", "strategy_control_look"),
                Tip("jump", "strategy_control_jump"),
                Tip("chat", "strategy_control_chat"))));

    private Widget Camp(string titleKey, Color color, string icon, params Widget[] tips) => Column(
            Row(Disc(color, 72).Add(Icon(icon, 48).Tint(Theme.TextOn(color))), Heading(titleKey).Tint(color)).Gap(16),
            Column(tips).Gap(12))
        .Gap(16).Padding(0, 16);

    private Widget Tip(string icon, string key) => Tile(
        Disc(Theme.Indigo, 88).Add(Icon(icon, 60).Tint(Theme.Sand)),
        Paragraph(key).FontSize(30).Wide()).Gap(24);
}

/*
 * Lays out the skill bar as four groups placed on one stack: a cross in the centre, two purses, a
 * grid of skill buttons and a row of two icon buttons. Clicks go to SkillPanel methods. Most
 * widgets are bound to manifest fields, but the cross is assigned straight to the panel's
 * centerPoint field and starts hidden.
 */
using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>The smaller skill bar: the purse under the mini-map, the buttons in the bottom-right corner, an aiming cross.</summary>
internal sealed class SkillBarLayout : ScreenLayout<SkillPanel, SkillPanelManifest>
{
    /// <summary>
    /// Stays under the 124 by 150 grid cell, leaving 12 across and 38 down.
    /// </summary>
    private const float ButtonSize = 112;

    /// <summary>
    /// The grid's size follows from its cells: 4 * 124 plus three gaps of 16 is 544, and 2 * 150
    /// plus one gap is 316, so seven buttons fill a row of four and a row of three. The bomb's
    /// count has no binding of its own, only the name num.
    /// </summary>
    protected override Widget Build() => Stack(
        Icon("aim", 72).Tint(Theme.Cream).At(Anchor.Center).Hidden().Field(p => p.centerPoint),
        Row(
                Purse().Part("Text", text => text.Bind(m => m.goldcoin)),
                Purse("gem").Part("Text", text => text.Bind(m => m.diamond)))
            .Gap(16).At(Anchor.TopRight, 24, 392),
        Grid(
                4, 124, 150,
                WithCooldown(SkillButton("skill_change", "skill_clone", Theme.Hider, ButtonSize))
                    .Add(Literal("").Named("Cost").FontSize(28).Tint(Theme.Primary).Outlined().At(Anchor.TopRight, -4, -6).Bind(m => m.changecost))
                    .OnClick(p => p.ChangeModelClick).Bind(m => m.change),
                WithCooldown(SkillButton("skill_speed", "skill_speed", size: ButtonSize)).OnClick(p => p.AddSpeeClick).Bind(m => m.speed),
                WithCooldown(SkillButton("skill_decoy", "skill_decoy", size: ButtonSize)).OnClick(p => p.PlayEggClick).Bind(m => m.pegg),
                WithCooldown(SkillButton("skill_whistle", "skill_whistle", size: ButtonSize)).OnClick(p => p.PlayWhistleClick).Bind(m => m.whistle),
                SkillButton("bomb", "btn_bomb", Theme.Seeker, ButtonSize)
                    .Add(Literal("0").Named("num").FontSize(28).Tint(Theme.Primary).Outlined().At(Anchor.TopRight, -4, -6))
                    .OnClick(p => p.PlayBombClick).Bind(m => m.bomb),
                SkillButton("screen", "bar_camera", Theme.Sky, ButtonSize).OnClick(p => p.ChangeThridCamera).Bind(m => m.cameratra),
                SkillButton("eye", "btn_look", Theme.Sky, ButtonSize).OnClick(p => p.LookOtherClick).Bind(m => m.looktra))
            .Size(544, 316).At(Anchor.BottomRight, 24, 16),
        Row(
                IconButton("list").OnClick(p => p.OpenGameInfoClick).Bind(m => m.playerlist),
                IconButton("gear").OnClick(p => p.OpenSettingClick))
            .Gap(16).At(Anchor.TopRight, 24, 488));
}

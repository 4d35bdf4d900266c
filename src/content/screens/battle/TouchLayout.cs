using System.Linq.Expressions;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The touch controls of a match. The whole screen behind them turns the camera, and a seeker's tap on it strikes; the move
/// stick stands bottom left; every button of a seeker lies in the bottom-right corner, where a tap is never a strike. Name
/// plates and the marks of things on the floor keep clear of the stick and the buttons, which would hide them.
/// </summary>
internal sealed class TouchLayout : ScreenLayout<DualTouchPanel, DualTouchPanelManifest>
{
    private const float ButtonSize = 112;
    private const float CellWidth = 124;
    private const float CellHeight = 150;

    protected override string[] SpareHandlers =>
        [nameof(DualTouchPanel.ChangeModelClick), nameof(DualTouchPanel.PlayIceClick), nameof(DualTouchPanel.Hiding)];

    protected override Widget Build() => Stack(
        Node("LookArea").Fill().Solid().With<TouchCompoment>(),
        AimMark(),
        MoveStick(),
        Row(
                IconButton("list").OnClick(p => p.OpenVistor),
                IconButton("gear").OnClick(p => p.OpenSettingPanel))
            .Gap(16).At(Anchor.TopRight, 32, 392).With<PlateFreeArea>(),
        Grid(
                4, CellWidth, CellHeight,
                Slots(
                Skill("skill_speed", "skill_speed", p => p.AddSpeed, m => m.speed, priced: true),
                Skill("skill_paint", "skill_paint", p => p.PaintClick, m => m.paint, priced: true),
                Skill("skill_whistle", "skill_whistle", p => p.PlayWhistleClick, m => m.whistle, priced: true),
                SkillButton("skill_not_lock", "btn_lock", Theme.Hider, ButtonSize).Part("Icon", icon => icon.With<SImage>().Bind(m => m.lockimg))
                    .OnPress(p => p.LockClick),
                WithCooldown(SkillButton("skill_decoy", "skill_decoy", size: ButtonSize)).Add(PriceTag()).OnPress(p => p.PlayEgg).Bind(m => m.pegg),
                WithCooldown(SkillButton("skill_double", "skill_double", size: ButtonSize)).Add(PriceTag()).OnPress(p => p.ShareBodyClick)
                    .Bind(m => m.sharebody).Bind(m => m.sharetimer),
                Jump()))
            .Named("HiderSkills").Size((4 * CellWidth) + (3 * Spacing), (2 * CellHeight) + Spacing).At(Anchor.BottomRight, 24, 16).With<PlateFreeArea>()
            .Field(p => p.hiderskill),
        Grid(
                4, CellWidth, CellHeight,
                Slots(
                Skill("skill_speed", "skill_speed", p => p.AddSpeed, m => m.catchspeed, priced: true),
                Skill("skill_paint", "skill_paint", p => p.PaintClick, m => m.catchpaint, priced: true),
                Skill("skill_seer", "skill_seer", p => p.PlaySeerClick, m => m.seer, priced: true),
                Skill("skill_gold", "skill_gold_body", p => p.GoldBodyClick, m => m.goldbody, priced: true),
                SkillButton("bomb", "btn_bomb", Theme.Seeker, ButtonSize).OnPress(p => p.PlayBombClick).Bind(m => m.bomb).Hidden(),
                SkillButton("stun", "btn_stun", Theme.Seeker, ButtonSize).OnPress(p => p.PlayDiznessClick).Bind(m => m.dizness).Hidden(),
                SkillButton("crouch", "btn_crouch", size: ButtonSize).OnPress(p => p.DownClick),
                Jump()))
            .Named("SeekerSkills").Size((4 * CellWidth) + (3 * Spacing), (2 * CellHeight) + Spacing).At(Anchor.BottomRight, 24, 16).With<PlateFreeArea>()
            .Field(p => p.seekerskill),
        Row(
                SkillButton("eye", "btn_look", Theme.Sky, ButtonSize).OnPress(p => p.LookOther).Bind(m => m.look).Hidden(),
                Column(
                        SkillButton("arrow_up", "btn_rise", size: ButtonSize)
                            .On(TriggerEventType.PointerDown, p => p.RiseDown).On(TriggerEventType.PointerUp, p => p.RiseUp),
                        SkillButton("arrow_down", "btn_sink", size: ButtonSize)
                            .On(TriggerEventType.PointerDown, p => p.LowerDown).On(TriggerEventType.PointerUp, p => p.LowerUp))
                    .Gap(40).Bind(m => m.height))
            .Gap(32).Align(Anchor.Bottom).At(Anchor.BottomRight, 40, 36).With<PlateFreeArea>(),
        Row(
                PropButton("skill_copy", "skill_copy", p => p.CopyClick, m => m.copy, m => m.copyTimer),
                Chip(Icon("skill_copy", 40).Tint(Theme.Sand), Caption("touch_copy_infection").Tint(Theme.Cream)).Hidden().Bind(m => m.copyhint),
                PropButton("skill_clone", "skill_clone", p => p.CloneClick, m => m.clone, m => m.cloneTimer))
            .Gap(24).Align(Anchor.Center).At(Anchor.BottomRight, 40, 372).With<PlateFreeArea>(),
        Chip(Icon("crate", 40).Tint(Theme.Sand), Caption("touch_aim_prop").Tint(Theme.Cream)).At(Anchor.BottomRight, 40, 540).Hidden()
            .Bind(m => m.tips),
        Chip(
                Icon("bag", 40).Tint(Theme.Sand), Caption("touch_item_cooldown").Tint(Theme.Cream),
                Heading().Centered().Named("Text").FieldOf<TimerCompoment>(timer => timer.coolText))
            .With<TimerCompoment>().At(Anchor.BottomRight, 40, 340).Hidden().Field(p => p.coolTimer),
        FirstTimeHint(
                "hidehint", "touch_hider_title", Theme.Hider, "ghost", m => m.hideclock,
                ("move", Theme.Sky, "touch_hider_keys"), ("sparkle", Theme.Primary, "touch_hider_skills"), ("skill_locked", Theme.Hider, "touch_hider_among"))
            .Bind(m => m.hidehint),
        FirstTimeHint(
                "catchhint", "touch_seeker_title", Theme.Seeker, "hand", m => m.catchclock,
                ("move", Theme.Sky, "touch_seeker_keys"), ("sparkle", Theme.Primary, "touch_seeker_skills"), ("coin", Theme.Primary, "touch_seeker_pickups"))
            .Bind(m => m.catchhint));

    /// <summary>
    /// A small ring in the middle of the screen, light on a dark rim so that it shows on any wall, and under it a word on why
    /// the prop that it rests on offers no clone; neither takes the pointer. A dot marks the very middle, where the aim
    /// points, and the ring leaves it for the prop beside it that the aim settles on. On a prop that the player has yet to
    /// win, a padlock fills the ring and leads the words, so that it reads at a glance as one that cannot be taken, however
    /// it is outlined.
    /// </summary>
    private Widget AimMark() => Stack(
            Stack(
                    Stack(
                            Icon(Surfaces.Ring, 44).Tint(Theme.Ink.WithAlpha(0.5f)).At(Anchor.Center),
                            Icon(Surfaces.Ring, 36).Tint(Theme.Cream.WithAlpha(0.9f)).At(Anchor.Center),
                            Disc(Theme.Ink, 40).Named(DualTouchPanel.LockedMark).At(Anchor.Center).Add(Icon("lock", 28).Tint(Theme.Cream).At(Anchor.Center)).Hidden())
                        .Size(44).At(Anchor.Center).With<PlateFreeArea>().Bind(m => m.aimring),
                    Disc(Theme.Cream, 8).At(Anchor.Center))
                .Size(44).At(Anchor.Center).Hidden().Bind(m => m.aim),
            Chip(Icon("lock", 36).Tint(Theme.Primary).Named(DualTouchPanel.LockedMark).Hidden(), Caption("touch_aim_far").Tint(Theme.Cream).Named("Words")).At(Anchor.Center, 0, -72).With<PlateFreeArea>().Hidden()
                .Bind(m => m.aimhint))
        .Fill();

    private Widget MoveStick()
    {
        var ring = Icon(Surfaces.Ring, 240).Named("Joy").Tint(Theme.Cream.WithAlpha(0.5f)).At(Anchor.Center)
            .FieldOf<JoyStickCtr>(stick => stick.joy);
        var knob = Icon(Surfaces.Knob, 112).Named("Stick").Tint(Theme.Cream.WithAlpha(0.85f)).At(Anchor.Center)
            .FieldOf<JoyStickCtr>(stick => stick.stick);
        return Stack(
                Disc(Theme.Smoke, 240).At(Anchor.Center),
                ring,
                knob,
                Caption("touch_move").Tint(Theme.Cream).Outlined().Centered().At(Anchor.Bottom, 0, 8))
            .Named("MoveStick").Size(400, 400).At(Anchor.BottomLeft, 40, 24).Solid().With<PlateFreeArea>()
            .With<JoyStickCtr>(stick => stick.joyType = JoyType.Pos);
    }

    /// <summary>
    /// Gives each button a cell of its own, so that one that hides leaves a gap rather than sliding the others under the
    /// pointer, where a player would press a skill that was not meant.
    /// </summary>
    private Widget[] Slots(params Widget[] buttons) => [.. buttons.Select(button => Node("Slot").Add(button.Fill()))];

    private Widget Jump() => SkillButton("jump", "btn_jump", Theme.Sky, ButtonSize).OnPress(p => p.JumpClick);

    /// <summary>A skill with its cool-down on the button, and its price on its shoulder when it costs gold.</summary>
    private Widget Skill(
        string icon, string key, Func<DualTouchPanel, Delegate> click, Expression<Func<DualTouchPanelManifest, object?>> field,
        bool priced = false)
    {
        var button = WithCooldown(SkillButton(icon, key, size: ButtonSize)).OnPress(click).Bind(field);
        return priced ? button.Add(PriceTag()) : button;
    }

    /// <summary>A button for the prop under the aim, whose cool-down is a timer of its own that fills it.</summary>
    private Widget PropButton(
        string icon, string key, Func<DualTouchPanel, Delegate> click, Expression<Func<DualTouchPanelManifest, object?>> field,
        Expression<Func<DualTouchPanelManifest, object?>> timer) =>
        SkillButton(icon, key, Theme.Primary, 136, cover: WithCooldown(Node("Cooldown").Fill()).Bind(timer))
            .Add(PriceTag())
            .OnPress(click).Bind(field).Hidden();

    /// <summary>
    /// A card that tells a newcomer how to play with the mouse and the keys, and how to hide or to hunt; it goes at a click. It
    /// takes no pointer itself, so that the view turns under it and every control works while the player reads, and its last
    /// line counts the phase down beside the clock at the top, so that the player sees that the time runs. It stands a little
    /// left of the middle, between the move stick and the skills, and low enough that the words under the aim and the note
    /// beside the clone button stay clear of it.
    /// </summary>
    private Widget FirstTimeHint(
        string name, string titleKey, Color color, string icon, Expression<Func<DualTouchPanelManifest, object?>> clock,
        params (string Icon, Color Tint, string Key)[] lines) => Column(
            [
                Row(
                        Disc(color, 64).Add(Icon(icon, 40).Tint(Theme.TextOn(color))), Heading(titleKey).Wide(),
                        PrimaryButton("touch_got_it").Hides(name))
                    .Gap(16),
                .. lines.Select(line => Row(Icon(line.Icon, 40).Tint(line.Tint), Paragraph(line.Key).FontSize(28).Wide()).Gap(12)),
                Row(
                        Icon("clock", 40).Tint(Theme.Primary), Paragraph("touch_clock_runs").FontSize(28).Tint(Theme.Sand).Wide(),
                        Literal("").FontSize(36).Tint(Theme.Primary).Align(Anchor.Right).Width(72).Bind(clock))
                    .Gap(12),
            ])
        .Ground(Theme.Indigo, 40).Gap(4).Padding(32, 8).Width(760).At(Anchor.Bottom, -96, 16).With<PlateFreeArea>().Hidden();
}

using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The overlay of the lesson. Behind everything the whole screen turns the camera, the move stick stands bottom left and the
/// lock bottom right, as in a match; over them the bubble, the big card and the prompts come and go as the lesson asks. The
/// look prompt stands above the room that the lock's bubble takes, since a closing card brings both drag prompts back.
/// </summary>
internal sealed class GuideLayout : ScreenLayout<NewGuidePanel, NewGuidePanelManifest>
{
    private const float PopSeconds = 0.25f;

    protected override string[] SpareHandlers => [nameof(NewGuidePanel.ChangeThridCamera)];

    protected override Widget Build() => Stack(
        Node("LookArea").Fill().Solid().With<TouchCompoment>(),
        MoveStick(),
        Prompt("hand", "guide_drag_move").At(Anchor.BottomLeft, 440, 120).Bind(m => m.leftdrag),
        Prompt("hand", "guide_drag_look").Named("rightdrag").At(Anchor.BottomRight, 520, 560).Bind(m => m.rightdrag),
        Row(Icon("back", 64).Tint(Theme.Primary), Caption("guide_turn_left").Tint(Theme.Cream)).Gap(8).At(Anchor.Left, 80, 0).Hidden()
            .Bind(m => m.left),
        Row(Caption("guide_turn_right").Tint(Theme.Cream), Icon("next", 64).Tint(Theme.Primary)).Gap(8).At(Anchor.Right, 80, 0).Hidden()
            .Bind(m => m.right),
        Row(Icon("heart", 48), Icon("heart", 48), Icon("heart", 48)).Gap(8).At(Anchor.TopLeft, 40, 40).Hidden().Bind(m => m.hptra),
        Node("lock").Size(160, 160).At(Anchor.BottomRight, 108, 90),
        Picture(160, "skill_not_lock").Named("locktra").Solid().At(Anchor.BottomRight, 108, 90).OnClick(p => p.LockClick)
            .Add(Label("guide_lock_button").FontSize(28).Tint(Theme.Cream).Outlined().Centered().Size(200, 40).At(Anchor.Bottom, 0, -44))
            .Bind(m => m.locktra),
        IconButton("eye", Theme.Sky, 112).OnClick(p => p.ChangeThridCamera).At(Anchor.BottomRight, 300, 90).Hidden()
            .Bind(m => m.camera),
        Literal("10").FontSize(96).Tint(Theme.Primary).Outlined().Centered().Size(240, 120).At(Anchor.Top, 0, 40)
            .With<SimpleTween>(pulse =>
            {
                (pulse.scales, pulse.scaleCurve, pulse.loop) = ([new(1, 1), new(1.2f, 1.2f), new(1, 1)], Curve.EaseInOut(1), true);
            }).Hidden().Bind(m => m.timer),
        Label().FontSize(36).Tint(Theme.Cream).Outlined().Centered().Size(1200, 64).At(Anchor.Bottom, 0, 280).Hidden().Bind(m => m.tip),
        Chip(Icon("hand", 48).Tint(Theme.Seeker), Label("guide_caught_mark").FontSize(36).Tint(Theme.Cream))
            .With<UIFollowTarget>().At(Anchor.Center).Hidden().Bind(m => m.catchhint),
        Bubble(),
        BigHint(),
        Button("guide_skip", "next").Named("skip").At(Anchor.TopRight, 32, 32).OnClick(p => p.SkipGuideClick),
        SkipBox());

    /// <summary>The stick as the touch controls of a match have it, named for the lesson's prompts.</summary>
    private Widget MoveStick() => Stack(
            Disc(Theme.Smoke, 240).At(Anchor.Center),
            Icon(Surfaces.Ring, 240).Tint(Theme.Cream.WithAlpha(0.5f)).At(Anchor.Center).Bind(m => m.leftjoy)
                .FieldOf<JoyStickCtr>(stick => stick.joy),
            Icon(Surfaces.Knob, 112).Tint(Theme.Cream.WithAlpha(0.85f)).At(Anchor.Center).Bind(m => m.leftpoint)
                .FieldOf<JoyStickCtr>(stick => stick.stick),
            Caption("touch_move").Tint(Theme.Cream).Outlined().Centered().At(Anchor.Bottom, 0, 8))
        .Named("movestick").Size(400, 400).At(Anchor.BottomLeft, 40, 24).Solid()
        .With<JoyStickCtr>(stick => stick.joyType = JoyType.Pos);

    private Widget Prompt(string icon, string key) => Chip(Icon(icon, 48).Tint(Theme.Primary), Caption(key).Tint(Theme.Cream)).Hidden();

    /// <summary>
    /// The small bubble: its first child is the arrow, and its button waits for the player where a step asks. The arrow
    /// stays on its target, and the box of words slides to stay on the screen and off the tip line.
    /// </summary>
    private Widget Bubble() => Stack(
            Picture(72, "arrow_down").Named("Arrow").Tint(Theme.Primary).At(Anchor.Center, -184, 30),
            Row(
                    Paragraph().FontSize(30).Tint(Theme.Cream).Wide().Bind(m => m.smallmsg),
                    PrimaryButton("guide_ok").Named("BubbleOk").Width(160).OnClick(p => p.NextStepClick).Bind(m => m.surebtn))
                .Ground(Theme.Indigo, 32).Gap(16).Padding(32, 16).Width(640).At(Anchor.Center, 0, 96)
                .FieldOf<GuideBubbleFit>(fit => fit.box))
        .Named("smllhint").Size(640, 128).At(Anchor.Center).With<UIFollowTarget>().With<GuideBubbleFit>().With<SimpleTween>(pop =>
        {
            (pop.scales, pop.scaleCurve) = ([new(0, 0), new(1, 1)], Curve.EaseInOut(PopSeconds));
        }).Bind(m => m.smllhint);

    /// <summary>The big card in the middle; its dimmer fades and the card grows, and both shrink away when it closes.</summary>
    private Widget BigHint() => Stack(
            Column(
                    Paragraph().FontSize(40).Tint(Theme.Cream).Wide().Bind(m => m.bigmsg),
                    PrimaryButton("guide_ok").Named("BigOk").Width(320).OnClick(p => p.BtnClick))
                .Ground(Theme.Indigo, 40).Gap(32).Padding(48, 40).Width(1040).At(Anchor.Center, 0, 80)
                .With<SimpleTween>(grow =>
                {
                    (grow.scales, grow.scaleCurve) = ([new(0, 0), new(1, 1)], Curve.EaseInOut(PopSeconds));
                }))
        .Named("bighint").Fill().With<CanvasGroup>().With<SimpleTween>(fade =>
        {
            (fade.alphas, fade.alphaCurve) = ([0, 1], Curve.EaseInOut(PopSeconds));
        }).Bind(m => m.bighint);

    /// <summary>
    /// The box that asks before the lesson is skipped. It can open over the big card, whose words would still read through
    /// a dimmer and mix with the box's own, so its ground hides everything behind it.
    /// </summary>
    private Widget SkipBox() => Stack(
            Node("Dimmer").Tint(Theme.Ink).Solid().Fill(),
            Column(
                    Heading("guide_skip_title"),
                    Paragraph("guide_skip_body").Wide(),
                    ButtonRow(
                        Button("ui_cancel").Width(320).OnClick(p => p.CancelClick),
                        PrimaryButton("guide_skip_sure").Named(GuideLesson.SkipSure).Width(320).OnClick(p => p.SureClick)))
                .Ground(Theme.Indigo, 40).Gap(32).Padding(48, 40).Width(960).At(Anchor.Center))
        .Named("steptra").Fill().Bind(m => m.steptra);
}

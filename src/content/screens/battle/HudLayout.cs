using System.Linq.Expressions;
using System.Numerics;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The heads-up display: the player's card top left, the live counts and the clock top centre with the phase's banners
/// under them, the win banners and the relive countdown in the middle only once the hunt is over or the player is out.
/// </summary>
internal sealed class HudLayout : ScreenLayout<NewCombatPanel, NewCombatPanelManifest>
{
    /// <summary>The widest that a banner's words stand: with its icon and edges, a banner stays between the chat and the mini-map.</summary>
    private const float BannerWords = 560;

    /// <summary>The room between two banners that show at once, so that each reads as a card of its own.</summary>
    private const float BannerGap = 16;

    /// <summary>
    /// How wide the words of a player who is out may run before they wrap: a caught hider's stay on one line, and the longer
    /// words of a seeker whose hearts are gone take two, clear of the move stick.
    /// </summary>
    private const float OutWords = 840;

    /// <summary>How far under the top clock the words of the hiding phase stand: below the mode's line, with a step on either side.</summary>
    private const float PhaseWordsBelow = 56;

    private const float PhaseWordsHeight = 80;

    protected override Widget Build() => Stack(
        Node("Flash").Sliced(Surfaces.Glow, Theme.Seeker.WithAlpha(0.55f), 160).Fill().Bind(m => m.injured),
        PickupMarks(),
        Card(),
        TopBar(),
        Banners(),
        Endings(),
        CoinBurst(),
        Clock().Bind(m => m.audioTimer),
        Clock().Bind(m => m.commonTimer),
        Clock().Bind(m => m.countdownTimer));

    /// <summary>
    /// The room in which a mark stands over each thing on the floor, and the mark that each copies: the thing's picture on a
    /// smoky disc, standing a little above the thing and clear of the rest of the interface.
    /// </summary>
    private Widget PickupMarks() => Stack(
            Node("Marks").Fill().Bind(m => m.pickmarks),
            Stack(Disc(Theme.Smoke, 72).At(Anchor.Center).FieldOf<UIFollowTarget>(follow => follow.body), Picture(52).At(Anchor.Center))
                .Size(72).With<UIFollowTarget>(follow => follow.offsetPosition = new Vector2(0, 40)).Hidden().Bind(m => m.pickmark))
        .Fill();

    /// <summary>A countdown that shows nothing: it only keeps time for its actions.</summary>
    private Widget Clock() => Node("Clock").Size(1).At(Anchor.TopLeft).With<TimerCompoment>(timer => timer.timeshow_type = TimeShowType.None);

    private Widget Card() => Row(
            Avatar(104).Part("Icon", icon => icon.Bind(m => m.p_icon)),
            Column(
                Row(Label().FontSize(28).Tint(Theme.Primary).Bind(m => m.p_lv), Label().Wide().Bind(m => m.p_name)).Gap(12),
                Row(Picture(40, "Blood_red")).Gap(4).Bind(m => m.p_hp),
                Row(
                    Icon("coin", 40).Named("CoinTarget").FieldOf<UIAnimationComponent>(anim => anim.target),
                    Literal("0").FontSize(32).Tint(Theme.Primary).With<NumericalGrowComponent>().Bind(m => m.goldcoin)
                        .FieldOf<NumericalGrowComponent>(grow => grow.target_text)
                        .FieldOf<UIAnimationComponent>(anim => anim.numericalGrowComponent),
                    Literal("+0").FontSize(32).Tint(Theme.Hider).Outlined().Hidden().Bind(m => m.addgoldcoin)).Gap(8))
                .Gap(4).Width(300))
        .Ground(Theme.Smoke, 36).Gap(16).Padding(new Edges(16, 12, 24, 12)).At(Anchor.TopLeft, 24, 24).With<PlateFreeArea>();

    private Widget TopBar() => Column(
            Row(
                Count("ghost", Theme.Hider, m => m.hidernum, m => m.hidertween),
                Stack(
                    Chip(Icon("clock", 48).Tint(Theme.Cream), Countdown(TimeShowType.S_t, before: "–").Bind(m => m.cloneTimer)).AtLeast(200, 80),
                    CampClock(),
                    PhaseClock("hud_hide_now", Theme.Hider).Bind(m => m.hide_state),
                    PhaseClock("hud_seekers_wait", Theme.Seeker).Bind(m => m.seeker_state)).Size(200, 80),
                Count("hand", Theme.Seeker, m => m.seekernum, m => m.seekertween),
                Count("germ", Theme.Mutant, m => m.mutannum, m => m.mutantween)).Gap(16),
            Caption().Tint(Theme.Sand).Outlined().Centered().Bind(m => m.mode))
        .Gap(8).With<LineLayout>(line => line.Stretch = false).Align(Anchor.Top).At(Anchor.Top, 0, 24).With<PlateFreeArea>().Bind(m => m.topTra);

    /// <summary>The camp phase's clock over the hunt's: the chip itself keeps the time, so that it shows and hides with it.</summary>
    private Widget CampClock() =>
        Chip(Icon("clock", 48).Tint(Theme.Primary), Heading().Centered().Named("Text").FieldOf<TimerCompoment>(timer => timer.coolText))
            .With<TimerCompoment>(timer => timer.timeshow_type = TimeShowType.S_t)
            .Ground(Theme.Indigo, 40).AtLeast(200, 80).Fill().Hidden().Bind(m => m.campTimer);

    private Widget Count(
        string icon, Color color, Expression<Func<NewCombatPanelManifest, object?>> number,
        Expression<Func<NewCombatPanelManifest, object?>> tween) => Chip(
            Disc(color, 56).Add(Icon(icon, 36).Tint(Theme.TextOn(color))),
            Literal("0").FontSize(40).Bind(number))
        .AtLeast(0, 80).With<SimpleTween>(pop =>
        {
            (pop.scales, pop.scaleCurve) = ([new(1, 1), new(1.25f, 1.25f), new(1, 1)], Curve.EaseInOut(0.4f));
        }).Bind(tween);

    /// <summary>
    /// The hiding phase's box for one camp, over the hunt's clock: while the hunt waits its turn, the top clock counts the
    /// hiding down in the box's child "Timer", and the words of the box stand under the mode, where they read as its title.
    /// </summary>
    private Widget PhaseClock(string key, Color color) => Chip(
            Icon("clock", 48).Tint(Theme.TextOn(color)),
            Countdown(TimeShowType.S_t).Named("Timer").Part("Text", text => text.Tint(Theme.TextOn(color))),
            Row(Label(key).FontSize(36).Tint(Theme.TextOn(color))).Named("Words").Ground(color, 40).Padding(32, 8).Height(PhaseWordsHeight).With<PlateFreeArea>()
                .At(Anchor.Bottom, 0, -(PhaseWordsBelow + PhaseWordsHeight)))
        .Ground(color, 40).AtLeast(200, 80).Fill().Hidden();

    private Widget Banners() => Column(
            Column(Slot(m => m.tip1), Slot(m => m.tip2), Slot(m => m.tip3))
                .Gap(BannerGap).With<LineLayout>(line => line.Stretch = false).Align(Anchor.Top).Bind(m => m.tips),
            Tip("info", Theme.Sky, "sceneInfoTimer").Bind(m => m.sceneinfoTimer),
            Tip("warning", Theme.Seeker, "attckfarTImer").Bind(m => m.farattackTimer),
            Tip("question", Theme.Primary, "whatProp").Bind(m => m.propTimer),
            Tip("skill_seer", Theme.Sky, "whatProp").Bind(m => m.seerTimer),
            Notice("germ", Theme.Mutant, null).Bind(m => m.nojury),
            Notice("skill_gold", Theme.Primary, "hud_no_injury").Bind(m => m.invincibleTimer),
            Notice("pointer", Theme.Hider, "hud_compass").Bind(m => m.designTimer),
            Notice("sparkle", Theme.Primary, "hud_items").Bind(m => m.mastertimer),
            Notice("clock", Theme.Seeker, null).Bind(m => m.gametimer),
            Column(
                    Title("hud_game_start").Tint(Theme.Primary).Outlined().Centered(),
                    Paragraph("hud_newcomer").FontSize(28).Centered().Width(640).Named("bg_ONLY_ClassicShow_Lv3").Hidden())
                .Ground(Theme.Smoke, 40).Gap(8).Padding(32, 16).Centered().With<PlateFreeArea>()
                .With<TimerCompoment>(timer => timer.timeshow_type = TimeShowType.None).Hidden().Bind(m => m.game_start))
        .Gap(BannerGap).With<LineLayout>(line => line.Stretch = false).Align(Anchor.Top).At(Anchor.Top, 0, 180);

    private Widget Slot(Expression<Func<NewCombatPanelManifest, object?>> field) =>
        Chip(Icon("megaphone", 36).Tint(Theme.Primary), Label().FontSize(28).Named("PropName")).With<PlateFreeArea>().Hidden().Bind(field);

    /// <summary>
    /// A hint that shows for a few seconds, its words in a child of the given name. Long words wrap, so that the hint stays
    /// between the chat and the mini-map.
    /// </summary>
    private Widget Tip(string icon, Color color, string textName) =>
        Chip(Disc(color, 56).Add(Icon(icon, 36).Tint(Theme.TextOn(color))), Words(null).Named(textName))
            .With<PlateFreeArea>().With<TimerCompoment>(timer => timer.timeshow_type = TimeShowType.None).Hidden();

    /// <summary>A notice whose words are the widget's own text: fixed by the layout, or written by code.</summary>
    private Widget Notice(string icon, Color color, string? key) =>
        Row(Disc(color, 56).Add(Icon(icon, 36).Tint(Theme.TextOn(color))), Words(key).Named("Words"))
            .Ground(Theme.Smoke, 40).Gap(12).Padding(24, 8).AtLeast(0, 64).With<PlateFreeArea>()
            .With<TimerCompoment>(timer => timer.timeshow_type = TimeShowType.None).Hidden();

    /// <summary>The words of a banner: one line as wide as they need up to a width that clears the chat, wrapped beyond it.</summary>
    private Widget Words(string? key) => Paragraph(key).FontSize(32).Centered().Width(BannerWords).With<WidthCap>(cap => cap.Widest = BannerWords);

    private Widget Endings() => Stack(
        Banner("hud_catch_win", Theme.Seeker, "hand").Bind(m => m.catch_win),
        Banner("hud_escape_win", Theme.Hider, "ghost").Bind(m => m.escape_win),
        Column(
                Row(Icon("ghost", 56).Tint(Theme.Sky), Paragraph("hud_dead").FontSize(40).Outlined().Centered().Named("Words").Width(OutWords)
                            .With<WidthCap>(cap => cap.Widest = OutWords))
                    .Gap(16).Centered().Named("Out"),
                Row(Caption("hud_relive").Tint(Theme.Cream), Heading().Centered().Named("Text").FieldOf<TimerCompoment>(timer => timer.coolText))
                    .Gap(12).Centered().With<TimerCompoment>(timer => timer.timeshow_type = TimeShowType.S_t).Hidden().Bind(m => m.deadTimer))
            .Ground(Theme.Smoke, 40).Gap(8).Padding(40, 16).At(Anchor.Bottom, 0, 300).Hidden().Bind(m => m.dead_tip));

    private Widget Banner(string key, Color color, string icon) => Stack(
            Rays(520).At(Anchor.Center),
            Column(Disc(color, 160).Add(Icon(icon, 104).Tint(Theme.TextOn(color))), Title(key).FontSize(72).Outlined().Centered(), Caption("hud_results_soon").Tint(Theme.Cream).Outlined().Centered())
                .Gap(16).Centered().At(Anchor.Center))
        .Size(900, 520).At(Anchor.Center, 0, 60).Hidden();

    /// <summary>Coins that burst in the middle and fly to the purse of the card.</summary>
    private Widget CoinBurst()
    {
        var burst = Stack(Node("Spread").Size(160, 120), FlyingCoin(), FlyingCoin(), FlyingCoin(), FlyingCoin(), FlyingCoin())
            .Size(160, 120).At(Anchor.Center, 0, 120).FieldOf<UIAnimationComponent>(anim => anim.start);
        return Stack(burst).Named("Reward").Fill().With<UIAnimationComponent>().Bind(m => m.uIAnimationComponent);
    }

    private Widget FlyingCoin() => Icon("coin", 56).At(Anchor.Center).With<UIMoveComponent>().Hidden();
}

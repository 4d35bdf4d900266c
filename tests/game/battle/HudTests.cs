/*
 * Plays the battle HUD through whole situations and checks what a player would see or hear. Every
 * scenario builds its own Arena, disposed at the end, and opens NewCombatPanel in it. It then sets
 * scene or player properties, moves the phase, or sends server messages, and reads back widgets,
 * shown texts, cues, panels or entities. Properties that decide a phase's look, such as camp and
 * match outcome, are set before that phase starts. Host.Step and Host.Run let frames pass, so an
 * assertion with neither before it expects the HUD to have answered within the call itself.
 */
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

public sealed class HudTests
{
    [Scenario]
    public void TheGamingClockCountsWhatIsLeftAndFiresOnlyTheCuesWithinIt()
    {
        using var arena = new Arena();
        arena.Phase(CloneState.clone_state_gaming, 150);
        var hud = arena.Open<NewCombatPanel>();
        var banner = hud.manifest.gametimer.SceneObject;

        arena.Host.Run(99);
        Assert.False(banner.ActiveSelf);
        arena.Host.Run(2);
        Assert.True(banner.ActiveSelf);
        Assert.Contains("100 seconds left!", arena.Host.ShownTexts);
        // The three runs add up to 149 of the 150 seconds, so the count cue is looked for while
        // the phase still has a second to go.
        arena.Host.Run(48);
        Assert.Null(AudioManager.Find((int)GameAuidoType.Sence_Time_Count));
    }

    /// <summary>
    /// Drives the frames by hand instead of through Host.Run, so that the clock's time and the
    /// length of a frame are both half a second. A HUD that summed its own shortened frames would
    /// fall behind the server and show too much time left.
    /// </summary>
    [Scenario]
    public void TheClockKeepsToTheServersTimeThroughLongFramesAndShowsNoughtAsThePhaseEnds()
    {
        using var arena = new Arena();
        arena.Phase(CloneState.clone_state_gaming, 200);
        var hud = arena.Open<NewCombatPanel>();
        var clock = hud.manifest.cloneTimer.coolText!;

        // Frames of half a second, longer than the game lets one frame count, as on a slow machine.
        for (var frame = 0; frame < 300; frame++)
        {
            arena.Host.Time.Advance(TimeSpan.FromSeconds(0.5));
            EngineLoop.Frame(0.5f);
        }

        // 300 frames of 0.5 s spend 150 of the 200 seconds, which leaves 50; the range grants the
        // display up to two seconds of difference.
        Assert.InRange(int.Parse(clock.Value, System.Globalization.CultureInfo.InvariantCulture), 48, 50);
        // Another 101 frames make 200.5 seconds in all, just past the end, where the clock must
        // rest on 0 and not go negative or blank.
        for (var frame = 0; frame < 101; frame++)
        {
            arena.Host.Time.Advance(TimeSpan.FromSeconds(0.5));
            EngineLoop.Frame(0.5f);
        }

        Assert.Equal("0", clock.Value);
    }

    /// <summary>
    /// The prize phase arrives while the hunt still has time left. The clock must then freeze, the
    /// notice of being out must go, and the hunt's cues must stay silent although their moment
    /// passes.
    /// </summary>
    [Scenario]
    public void AMatchDecidedEarlyStopsTheClockAndPlaysNoTimeCue()
    {
        using var arena = new Arena();
        Arena.Scene.SetNetobjPropInt(SceneProps.MatchState, (int)matchstate.match_state_seeker);
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_hider);
        arena.Phase(CloneState.clone_state_gaming, 103);
        var hud = arena.Open<NewCombatPanel>();
        // Death is set once the panel is open, so the notice has to come from the running HUD
        // noticing the change.
        arena.Player.SetNetobjPropByte(PlayerProps.Dead, 1);
        arena.Host.Run(1);
        Assert.True(hud.manifest.dead_tip.SceneObject.ActiveSelf);

        arena.Phase(CloneState.clone_state_prize, 10);
        var stopped = hud.manifest.cloneTimer.coolText!.Value;
        // One of the 103 seconds is gone, so 102 were left when the hunt ended. A clock still
        // running would reach 93 after these nine, passing the 100 mark whose text is checked
        // below.
        arena.Host.Run(9);
        Assert.True(hud.manifest.catch_win.SceneObject.ActiveSelf);
        Assert.Equal(stopped, hud.manifest.cloneTimer.coolText!.Value);
        Assert.DoesNotContain("100 seconds left!", arena.Host.ShownTexts);
        Assert.Null(AudioManager.Find((int)GameAuidoType.Sence_Time_Hint));
        Assert.False(hud.manifest.dead_tip.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The seeker's words name the lost hearts and the hider's don't, so the camp has to be known
    /// before the player dies.
    /// </summary>
    [ScenarioTheory]
    [InlineData(PlayerCamp.player_camp_seeker, "Your hearts are gone: you're out of this round. Watch the others")]
    [InlineData(PlayerCamp.player_camp_hider, "You're out of this round. Watch the others")]
    public void APlayerWhoIsOutIsToldWhy(PlayerCamp camp, string told)
    {
        using var arena = new Arena();
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)camp);
        arena.Phase(CloneState.clone_state_gaming, 120);
        arena.Open<NewCombatPanel>();
        arena.Player.SetNetobjPropByte(PlayerProps.Dead, 1);
        arena.Host.Run(1);
        Assert.Contains(told, arena.Host.ShownTexts);
    }

    /// <summary>The shapes of screen that players have, each in a language of long words and in one of wide glyphs.</summary>
    [ScenarioTheory]
    [InlineData(1920, 1080, "en")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "en")]
    [InlineData(1920, 1080, "zh-CN")]
    [InlineData(1024, 768, "zh-CN")]
    [InlineData(2560, 1080, "zh-CN")]
    public void TheWordsOfASeekerWhoseHeartsAreGoneStayOnTheScreenAndClearOfTheMoveStick(int width, int height, string language)
    {
        // The screen and language belong to the host and are given as the arena is built, before a
        // panel is laid out.
        using var arena = new Arena(new HostOptions { Width = width, Height = height, Language = language });
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_seeker);
        arena.Phase(CloneState.clone_state_gaming, 120);
        var hud = arena.Open<NewCombatPanel>();
        // The touch panel is opened as well because the move stick belongs to it, and the notice
        // on the HUD is measured against that stick.
        var touch = arena.Open<DualTouchPanel>();
        arena.Player.SetNetobjPropByte(PlayerProps.Dead, 1);
        arena.Host.Run(1);

        var words = (RectTransform)hud.manifest.dead_tip.Find("Out/Words")!;
        var (tip, stick) = (((RectTransform)hud.manifest.dead_tip).ScreenRect, ((RectTransform)touch.cacheTransform.Find("MoveStick")!).ScreenRect);
        // Comparing with the localized string keeps the check valid in both languages, and shows
        // that the measurements below are made on the seeker's own words.
        Assert.Equal(GameItemUtil.Localize("hud_no_hearts"), words.GetComponent<Text>()!.Value);
        // The rectangles lie square to the screen, so having two opposite corners inside it puts
        // the whole notice inside.
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(tip.Min) && new Rect(Vector2.Zero, Screen.Size).Contains(tip.Max), $"the notice {tip} runs off the screen");
        Assert.True(tip.Intersect(stick).IsEmpty, $"the notice {tip} lies over the move stick {stick}");
        // PreferredHeight is what the text needs once wrapped; the half unit forgives rounding in
        // the layout.
        Assert.True(words.GetComponent<Text>()!.PreferredHeight <= words.Size.Y + 0.5f, "the notice's words run out of their box");

        // Words without spaces wrap at any glyph, and a line of one glyph reads badly: these fit on one line.
        Assert.True(language != "zh-CN" || words.GetComponent<Text>()!.PreferredWidth <= words.Size.X + 1, "the notice's Chinese words wrap");
    }

    /// <summary>
    /// During the hiding phase a camp's own clock must cover the hunt's clock completely, and once
    /// the hunt begins it must give the place back. Both are judged by rectangles and texts on the
    /// canvas, because a clock that is active may still be hidden behind another.
    /// </summary>
    [ScenarioTheory]
    [InlineData(PlayerCamp.player_camp_hider, "Hide now!")]
    [InlineData(PlayerCamp.player_camp_seeker, "The hiders are hiding")]
    public void WhileTheHidersHideTheTopClockCountsTheHidingAndTheWordsStandUnderIt(PlayerCamp camp, string words)
    {
        using var arena = new Arena();
        Arena.Scene.SetNetobjPropInt(SceneProps.GameMode, 1);
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)camp);
        var hud = arena.Open<NewCombatPanel>();
        arena.Phase(CloneState.clone_state_camp, 5);
        arena.Phase(CloneState.clone_state_hiding, 30);
        // 2.2 of the 30 seconds leave 27.8, which the clock rounds up to the 28 expected below.
        arena.Host.Run(2.2f);

        // Keeps the non-empty texts under this HUD, so that words on other panels can't affect the
        // result.
        var texts = CanvasScene.Shown().ToArray().Select(shown => shown.Graphic).OfType<Text>()
            .Where(text => text.Transform.IsWithin(hud.Transform) && text.ShownText.Length > 0).ToArray();
        var clock = ((RectTransform)hud.manifest.cloneTimer.Transform.Parent!).ScreenRect;
        var box = ((RectTransform)(camp == PlayerCamp.player_camp_hider ? hud.manifest.hide_state : hud.manifest.seeker_state)).ScreenRect;
        // Min and Max work on each axis apart, so this holds just when the box encloses the clock.
        // With box.Min (10, 5) and clock.Min (12, 8) the minimum is (10, 5), equal to box.Min;
        // with clock.Min (8, 8) it is (8, 5), and the check fails.
        Assert.True(Vector2.Min(box.Min, clock.Min) == box.Min && Vector2.Max(box.Max, clock.Max) == box.Max, $"the hiding clock {box} leaves the hunt's {clock} in view");
        // The hunt's own timer is left out since the box covers it, and Distinct lets a number
        // drawn by several texts count once.
        var inClock = texts.Where(text => clock.Contains(text.RectTransform.ScreenRect.Center) && !text.Transform.IsWithin(hud.manifest.cloneTimer.Transform))
            .Select(text => text.ShownText).Distinct().ToArray();
        Assert.True(inClock.SequenceEqual(["28"]), $"the clock shows [{string.Join(", ", inClock)}]");
        // Assert.Single also fails if the words are shown twice. Screen Y grows upwards, so
        // standing under the mode means that the title's top is no higher than the mode's bottom.
        var title = ((RectTransform)Assert.Single(texts, text => text.ShownText == words).Transform.Parent!).ScreenRect;
        var mode = ((RectTransform)hud.manifest.mode.Transform).ScreenRect;
        Assert.True(title.Max.Y <= mode.Min.Y, $"the words {title} do not stand under the mode {mode}");

        arena.Phase(CloneState.clone_state_gaming, 200);
        arena.Host.Run(1.2f);
        // The texts are gathered anew, but the clock's rectangle is the one measured before. The
        // hunt's timer now counts too, and 199 (198.8 rounded up) must be the sole value there, so
        // a leftover hiding clock would fail.
        texts = CanvasScene.Shown().ToArray().Select(shown => shown.Graphic).OfType<Text>()
            .Where(text => text.Transform.IsWithin(hud.Transform) && text.ShownText.Length > 0).ToArray();
        Assert.Equal(["199"], texts.Where(text => clock.Contains(text.RectTransform.ScreenRect.Center)).Select(text => text.ShownText).Distinct().ToArray());
    }

    /// <summary>
    /// Brings up the start of the hunt, a system message and an item notice within one frame, the
    /// moment at which they compete for space.
    /// </summary>
    [Scenario]
    public void AtTheStartOfTheHuntEachMessageHasARoomOfItsOwn()
    {
        using var arena = new Arena();
        Arena.Scene.SetNetobjPropInt(SceneProps.GameMode, 1);
        arena.Player.SetNetobjPropInt(PlayerProps.Level, 1);
        var hud = arena.Open<NewCombatPanel>();
        arena.Phase(CloneState.clone_state_gaming, 200);
        hud.ShowSystemMessage("Juniper has left");
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_LIST, 901L, "21903001", 1, 1f, 0f, 1f);
        arena.Host.Step();

        var texts = CanvasScene.Shown().ToArray().Select(shown => shown.Graphic).OfType<Text>()
            .Where(text => text.Transform.IsWithin(hud.Transform) && text.ShownText.Length > 0).ToArray();
        // The three messages are looked for first; otherwise the overlap check could pass merely
        // because one of them was missing.
        Assert.Contains(texts, text => text.ShownText == "The hunt is on!");
        Assert.Contains(texts, text => text.ShownText == "Items have appeared!");
        Assert.Contains(texts, text => text.ShownText == "Juniper has left");
        foreach (var text in texts)
        {
            Assert.True(text.RectTransform.Size.Y >= text.PreferredHeight - 0.5f, $"\"{text.ShownText}\" overflows its box");
            // Compares a text with all the others by the overlap of their screen rectangles; an
            // empty intersection means that the two don't meet.
            var others = texts.Where(other => other != text && !other.RectTransform.ScreenRect.Intersect(text.RectTransform.ScreenRect).IsEmpty);
            Assert.True(!others.Any(), $"\"{text.ShownText}\" meets \"{string.Join("\", \"", others.Select(other => other.ShownText))}\"");
        }
    }

    [Scenario]
    public void BackFromTheBackgroundTheClockReadsTheEndAgainAndTheCuesFollowIt()
    {
        using var arena = new Arena();
        arena.Phase(CloneState.clone_state_gaming, 200);
        var hud = arena.Open<NewCombatPanel>();
        arena.Host.Run(2);
        // The server's end time is in milliseconds. 120,500 gives 120 whole seconds, and the spare
        // half second keeps the value from slipping to 119 before it is read. The old end would
        // have left about 198, so 120 proves that the event made the HUD read the property again.
        Arena.Scene.SetPropLong(SceneProps.EndCloneTime, RemoteSTimerManager.GetServerTime() + 120_500);
        EventSystemManager.RaiseEvent(EventSystemEnums.RefreshTime);
        Assert.Equal(120, hud.manifest.cloneTimer.InternalTime);

        arena.Host.Run(99);
        Assert.False(hud.manifest.gametimer.SceneObject.ActiveSelf);
        arena.Host.Run(2);
        Assert.True(hud.manifest.gametimer.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The test itself opens neither the touch nor the chat panel: entering the camp phase must do
    /// so. Going back to waiting hides the touch panel but leaves it registered, which is why
    /// GetPanel still finds it.
    /// </summary>
    [Scenario]
    public void ThePhasesOpenAndHideTheOtherPanelsAndAResetGoesBackToWaiting()
    {
        using var arena = new Arena();
        arena.Phase(CloneState.clone_state_wait, 30);
        var hud = arena.Open<NewCombatPanel>();
        Assert.False(hud.manifest.topTra.SceneObject.ActiveSelf);

        arena.Phase(CloneState.clone_state_camp, 20);
        Assert.True(hud.manifest.topTra.SceneObject.ActiveSelf);
        Assert.True(PanelManager.IsOpen(nameof(DualTouchPanel)));
        Assert.True(PanelManager.IsOpen(nameof(SceneChatUIPanel)));
        Assert.True(hud.manifest.campTimer.SceneObject.ActiveSelf);

        arena.Phase(CloneState.clone_state_wait, 30);
        Assert.False(hud.manifest.topTra.SceneObject.ActiveSelf);
        Assert.False(PanelManager.GetPanel(nameof(DualTouchPanel))!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Covers a side that wins, a side that loses, and a mutant, who shares the seekers' victory.
    /// The result is handed to SettlePanel as its first data value, 1 for won and 0 for lost.
    /// </summary>
    [ScenarioTheory]
    [InlineData(matchstate.match_state_hider, PlayerCamp.player_camp_hider, 1)]
    [InlineData(matchstate.match_state_hider, PlayerCamp.player_camp_seeker, 0)]
    [InlineData(matchstate.match_state_seeker, PlayerCamp.player_camp_mutant, 1)]
    public void TheWinBannerLeadsToTheResultsOfTheMainPlayersSide(matchstate outcome, PlayerCamp camp, int won)
    {
        using var arena = new Arena();
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)camp);
        Arena.Scene.SetNetobjPropInt(SceneProps.MatchState, (int)outcome);
        var hud = arena.Open<NewCombatPanel>();
        arena.Phase(CloneState.clone_state_prize, 15);
        var banner = outcome == matchstate.match_state_hider ? hud.manifest.escape_win : hud.manifest.catch_win;
        Assert.True(banner.SceneObject.ActiveSelf);

        // The results are still closed 9 seconds into the prize phase and open by 10.5, well
        // before its 15 seconds are over, so the HUD's own delay opens them and not the phase's
        // end.
        arena.Host.Run(9);
        Assert.False(PanelManager.IsOpen(nameof(SettlePanel)));
        arena.Host.Run(1.5f);
        Assert.Equal(won, PanelManager.GetPanel(nameof(SettlePanel))!.Data!.GetInt(0));
    }

    [Scenario]
    public void HeartsFollowTheMaximumAndWhatIsLeft()
    {
        using var arena = new Arena();
        var hud = arena.Open<NewCombatPanel>();
        // The maximum comes from three properties: (3 + 1) × (1 + 0.5) = 6 hearts. With 4 HP left,
        // four are red and the last two grey; spare heart objects are inactive and filtered out.
        arena.Player.SetNetobjPropInt(PlayerProps.MaxHP, 3);
        arena.Player.SetNetobjPropInt(PlayerProps.MaxHPAdd, 1);
        arena.Player.SetPropFloat(PlayerProps.MaxHPMul, 0.5f);
        arena.Player.SetNetobjPropInt(PlayerProps.HP, 4);
        arena.Host.Run(0.5f);

        var hearts = hud.manifest.p_hp.Children.ToArray().Where(heart => heart.SceneObject.ActiveSelf).Select(heart => heart.GetComponent<SImage>()!.spriteName);
        Assert.Equal(["Blood_red", "Blood_red", "Blood_red", "Blood_red", "Blood_Grey", "Blood_Grey"], hearts);
    }

    /// <summary>
    /// There is room for three messages, so the fourth pushes out "one". The slots are read in
    /// child order, which means the comparison also checks that they run from oldest to newest.
    /// </summary>
    [Scenario]
    public void AFourthMessageTakesTheOldestSlotAndEveryMessageGoesAfterEightSeconds()
    {
        using var arena = new Arena();
        var hud = arena.Open<NewCombatPanel>();
        foreach (var line in new[] { "one", "two", "three", "four" })
        {
            hud.ShowSystemMessage(line);
            arena.Host.Step();
        }

        Assert.Equal(["two", "three", "four"], Slots(hud));
        arena.Host.Run(8.5f);
        Assert.Empty(Slots(hud));

        static IEnumerable<string> Slots(NewCombatPanel hud) => hud.manifest.tips.Children.ToArray()
            .Where(slot => slot.SceneObject.ActiveSelf).Select(slot => slot.Find("PropName")!.GetComponent<Text>()!.Value);
    }

    [Scenario]
    public void AnItemGrantOpensTheRewardWithEveryWholePair()
    {
        using var arena = new Arena();
        arena.Open<NewCombatPanel>();
        // Pairs are split by semicolons, and a pair is an item id and a count. "junk" has no count
        // and is dropped, while the two whole pairs reach the panel flattened into four integers.
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_GET_ITEM, "21903001,2;21904001,1;junk");
        arena.Host.Run(0.5f);

        var grant = PanelManager.GetPanel(nameof(GetItemPanel))!.Data!;
        Assert.Equal([21903001, 2, 21904001, 1], Enumerable.Range(0, grant.Count).Select(grant.GetInt));
        Assert.NotNull(AudioManager.Find((int)GameAuidoType.Reward));
    }

    /// <summary>
    /// A heart that lies under the skill buttons from where the camera stands shows its mark beside them, until it is gone; a
    /// hider, who may take only gold, sees the mark of the gold alone.
    /// </summary>
    [ScenarioTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThingOnTheFloorUnderTheButtonsShowsItsMarkBesideThem(bool isSeeker)
    {
        using var arena = new Arena();
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)(isSeeker ? PlayerCamp.player_camp_seeker : PlayerCamp.player_camp_hider));
        // The seeker gets this component in addition to the camp property; the hider's case runs
        // without it.
        if (isSeeker)
        {
            arena.PlayerEntity.OpenComponent<CaptorsCompoment>();
        }

        var hud = arena.Open<NewCombatPanel>();
        var touch = arena.Open<DualTouchPanel>();
        // The skill buttons are switched on for both camps, so the hider's case has the same
        // obstacle. The step afterwards lets them be laid out before their rectangle is measured.
        UIDesignBasic.SetActive(touch.seekerskill, true);
        arena.Host.Step();
        var buttons = ((RectTransform)touch.seekerskill!).ScreenRect;
        // The heart is placed on the floor exactly behind the middle of the buttons, the gold at a
        // point of the screen chosen apart from them.
        var (heart, gold) = (Floor(arena, buttons.Center), Floor(arena, new Vector2(700, 400)));
        // An item takes six values in the list: entity id, item id as text, amount, then x, y and
        // z.
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_LIST, 905L, "21903002", 1, heart.X, heart.Y, heart.Z, 906L, "21903001", 10, gold.X, gold.Y, gold.Z);
        arena.Host.Step(3);

        var marks = hud.manifest.pickmarks.GetComponentsInChildren<UIFollowTarget>();
        // Sorting the names makes the check independent of the order in which the marks were made.
        Assert.Equal(isSeeker ? ["Blood_red", "Coin3d"] : ["Coin3d"], marks.Select(mark => mark.GetComponentInChildren<SImage>()!.spriteName).Order());
        foreach (var mark in marks)
        {
            var where = mark.body!.ScreenRect;
            Assert.True(where.Intersect(buttons).IsEmpty, $"the mark at {where} lies on the buttons at {buttons}");
        }

        if (isSeeker)
        {
            var mark = marks.Single(mark => mark.GetComponentInChildren<SImage>()!.spriteName == "Blood_red").body!.ScreenRect;
            // Moving clear of the buttons is not enough: the mark must stay within 400 screen
            // units of the heart's own point, or it would no longer show where the heart is.
            Assert.True(Vector2.Distance(mark.Center, arena.Camera.WorldToScreenPoint(heart).XY) < 400, $"the mark at {mark} stands far from the heart");
        }

        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_DEL_PICKUP_ITEM, 905L);
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_DEL_PICKUP_ITEM, 906L);
        arena.Host.Step(2);
        // Inactive marks are searched as well, so one that was merely hidden and not removed fails
        // the test.
        Assert.Empty(hud.manifest.pickmarks.GetComponentsInChildren<UIFollowTarget>(includeInactive: true));
    }

    /// <summary>The point of the floor that is seen at that point of the screen.</summary>
    private static Vector3 Floor(Arena arena, Vector2 screen)
    {
        var ray = arena.Camera.ScreenPointToRay(screen);
        // Solves origin.Y + t × direction.Y = 0 for t, the floor being the plane Y = 0. From a
        // height of 6 with direction.Y = -0.5, t is 12. The ray has to point downwards: a level
        // one divides by zero, and a rising one gives a point behind the camera.
        return ray.At(-ray.Origin.Y / ray.Direction.Y);
    }

    /// <summary>
    /// The first list breaks off after a third entity id, with no item id behind it. The two whole
    /// items before it must still be made, but the timer that a complete list starts must stay
    /// hidden.
    /// </summary>
    [Scenario]
    public void APickUpListStopsAtAnItemIdThatIsNoNumber()
    {
        using var arena = new Arena();
        var hud = arena.Open<NewCombatPanel>();
        object[] twoItems = [901L, "21903001", 1, 1f, 0f, 1f, 902L, "21904001", 1, 2f, 0f, 1f];
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_LIST, [.. twoItems, 903L]);

        Assert.NotNull(EntityManager.GetEntity(901));
        Assert.NotNull(EntityManager.GetEntity(902));
        Assert.False(hud.manifest.mastertimer.SceneObject.ActiveSelf);

        // The same two items, now without the broken tail, start the timer, so the tail alone kept
        // it hidden before.
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_LIST, [.. twoItems]);
        Assert.True(hud.manifest.mastertimer.SceneObject.ActiveSelf);
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_DEL_PICKUP_ITEM, 901L);
        arena.Host.Step();
        Assert.Null(EntityManager.GetEntity(901));
    }

    [Scenario]
    public void EachThrownBombIsANewObjectThatKnowsWhoThrewIt()
    {
        using var arena = new Arena();
        List<BasicEntity> made = [];
        // Listening starts before the throws, so that no created entity is missed.
        EventSystemManager.RegisterEvent(EventSystemEnums.EntityCreated, (_, args) => made.Add((BasicEntity)args!.GetParamObject(0)!));
        arena.Open<NewCombatPanel>();
        var other = arena.AddPlayer(21, "Juniper", PlayerCamp.player_camp_seeker, new Vector3(3, 0, 0), "Role_PoliceMan");
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_THROW_GRENADE, Arena.PlayerId, "Seeker_PropSkill_BombThrow", 0f, 0f, 10f);
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_THROW_XY_GRENADE, other.EntityID, "Catcher_Skill_xuanyunThrow", 0f, 0f, 10f);

        // The bombs may take some frames to appear. Thrown objects get ids counted up from
        // 6666666, so the first throw is 6666667 and the second 6666668.
        arena.Host.WaitUntil(() => made.Count(entity => entity.EntityID > 6666666) == 2);
        var bomb = made.Single(entity => entity.EntityID == 6666667).EntityNetobj;
        var stun = made.Single(entity => entity.EntityID == 6666668).EntityNetobj;
        // Ownership depends on the thrower's id in the message: the main player's bomb is his own,
        // the other player's is not.
        Assert.Equal(("bomb", true), (bomb.GetNetobjPropToString(ThrownProps.Type), bomb.GetNetobjPropBool(ThrownProps.IsOwn)));
        Assert.Equal(("dizness", false), (stun.GetNetobjPropToString(ThrownProps.Type), stun.GetNetobjPropBool(ThrownProps.IsOwn)));
    }

    [Scenario]
    public void GoldPickedUpShowsItsAmountForASecondAndACooledItemSaysSo()
    {
        using var arena = new Arena();
        var hud = arena.Open<NewCombatPanel>();
        var touch = arena.Open<DualTouchPanel>();
        // ShownTexts tells what is on the screen at that moment, so "+5" is there at once and gone
        // 1.2 seconds later.
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_SUCCESS, "21903001", 0, 5);
        Assert.Contains("+5", arena.Host.ShownTexts);
        arena.Host.Run(1.2f);
        Assert.DoesNotContain("+5", arena.Host.ShownTexts);

        var now = RemoteSTimerManager.GetServerTime();
        // The cooldown row must exist before the pickup is reported, since it is what turns the
        // message into a cooling notice. It ends 12,500 ms from now, which the timer holds as 12
        // whole seconds.
        Arena.AddRow(arena.Player, RecordNames.Cooldown, 301, now, now + 12500);
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_SUCCESS, "21904001", 0, 1);
        Assert.Contains("That item is cooling down", arena.Host.ShownTexts);
        Assert.Equal(12, touch.coolTimer!.InternalTime);
    }

    [Scenario]
    public void CoinsThatLandAfterTheGoldRoseLeaveTheNewTotal()
    {
        using var arena = new Arena();
        var hud = arena.Open<NewCombatPanel>();
        hud.ShowGoldGetAnim();
        // The total changes while the gold animation is under way. After it ends the text must
        // show this new total and not the one from when the animation began.
        arena.Player.SetNetobjPropInt(PlayerProps.GoldCoin, Arena.Gold + 10);
        arena.Host.Run(3);
        Assert.Equal($"{Arena.Gold + 10}", hud.manifest.goldcoin.ShownText);
    }
}

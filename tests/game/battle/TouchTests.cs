/*
 * Checks the touch controls of a match from the outside: tests click, drag or aim in a simulated
 * arena, then read the panel's controls, the timers and the requests sent to the server. Most
 * tests start from Hider, which returns an arena with the panel open and a hider set up on it; the
 * others build their own state. For the aim, Prop puts a box into the view and Aim then switches
 * the check on. Changes are often picked up on a later frame, so a Host.Step or Host.Run tends to
 * stand between a change and its assertion.
 */
using System.Globalization;
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>
/// Skill numbers are sent as text: in these tests "5001" belongs to clone, "5002" to speed, "5005"
/// to whistle and "5007" to copy. The cool-down rows use other numbers for the same skills, 202 for
/// speed and 205 for whistle.
/// </summary>
public sealed class TouchTests
{
    /// <summary>
    /// Hider gives the player this same model through a literal in its CloneStore1001 row, so the
    /// two must change together. Props in the scene carry a copy number behind the model, as in
    /// Office_Chair_3.
    /// </summary>
    private const string OwnProp = "Office_Chair";
    private const string Mutant = "Role_Pirate";
    private const int UseSkill = (int)ClientOperation_ChildMsg.OPR_CUSTOMMSG_CLIENT_USE_SKILL;

    /// <summary>
    /// The two halves fix the edge of the rule: the price has to be lower than the gold held, not
    /// equal to it. With the price at Arena.Gold the click raises the refusal message and starts no
    /// timer; with Arena.Gold + 1 in hand the same click starts it.
    /// </summary>
    [Scenario]
    public void AClonePriceEqualToTheGoldIsRefusedAndOneGoldMoreBuysTheClone()
    {
        using var arena = Hider(out var touch);
        // Listening has to begin before the click, since the list receives only messages raised
        // after its handler is registered.
        var refusals = Notices();
        AimAt(arena, touch, OwnProp + "_3", price: Arena.Gold);
        arena.Host.Click("clone");
        Assert.Equal(["system_91000005"], refusals);
        Assert.False(touch.manifest.cloneTimer.IsPlay);

        arena.Player.SetNetobjPropInt(PlayerProps.GoldCoin, Arena.Gold + 1);
        arena.Host.Click("clone");
        Assert.True(touch.manifest.cloneTimer.IsPlay);
        // The prop under the aim was Office_Chair_3, but the request names the model without its
        // copy number.
        Assert.True(arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, UseSkill, "5001", OwnProp));
    }

    [Scenario]
    public void APressDuringTheCoolDownClicksAndAsksForNothing()
    {
        using var arena = Hider(out _);
        arena.Host.Click("speed");
        Assert.True(arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, UseSkill, "5002"));

        arena.Host.Run(1);
        arena.Host.Click("speed");
        // Finding a sound under this id is the sign that the second press was answered. The
        // unchanged gold then shows that the press cost nothing.
        Assert.NotNull(AudioManager.Find((int)GameAuidoType.Com_SkillButton_CDing));
        Assert.Equal(Arena.Gold, arena.Player.GetPropInt(PlayerProps.GoldCoin));
    }

    [ScenarioTheory]
    [InlineData("speed", "5002")]
    [InlineData("whistle", "5005")]
    [InlineData("lock", null)]
    public void ClickingTheWordUnderASkillButtonPressesIt(string button, string? skill)
    {
        using var arena = Hider(out var touch);
        // The lock is reached through its picture, whose parent holds the "Text" label that is
        // clicked below.
        var control = button == "lock" ? touch.manifest.lockimg.Transform.Parent! : button == "speed" ? touch.manifest.speed : touch.manifest.whistle;
        arena.Host.ClickAt(((RectTransform)control.Find("Text")!).ScreenRect.Center);
        // The lock has no skill number in this test, so a null skill means that the press is read
        // from the input's isLock and not from a sent request.
        Assert.True(skill is null ? Arena.Input.isLock : arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, UseSkill, skill));
    }

    [Scenario]
    public void ASkillButtonsNameIsDrawnOverItsCoolDownShade()
    {
        using var arena = Hider(out var touch);
        foreach (var (button, timer) in new[] { (touch.manifest.clone, touch.manifest.cloneTimer), (touch.manifest.copy, touch.manifest.copyTimer), (touch.manifest.pegg.Transform, touch.manifest.pegg) })
        {
            // Button and shade may both be hidden at this point, and a hidden graphic would be
            // missing from the drawn list, so both are switched on before the frame is stepped.
            button.SceneObject.SetActive(true);
            timer.coolImage!.SceneObject.SetActive(true);
            arena.Host.Step();
            // The position in this list stands for the order of drawing, so a higher index lies on
            // top. IndexOf gives -1 for a graphic that is not drawn: shade >= 0 rules out a
            // missing shade, and name > shade then rules out a missing name as well.
            var drawn = CanvasScene.Shown().ToArray().Select(shown => shown.Graphic).ToList();
            var (shade, name) = (drawn.IndexOf(timer.coolImage), drawn.IndexOf(button.Find("Text")!.GetComponent<Text>()!));
            Assert.True(shade >= 0 && name > shade, $"the name of {button.Name} is drawn at {name}, under its cool-down shade at {shade}");
        }
    }

    [Scenario]
    public void ACoolDownRunsOnWhileItsButtonIsHidden()
    {
        using var arena = Hider(out var touch);
        arena.Host.Click("speed");
        var speed = touch.manifest.speed.GetComponent<TimerCompoment>()!;
        Assert.Equal(20, speed.InternalTime);

        // Locking hides the sprint; it shows again on unlocking, five seconds on.
        arena.Host.Click("skill_not_lock");
        Assert.False(touch.manifest.speed.SceneObject.ActiveInHierarchy);
        arena.Host.Run(5);
        arena.Host.Click("skill_not_lock");
        Assert.True(touch.manifest.speed.SceneObject.ActiveInHierarchy);
        // Five of the 20 seconds passed while the button was hidden. Checking the text beside the
        // counter shows that the label has caught up too.
        Assert.Equal((15, "15"), (speed.InternalTime, speed.coolText!.Value));

        // The whole panel goes away for a while and comes back.
        touch.SceneObject.SetActive(false);
        // With these 10.5 seconds, 15.5 of the 20 are gone. The remaining 4.5 are given by
        // InternalTime as 5, and a further 4.7 seconds carry the timer past its end.
        arena.Host.Run(10.5f);
        touch.SceneObject.SetActive(true);
        Assert.Equal((5, true), (speed.InternalTime, speed.IsPlay));
        arena.Host.Run(4.7f);
        Assert.False(speed.IsPlay);
    }

    [Scenario]
    public void ARunningCoolDownIsRestoredToItsEnd()
    {
        using var arena = new Arena();
        Arena.AddRow(Arena.Scene, RecordNames.SkillRec, "5002", 0, 1);
        var now = RemoteSTimerManager.GetServerTime();
        // This row spans 20 seconds with 2.5 left. They are restored as 2, which is why 2.2
        // seconds are enough to end the timer. The row for 205 ended 10 milliseconds ago and must
        // not start one.
        Arena.AddRow(arena.Player, RecordNames.Cooldown, 202, now - 17500, now + 2500);
        Arena.AddRow(arena.Player, RecordNames.Cooldown, 205, now - 20000, now - 10);
        // The rows are in place before the panel and the component open, because the test is about
        // cool-downs found at set-up and not about ones that begin later.
        var touch = arena.Open<DualTouchPanel>();
        arena.PlayerEntity.OpenComponent<HiderCompoment>();
        arena.Host.Step();
        var speed = touch.manifest.speed.GetComponent<TimerCompoment>()!;
        Assert.Equal((2, true), (speed.InternalTime, speed.IsPlay));
        Assert.False(touch.manifest.whistle.GetComponent<TimerCompoment>()!.IsPlay);

        arena.Host.Run(2.2f);
        Assert.False(speed.IsPlay);
    }

    [Scenario]
    public void ASeekerGetsAButtonForEachThrowableItCarriesAndMayPickUpTheOthers()
    {
        using var arena = new Arena();
        arena.Listen();
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_seeker);
        var box = new NetworkView((long)E_VIEW_ID_DEF.VIEW_ID_TOOL_Box, 4);
        NetworkObjectManager.AddView(box);
        var stun = new NetworkObject(2, ItemIds.StunGrenade);
        stun.SetNetobjPropInt("Amount", 1);
        box.AddViewObject(2, stun);
        var touch = arena.Open<DualTouchPanel>();
        arena.PlayerEntity.OpenComponent<CaptorsCompoment>();
        arena.Host.Step();
        // The box holds just the stun grenade so far, so the bomb may be picked up and a second
        // stun grenade may not.
        Assert.Equal((true, false), (touch.CanPickBomb(), touch.CanPickDizness()));

        var bomb = new NetworkObject(1, ItemIds.Bomb);
        bomb.SetNetobjPropInt("Amount", 1);
        box.AddViewObject(1, bomb);
        Assert.False(touch.CanPickBomb());
        // An amount of 0 counts like an absent item: the bomb object stays in the box, yet the
        // player may pick one up again.
        bomb.SetNetobjPropInt("Amount", 0);
        Assert.True(touch.CanPickBomb());

        arena.Host.Click("dizness");
        // The request ends in 2, the number under which the stun grenade was put into the box.
        Assert.True(arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, (int)ClientOperation_ChildMsg.OPR_CUSTOMMSG_THROW_XY_GRENADE, 1, 2));
    }

    [Scenario]
    public void LockingHidesTheMovingSkillsAndTellsTheServer()
    {
        using var arena = Hider(out var touch);
        arena.Host.Click("skill_not_lock");
        Assert.True(Arena.Input.isLock);
        Assert.Equal("skill_locked", touch.manifest.lockimg.spriteName);
        Assert.False(touch.manifest.speed.SceneObject.ActiveSelf);
        // The last argument is the new state, 1 for locked and, after the second click below, 0
        // for unlocked.
        Assert.True(arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, (int)ClientOperation_ChildMsg.OPR_CUSTOMMSG_SET_LOCK_STATUS, 1));

        arena.Host.Click("skill_not_lock");
        Assert.False(Arena.Input.isLock);
        Assert.True(touch.manifest.paint.SceneObject.ActiveSelf);
        Assert.True(arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, (int)ClientOperation_ChildMsg.OPR_CUSTOMMSG_SET_LOCK_STATUS, 0));
    }

    [Scenario]
    public void LockingLeavesTheOtherButtonsWhereTheyWere()
    {
        using var arena = Hider(out var touch);
        Transform[] stay = [touch.manifest.whistle, touch.manifest.lockimg.Transform.Parent!, touch.manifest.pegg.Transform];
        // Whole screen rectangles are kept, so the comparison after locking covers the size of the
        // buttons as well as their place.
        var before = stay.Select(Where).ToArray();
        arena.Host.Click("skill_not_lock");
        Assert.False(touch.manifest.speed.SceneObject.ActiveInHierarchy);
        Assert.Equal(before, stay.Select(Where).ToArray());

        // Clicks the remembered place and not the button by name, as a finger would. If the
        // remaining buttons closed up over the hidden one, another skill could lie there, so the
        // test asks both that 5005 goes out and that 5009 does not.
        arena.Host.ClickAt(before[0].Center);
        Assert.True(arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, UseSkill, "5005"));
        Assert.False(arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, UseSkill, "5009"));
    }

    [Scenario]
    public void ThrowingTheLastBombLeavesTheStunGrenadeAndTheCrouchWhereTheyWere()
    {
        using var arena = new Arena();
        arena.Listen();
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_seeker);
        var box = new NetworkView((long)E_VIEW_ID_DEF.VIEW_ID_TOOL_Box, 4);
        NetworkObjectManager.AddView(box);
        var touch = arena.Open<DualTouchPanel>();
        arena.PlayerEntity.OpenComponent<CaptorsCompoment>();
        NetworkObject[] throwables = [new(1, ItemIds.Bomb), new(2, ItemIds.StunGrenade)];
        foreach (var item in throwables)
        {
            // An item with no amount would not count as carried, so each gets 1 before it enters
            // the box.
            item.SetNetobjPropInt("Amount", 1);
            box.AddViewObject((int)item.EntityID, item);
        }

        arena.Host.Step();
        // Both points are noted while the bomb's button still shows; the comparisons after the
        // throws are made against them.
        var (stun, crouch) = (arena.Host.PointOf("Stun"), arena.Host.PointOf("Crouch"));

        // While there is something to throw, the middle of the screen, where it flies, is marked with the aim's dot alone.
        Assert.True(touch.manifest.aim.SceneObject.ActiveInHierarchy && !touch.manifest.aimring.SceneObject.ActiveInHierarchy);
        Assert.True(((RectTransform)touch.manifest.aim).ScreenRect.Contains(Screen.Size / 2));

        arena.Host.Click("bomb");
        // The test sets the amount to 0 itself, in place of the server's answer to the throw, and
        // steps a frame so that the panel takes it in.
        throwables[0].SetNetobjPropInt("Amount", 0);
        arena.Host.Step();
        Assert.False(touch.manifest.bomb.SceneObject.ActiveSelf);
        Assert.Equal((stun, crouch), (arena.Host.PointOf("Stun"), arena.Host.PointOf("Crouch")));
        // Clicking the noted point shows that the stun grenade's button can still be pressed
        // there, beyond merely reporting the same position.
        arena.Host.ClickAt(stun);
        Assert.True(arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, (int)ClientOperation_ChildMsg.OPR_CUSTOMMSG_THROW_XY_GRENADE, 1, 2));
        throwables[1].SetNetobjPropInt("Amount", 0);
        arena.Host.Step();
        Assert.Equal(crouch, arena.Host.PointOf("Crouch"));
        // With both amounts at 0 there is nothing left to throw, so the aim's dot goes while the
        // crouch button keeps its place.
        Assert.False(touch.manifest.aim.SceneObject.ActiveInHierarchy);
    }

    [Scenario]
    public void EverySkillThatCostsGoldShowsItsPrice()
    {
        using var arena = Hider(out var touch);
        var skills = ConfigManager.GetCustomParam<SkillMainCfgLoader>()!;
        (Transform Button, int Skill)[] priced =
        [
            (touch.manifest.speed, SkillIds.HiderSpeed), (touch.manifest.paint, SkillIds.Paint), (touch.manifest.whistle, SkillIds.Whistle),
            (touch.manifest.pegg.Transform, SkillIds.RubberDecoy), (touch.manifest.sharebody, SkillIds.BodyDouble),
            (touch.manifest.copy, SkillIds.Copy), (touch.manifest.catchspeed, SkillIds.SeekerSpeed), (touch.manifest.catchpaint, SkillIds.Paint),
            (touch.manifest.seer, SkillIds.Seer), (touch.manifest.goldbody, SkillIds.GoldBody),
        ];
        // Hider has already set up the hider's buttons. Changing the component sets up the
        // seeker's as well, so that one loop can read the prices of both sides; the hider's labels
        // have to keep theirs through the change.
        arena.PlayerEntity.RemoveCompoment<HiderCompoment>();
        arena.PlayerEntity.OpenComponent<CaptorsCompoment>();
        arena.Host.Step();
        foreach (var (button, skill) in priced)
        {
            // The skill stands on both sides of the comparison so that a failure names it. A
            // missing label or text component comes out as null through the ?. chain and fails the
            // comparison instead of throwing.
            Assert.Equal((skill, skills.GetValue(skill)!.UseCost.ToString(CultureInfo.InvariantCulture)), (skill, button.Find("price")?.GetComponent<Text>()?.Value));
        }
    }

    [Scenario]
    public void AnInfectedHiderGetsTheMutantsButtonsOnlyWithTheMutantsShape()
    {
        using var arena = Hider(out var touch);
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_mutant);
        arena.Player.SetNetobjPropString(PlayerProps.ModelName, Mutant);
        arena.PlayerEntity.RemoveCompoment<HiderCompoment>();
        arena.PlayerEntity.OpenComponent<CaptorsCompoment>();
        // The mutant's model is not there yet right after the component opens, and the seeker's
        // buttons have to wait for it. Showing them on the strength of the camp alone would fail
        // on the next line.
        Assert.NotEqual($"{Mutant}(Clone)", arena.PlayerEntity.EntityModel?.Name);
        Assert.False(touch.seekerskill!.SceneObject.ActiveSelf);

        // The loaded model is recognised by its name with "(Clone)" behind it. Both groups of
        // buttons must have changed over by the time this wait ends, as no further frame is
        // stepped.
        arena.Host.WaitUntil(() => arena.PlayerEntity.EntityModel?.Name == $"{Mutant}(Clone)");
        Assert.True(touch.seekerskill.SceneObject.ActiveSelf);
        Assert.False(touch.hiderskill!.SceneObject.ActiveSelf);
    }

    [ScenarioTheory]
    [InlineData(PlayerCamp.player_camp_hider, true)]
    [InlineData(PlayerCamp.player_camp_seeker, false)]
    public void AHidersAimShowsAMarkInTheMiddleOfTheScreenUntilItLocks(PlayerCamp camp, bool marked)
    {
        using var arena = new Arena();
        arena.Listen();
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)camp);
        arena.Open<NewCombatPanel>();
        arena.Phase(CloneState.clone_state_hiding, 60);
        arena.Phase(CloneState.clone_state_gaming, 200);
        arena.Host.Run(0.2f);
        var aim = (RectTransform)PanelManager.GetPanel<DualTouchPanel>(nameof(DualTouchPanel))!.manifest.aim;
        Assert.Equal(marked, aim.SceneObject.ActiveInHierarchy);
        // A seeker with nothing to throw has no mark, and what follows is about the hider's lock,
        // so that case ends here.
        if (!marked)
        {
            return;
        }

        // This is the middle of a 1920 by 1080 screen, so the numbers hold for an arena of that
        // size.
        Assert.Equal(new Vector2(960, 540), aim.ScreenRect.Center);
        arena.Host.Click("touch_got_it");
        arena.Host.Click("skill_not_lock");
        arena.Host.Step();
        Assert.False(aim.SceneObject.ActiveInHierarchy);
        arena.Host.Click("Lock");
        arena.Host.Step();
        Assert.True(aim.SceneObject.ActiveInHierarchy);
    }

    [ScenarioTheory]
    [InlineData("Office_Chair_3", true)]
    [InlineData("Office_Chair", false)]
    [InlineData("Office_Lamp_1", false)]
    public void ThePropUnderTheAimIsLookedUpWithoutTheNumberOfItsCopy(string pointed, bool offered)
    {
        using var arena = Hider(out var touch);
        // The name is passed straight in, so no prop is needed in the scene. Office_Chair_3 is
        // looked up as Office_Chair, which the player owns; Office_Lamp_1 leads to a lamp that he
        // does not own; and a bare Office_Chair, with no copy number behind it, is not offered
        // even though the chair is owned.
        touch.ShowCloneTips(pointed);
        Assert.Equal(offered, touch.manifest.clone.SceneObject.ActiveSelf);
        touch.HideCloneTips();
        Assert.False(touch.manifest.clone.SceneObject.ActiveSelf);
    }

    [Scenario]
    public void TheHidersFirstTimeHintShowsOnceAndGoesAtAClick()
    {
        using (var arena = Hider(out var touch))
        {
            Assert.True(touch.manifest.hidehint.SceneObject.ActiveSelf);
            arena.Host.Click("touch_got_it");
            Assert.False(touch.manifest.hidehint.SceneObject.ActiveSelf);
            // Taking the component off and putting it on again runs the hider's set-up a second
            // time in the same arena, which must not bring the dismissed hint back.
            arena.PlayerEntity.RemoveCompoment<HiderCompoment>();
            arena.PlayerEntity.OpenComponent<HiderCompoment>();
            arena.Host.Step();
            Assert.False(touch.manifest.hidehint.SceneObject.ActiveSelf);
        }
    }

    [Scenario]
    public void TheFirstTimeCardCountsThePhaseDownWhileThePlayerMovesUnderIt()
    {
        using var arena = Hider(out var touch);
        arena.Phase(CloneState.clone_state_hiding, 30);
        arena.Host.Step();
        Assert.True(touch.manifest.hidehint.SceneObject.ActiveInHierarchy);
        Assert.Equal("30", touch.manifest.hideclock.Value);

        arena.Host.HoldKey(Key.W);
        arena.Host.Run(3);
        // The card must not swallow the movement keys: W held down still gives 1 on the Z axis.
        // Over the same three seconds the clock goes from 30 to 27.
        Assert.Equal(1, Arena.Input.Input.posInput.Z);
        Assert.Equal("27", touch.manifest.hideclock.Value);
        Assert.True(touch.manifest.hidehint.SceneObject.ActiveInHierarchy);
    }

    /// <summary>The shapes of screen that players have, each in a language of long words and in one of wide glyphs.</summary>
    [ScenarioTheory]
    [InlineData(1920, 1080, "en")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "en")]
    [InlineData(1920, 1080, "zh-CN")]
    [InlineData(1024, 768, "zh-CN")]
    [InlineData(2560, 1080, "zh-CN")]
    public void TheFirstTimeCardLeavesTheWordsUnderTheAimTheCopyNoteAndTheControlsClear(int width, int height, string language)
    {
        using var arena = Hider(out var touch, new HostOptions { Width = width, Height = height, Language = language });
        // The hint is shown by hand, with the words for a prop not owned in the language of the
        // case, so that its place is taken up whatever the aim finds.
        touch.manifest.aimhint.SceneObject.SetActive(true);
        touch.manifest.aimhint.Find("Words")!.GetComponent<Text>()!.Value = GameItemUtil.Localize("touch_aim_not_owned");
        Prop(OwnProp + "_3", GameConvert.GetRay().At(5), 1);
        Aim(arena);
        arena.Host.Step(4);

        var card = ((RectTransform)touch.manifest.hidehint).ScreenRect;
        Assert.True(touch.manifest.hidehint.SceneObject.ActiveInHierarchy);
        foreach (var other in new[] { touch.manifest.aimhint, touch.manifest.copyhint, touch.manifest.clone, touch.hiderskill!, touch.cacheTransform.Find("MoveStick")! })
        {
            var shown = ((RectTransform)other).ScreenRect;
            // An empty intersection means that the two rectangles share no area. The message
            // prints both, which shows at once on which screen shape and side they meet.
            Assert.True(card.Intersect(shown).IsEmpty, $"the first-time card {card} lies over {other.Name} at {shown}");
        }
    }

    [Scenario]
    public void ASkillTheServerMakesAvailableGetsItsButtonBack()
    {
        using var arena = Hider(out var touch);
        byte[] player = [(byte)ObjectIDTypes.SceneObject, .. BitConverter.GetBytes(Arena.PlayerId)];
        const byte Text = 7, Number = 3;
        // The first frame lays out the record with one text and two number columns, and the second
        // brings the row "5005", 0, 0. The later frames alter single cells of that row, so they
        // depend on both having arrived.
        arena.Replicate(
            Net.Wire.Frame(103, (short)1, Net.Wire.Name(RecordNames.SkillRec), (short)3, Text, Number, Number),
            Net.Wire.Frame(116, player, (short)0, (short)0, (short)1, "5005", 0, 0));
        // The button is switched off by hand, so that its return below has to come from the update
        // that follows.
        touch.manifest.whistle.SceneObject.SetActive(false);

        // Columns count from 0, so 2 is the last of the three. A 1 there brings the button back
        // and a 0 takes it away; the 7 written in between goes to column 1.
        arena.Replicate(Net.Wire.Frame(118, player, (short)0, (short)1, (short)0, (byte)2, 1));
        Assert.True(touch.manifest.whistle.SceneObject.ActiveSelf);
        arena.Replicate(Net.Wire.Frame(118, player, (short)0, (short)1, (short)0, (byte)1, 7));
        arena.Replicate(Net.Wire.Frame(118, player, (short)0, (short)1, (short)0, (byte)2, 0));
        Assert.False(touch.manifest.whistle.SceneObject.ActiveSelf);
    }

    [ScenarioTheory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(12)]
    public void TurningTheViewFollowsTheLengthOfTheDragHoweverManyStepsItTakes(int steps)
    {
        using var arena = Hider(out var touch);
        arena.PlayerEntity.SetCamer(CameraCompomentType.Hider);
        arena.Host.Step();
        // The panel's own setting gives the turn, in degrees, for a drag across the full width of
        // the screen, so the test keeps holding when that setting is tuned.
        var degreesPerScreen = touch.GetComponentInChildren<TouchCompoment>()!.draginfo.xnolock;
        foreach (var pixels in (int[])[60, 120, 240, 350])
        {
            // The yaw is read anew for each drag, because each one starts from where the last left
            // the view.
            var before = arena.Camera.Transform.EulerAngles.Y;
            arena.Host.Drag(new Vector2(600, 700), new Vector2(600 + pixels, 700), steps);
            arena.Host.Step();
            // A plain difference would be wrong when the yaw passes 360. From 350 to 10, Turn
            // gives (10 - 350 + 540) % 360 - 180 = 20, where subtraction would give -340.
            var turned = Turn(before, arena.Camera.Transform.EulerAngles.Y);
            // The screen is 1920 pixels wide, so a drag of 240 pixels has to turn the view by an
            // eighth of the setting, whether it arrives in 1, 3 or 12 steps.
            Assert.Equal(pixels * degreesPerScreen / 1920, turned, 0.01f);
        }
    }

    [Scenario]
    public void APropThatTheHiderWalkedUpToTakesTheAimThoughTheRingPassesBesideIt()
    {
        using var arena = Hider(out var touch);
        // The centre lies at -0.1 and the block is 0.2 thick, which puts the floor's upper face at
        // height 0.
        Block("Floor", new Vector3(0, -0.1f, 0), new Vector3(30, 0.2f, 30));
        arena.PlayerEntity.SetCamer(CameraCompomentType.Hider);
        arena.Host.Step();
        var ahead = arena.PlayerEntity.Position + (arena.PlayerEntity.Forward * 0.9f);
        Prop("Office_Chair_3", ahead + new Vector3(0, 0.45f, 0), 0.5f);
        var check = Aim(arena);
        // This is a condition of the test and not its result: the ray through the middle has to
        // miss the chair, or the offer below would say nothing about props that stand beside the
        // aim.
        Assert.False(PhysicsWorld.Raycast(GameConvert.GetRay(), out var hit, 100, WorldLayers.HighlightMask) && hit.Collider.Name == "Office_Chair_3");

        Assert.True(check.OffersAProp);
        Assert.True(touch.manifest.clone.SceneObject.ActiveSelf);
        Assert.Equal("Office_Chair_3", arena.PlayerEntity.SceneObject.GetComponent<OutLineComponent>()!.GetPointName());

        // The ring goes over the chair, so that the player sees what is outlined and what Clone takes; the dot stays in the middle.
        arena.Host.Step(10);
        var chair = arena.Camera.WorldToScreenPoint(ahead + new Vector3(0, 0.45f, 0)).XY;
        Assert.True(Where(touch.manifest.aimring).Contains(chair), $"the ring at {Where(touch.manifest.aimring)} is not over the chair at {chair}");
        Assert.True(Where(touch.manifest.aim).Contains(new Vector2(Screen.Width / 2, Screen.Height / 2)));
    }

    [Scenario]
    public void APropUnderTheFirstTimeCardIsNotTakenUntilTheCardGoes()
    {
        using var arena = Hider(out var touch);
        arena.PlayerEntity.SetCamer(CameraCompomentType.Hider);
        arena.Host.Step();
        // The chair sits 0.6 metres below the aim at a distance of 3.5, about 10 degrees off. That
        // is near enough to be taken, as the second half shows, and low enough to lie behind the
        // card.
        var middle = GameConvert.GetRay().At(3.5f) - (arena.Camera.Transform.Up * 0.6f);
        Prop("Office_Chair_3", middle, 0.5f);
        touch.manifest.hidehint.SceneObject.SetActive(true);
        var check = Aim(arena);
        arena.Host.Step(10);
        var chair = arena.Camera.WorldToScreenPoint(middle).XY;
        // Makes sure of the set-up: were the chair not behind the card on the screen, the missing
        // offer would have some other cause.
        Assert.True(Where(touch.manifest.hidehint).Contains(chair));
        Assert.False(check.OffersAProp);
        Assert.True(Where(touch.manifest.aimring).Contains(new Vector2(Screen.Width / 2, Screen.Height / 2)));

        // Nothing but the card changes here, so the offer that follows shows that the card alone
        // held the prop back.
        touch.manifest.hidehint.SceneObject.SetActive(false);
        arena.Host.Step(10);
        Assert.True(check.OffersAProp);
        Assert.True(Where(touch.manifest.aimring).Contains(chair));
    }

    [Scenario]
    public void APropThatLooksFarFromTheRingIsNotTakenThoughItStandsCloseToItsLine()
    {
        using var arena = Hider(out var touch);
        arena.PlayerEntity.SetCamer(CameraCompomentType.Hider);
        arena.Host.Step();
        // Beside the camera, a metre below the line of the aim: close to it in metres, near the bottom of the screen to the eye.
        var ray = GameConvert.GetRay();
        // 1.1 metres down at a distance of 2 is about 29 degrees off the aim. The chair that is
        // taken once the first-time card goes is only about 10 degrees off.
        var middle = ray.At(2) - (arena.Camera.Transform.Up * 1.1f);
        Prop("Office_Chair_3", middle, 0.5f);
        var check = Aim(arena);
        arena.Host.Step(10);

        Assert.False(check.OffersAProp);
        Assert.False(touch.manifest.clone.SceneObject.ActiveSelf);
        Assert.Null(check.SettledOn);
        // With no prop settled on, the ring stays around the middle of the screen.
        Assert.True(Where(touch.manifest.aimring).Contains(new Vector2(Screen.Width / 2, Screen.Height / 2)));
    }

    [ScenarioTheory]
    [InlineData("Office_Chair_3", 5, "Copy: in Infection matches")]
    [InlineData("Office_Lamp_1", 5, "Not yours yet: win it in the Book")]
    [InlineData("Office_Chair_3", 14, "Too far: walk closer")]
    public void TheAimSaysWhyThePropUnderItOffersNoCloneOrCopy(string prop, float metres, string told)
    {
        using var arena = Hider(out var touch);
        arena.PlayerEntity.SetCamer(CameraCompomentType.Hider);
        arena.Host.Step();
        // The distances used are 5 and 14 metres, and the 8 further down merely separates these
        // cases. The exact reach of the aim is not fixed by this test.
        Prop(prop, GameConvert.GetRay().At(metres), 1);
        Aim(arena);
        Assert.Contains(told, arena.Host.ShownTexts);
        // Just the first case is an owned prop within reach, so it alone offers the clone,
        // although its words explain why there is no copy.
        Assert.Equal(told.StartsWith("Copy", StringComparison.Ordinal), touch.manifest.clone.SceneObject.ActiveSelf);

        // A classic match offers no copy of any prop that the aim rests on, and says so beside the clone's place.
        Assert.Equal(metres < 8, touch.manifest.copyhint.SceneObject.ActiveSelf);
        Assert.False(touch.manifest.copy.SceneObject.ActiveSelf);

        // Only a prop that the player has yet to win is marked with the padlock, on the ring and before the words.
        var isLocked = told.StartsWith("Not yours", StringComparison.Ordinal);
        // The mark is looked up separately under the ring and under the hint, as each has its own,
        // and in the other two cases both must be hidden.
        Assert.Equal(isLocked, touch.manifest.aimring.Find(DualTouchPanel.LockedMark)!.SceneObject.ActiveInHierarchy);
        Assert.Equal(isLocked, touch.manifest.aimhint.Find(DualTouchPanel.LockedMark)!.SceneObject.ActiveInHierarchy);
    }

    [Scenario]
    public void ThePropUnderTheAimIsOfferedAgainWhenTheHidersButtonsAreSetUpAnew()
    {
        using var arena = Hider(out var touch);
        arena.PlayerEntity.SetCamer(CameraCompomentType.Hider);
        arena.Host.Step();
        Prop(OwnProp + "_2", GameConvert.GetRay().At(5), 1);
        Aim(arena);
        Assert.True(touch.manifest.clone.SceneObject.ActiveSelf);

        arena.PlayerEntity.RemoveCompoment<HiderCompoment>();
        arena.PlayerEntity.OpenComponent<HiderCompoment>();
        // The same prop lies under the aim before and after the set-up, so an offer made only when
        // the prop changes would leave the button hidden.
        arena.Host.Step(2);
        Assert.True(touch.manifest.clone.SceneObject.ActiveSelf);
    }

    /// <summary>A hider of the classic mode with its touch controls set up, owning the office chair.</summary>
    /// <summary>An outline is not taken off a player who is hidden from view; it comes off once the player shows again.</summary>
    [Scenario]
    public void AHiddenPlayerKeepsItsOutlineUntilItShowsAgain()
    {
        using var arena = new Arena();
        var other = arena.AddPlayer(8, "Birch", PlayerCamp.player_camp_hider, new Vector3(0, 0, 3));
        var outline = arena.PlayerEntity.SceneObject.AddComponent<OutLineComponent>();
        var body = other.EntityModel!.SceneObject;
        // Reads the materials afresh at each call and knows the outline by its material's name.
        // Contains allows for further text around that name.
        bool Outlined() => TransformUtil.GetMeshRender(body)!.SharedMaterials.Any(m => m.Name.Contains(OutLineComponent.material_name));

        outline.SetOutLineLayer(body);
        Assert.True(Outlined());
        other.Hide_Entity();
        outline.ResetLayer(body);
        Assert.True(Outlined());
        other.Show_Entity();
        // The earlier ResetLayer left the outline on because the player was hidden, so the call is
        // made once more now that he shows.
        outline.ResetLayer(body);
        Assert.False(Outlined());
    }

    /// <summary>A player who holds a skill button down a moment, past the time after which a press gives no click, still uses the skill.</summary>
    [ScenarioTheory]
    [InlineData("clone", "5001", OwnProp)]
    [InlineData("speed", "5002", null)]
    public void ASkillButtonHeldDownAMomentIsPressed(string button, string skill, string? model)
    {
        using var arena = Hider(out _);
        arena.PlayerEntity.SetCamer(CameraCompomentType.Hider);
        arena.Host.Step();
        Prop(OwnProp + "_3", GameConvert.GetRay().At(5), 1);
        Aim(arena);
        // The point is taken once and used for both press and release, so the finger lifts exactly
        // where it went down.
        var point = arena.Host.PointOf(button);
        arena.Host.PressAt(point);
        arena.Host.Run(0.8f);
        arena.Host.ReleaseAt(point);
        arena.Host.Step(2);

        // Clone sends the model as a further value and speed sends none, so the expected request
        // is shorter for speed instead of ending in null.
        object[] request = model is null ? [UseSkill, skill] : [UseSkill, skill, model];
        Assert.True(arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, request));
    }

    /// <summary>
    /// A press on Clone or Copy takes the prop that the button was offered for, though the aim would leave it before the
    /// button is let go, as it does when the player or the prop moves a little meanwhile.
    /// </summary>
    [ScenarioTheory]
    [InlineData("clone", "5001", false)]
    [InlineData("copy", "5007", true)]
    public void APropButtonHeldDownKeepsItsPropUntilItIsLetGo(string button, string skill, bool infection)
    {
        using var arena = Hider(out var touch);
        // Copy is not offered in a classic match, so its case needs the infection mode, while
        // clone is tested in the classic one.
        GameParamManager.Instance.SetGameMode(infection ? GameParamManager.GameMode.Infection : GameParamManager.GameMode.Typical);
        arena.PlayerEntity.SetCamer(CameraCompomentType.Hider);
        arena.Host.Step();
        Prop(OwnProp + "_3", GameConvert.GetRay().At(5), 1);
        var check = Aim(arena);
        var point = arena.Host.PointOf(button);

        arena.Host.PressAt(point);
        // Lifting the prop 40 metres takes it well out of the aim while the button is held. The
        // frames stepped next give the check its chance to drop the prop, which it must not do
        // yet.
        SceneObject.Find(OwnProp + "_3")!.Transform.Position += new Vector3(0, 40, 0);
        arena.Host.Step(3);
        Assert.True(check.OffersAProp);
        arena.Host.ReleaseAt(point);
        arena.Host.Step(2);
        // The two skills name the prop differently: copy sends the full name with its number,
        // Office_Chair_3, and clone sends just the model, Office_Chair.
        Assert.True(arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, UseSkill, skill, skill == "5007" ? OwnProp + "_3" : OwnProp));

        // Let go, the aim follows the view again.
        arena.Host.Step(2);
        Assert.False(check.OffersAProp);
        Assert.False(touch.manifest.clone.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Sets up a hider who owns the office chair. The camp and the rows are written before the
    /// panel and the component open, so that the set-up finds them, and a frame is stepped before
    /// the arena is handed over. The caller owns the arena and has to dispose of it; with no
    /// options the arena's defaults apply.
    /// </summary>
    private static Arena Hider(out DualTouchPanel touch, HostOptions? options = null)
    {
        var arena = new Arena(options);
        arena.Listen();
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_hider);
        Arena.AddRow(arena.Player, "CloneStore1001", "Office_Chair", 1, 1);
        Arena.AddRow(Arena.Scene, RecordNames.SkillRec, "5002", 0, 1);
        touch = arena.Open<DualTouchPanel>();
        arena.PlayerEntity.OpenComponent<HiderCompoment>();
        arena.Host.Step();
        return arena;
    }

    /// <summary>The pointed prop as the outline leaves it, with the clone's price as the warehouse would give it.</summary>
    private static void AimAt(Arena arena, DualTouchPanel touch, string model, int price)
    {
        // Reuses an outline component that the player already has, so that the pointed prop is
        // kept in one place and not split between two components.
        var outline = arena.PlayerEntity.SceneObject.GetComponent<OutLineComponent>() ?? arena.PlayerEntity.SceneObject.AddComponent<OutLineComponent>();
        var holder = new SceneObject("Props");
        var prop = new SceneObject(model);
        prop.Transform.SetParent(holder.Transform);
        outline.SetOutLineLayer(prop);
        touch.ShowCloneTips(model);
        // The price is written after ShowCloneTips, so that the given figure is the last one to
        // reach the label before the click.
        UIDesignBasic.SetText(touch.manifest.clone, "price", price);
        arena.Host.Step();
    }

    /// <summary>Turns the hider's aim on, with the hider's camera behind the player.</summary>
    private static CheckOutLineComponent Aim(Arena arena)
    {
        arena.PlayerEntity.SetCamer(CameraCompomentType.Hider);
        // The component is only made sure of here and its value is not needed, hence the discard.
        // It is in place before the check is opened and enabled.
        _ = arena.PlayerEntity.SceneObject.GetComponent<OutLineComponent>() ?? arena.PlayerEntity.SceneObject.AddComponent<OutLineComponent>();
        var check = arena.PlayerEntity.OpenComponent<CheckOutLineComponent>();
        check.SetEnableCheck(true);
        // The check works frame by frame, so it gets three frames to find a prop before the caller
        // reads OffersAProp or the buttons.
        arena.Host.Step(3);
        return check;
    }

    /// <summary>A prop of the map, a box of that size whose middle stands at the point.</summary>
    private static void Prop(string name, Vector3 middle, float size)
    {
        // Props made in the same arena share one "Props" parent, which is created with the first
        // of them.
        var holder = SceneObject.Find("Props") ?? new SceneObject("Props");
        var prop = new SceneObject(name);
        prop.Transform.SetParent(holder.Transform);
        prop.Transform.Position = middle;
        prop.AddComponent<BoxCollider>().Size = new Vector3(size);
        var half = size / 2;
        // Two opposite corners are enough to give the mesh the same extent as the collider: a size
        // of 0.5 puts them at -0.25 and 0.25 on each axis.
        prop.AddComponent<MeshRenderer>().Mesh = new Mesh { Positions = [new(-half), new(half)] };
    }

    private static void Block(string name, Vector3 centre, Vector3 size)
    {
        // Unlike Prop, this gives the object no mesh and no "Props" parent, so it is there for
        // physics alone.
        var block = new SceneObject(name);
        block.Transform.Position = centre;
        block.AddComponent<BoxCollider>().Size = size;
    }

    /// <summary>The way from one yaw to another, the short way round.</summary>
    private static float Turn(float from, float to) => ((to - from + 540) % 360) - 180;

    /// <summary>
    /// The cast throws for a transform that is not a RectTransform, so this is for controls of the
    /// panel and not for objects of the world.
    /// </summary>
    private static Rect Where(Transform control) => ((RectTransform)control).ScreenRect;

    /// <summary>
    /// Returns the list at once, still empty, and the handler goes on filling it. A test therefore
    /// calls this before the action and reads the list afterwards.
    /// </summary>
    private static List<string> Notices()
    {
        List<string> heard = [];
        EventSystemManager.RegisterEvent(EventSystemEnums.ClientCustomSystemMessage, (_, args) => heard.Add(args!.GetParamString(0)!));
        return heard;
    }
}

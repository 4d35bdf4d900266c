/*
 * Drives NewGuidePanel inside an Arena, where time passes only when a test steps frames or runs
 * seconds, so waits are exact. The tests call the panel with the semicolon-separated strings it
 * parses, let time pass, then read the scene objects' positions, scales and visibility. The layout
 * test uses AssertClear for its bounds; the press tests use ChairBehind to put a target under a
 * control and ClickInOneFrame to press there. Input, events and the main camera are reached
 * through static members, so an arena has to be open before they are used.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Game.Tests.Battle;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests.Tutorial;

/// <summary>The lesson's overlay on its own: its bubble, its distances and its countdown, as the lesson's steps rely on them.</summary>
public sealed class GuidePanelTests
{
    [Scenario]
    public void TheBubblePointsItsArrowByTheSpriteAndFlashesLongerBesideTheLock()
    {
        using var arena = new Arena();
        var panel = arena.Open<NewGuidePanel>();
        // Found by its exact object name, spelling included. Its first child is the arrow and its
        // second the box with the words, so reordering the children breaks these tests.
        var bubble = panel.cacheTransform.Find("smllhint")!;
        var arrow = bubble.GetChild(0);
        Assert.True(panel.CanNextGuide());

        panel.ShowSmallHint("arrow_up_down;guide_move;movestick;0,0");
        // The sprite in the first field sets the arrow's height: 30 for arrow_up_down, -19 for
        // arrow_up, with the same sideways offset.
        Assert.Equal(new Vector3(-184, 30, 0), arrow.LocalPosition);
        arena.Host.Step();
        Assert.False(panel.CanNextGuide());
        arena.Host.Run(1.5f);
        Assert.True(panel.CanNextGuide());
        Assert.True(bubble.LocalScale.X < 0.01f);

        panel.ShowSmallHint("arrow_up;guide_lock;lock;0,0");
        Assert.Equal(new Vector3(-184, -19, 0), arrow.LocalPosition);
        arena.Host.Run(1.5f);
        // The hint beside the move stick had shrunk away after 1.5 seconds; this one is still at
        // full size then and gone only by 4 seconds in all.
        Assert.Equal(1, bubble.LocalScale.X, 0.01f);
        arena.Host.Run(2.5f);
        Assert.True(bubble.LocalScale.X < 0.01f);

        // Too few fields do nothing at all.
        panel.ShowSmallHint("arrow_down;guide_move;movestick");
        Assert.True(panel.CanNextGuide());
    }

    [Scenario]
    public void OnlyTheGroundPlaneCountsWhenThePlayerStandsOnAMark()
    {
        using var arena = new Arena();
        var panel = arena.Open<NewGuidePanel>();
        var mark = new SceneObject("Mark");
        // The mark floats 1.5 above the player's height, so a distance that counted height could
        // not come under the limit.
        mark.Transform.Position = new Vector3(2, 1.5f, 2);
        var ring = mark.AddChild("Ring");

        // The far case runs first, and the ring is switched on again each time, because reaching
        // the mark hides it. The limit lies between the two values: 0.2 is still too far, 0.19 is
        // near enough.
        foreach (var (dx, reached) in new[] { (0.2f, false), (0.19f, true) })
        {
            ring.SetActive(true);
            arena.PlayerEntity.SetPosition(new Vector3(2 + dx, 0, 2));
            arena.Host.Step();
            Assert.Equal(reached, panel.MovePoint("Mark"));
            Assert.Equal(!reached, ring.ActiveSelf);
        }

        Assert.False(panel.MovePoint("Mark;Other"));
        // The player still stands 0.19 from the mark, so the middle field acts as a radius: 0.5
        // takes the player in, 0.1 does not. With the third field missing the answer is false,
        // even at 0.5.
        Assert.True(panel.CanEnterHidePoint("Mark;0.5;Mark"));
        Assert.False(panel.CanEnterHidePoint("Mark;0.1;Mark"));
        Assert.False(panel.CanEnterHidePoint("Mark;0.5"));
        Assert.Equal(0.3f, NewGuidePanel.HorizontalDistance(new Vector3(0, 9, 0), new Vector3(0.3f, 0, 0)), 0.001f);
    }

    [Scenario]
    public void TheCountdownShowsElevenValuesOverTenSecondsAndEndsOnZero()
    {
        using var arena = new Arena();
        var panel = arena.Open<NewGuidePanel>();
        var timer = panel.cacheTransform.Find("timer")!.GetComponent<Text>()!;
        List<string> shown = [];
        EventSystemManager.RaiseEvent(EventSystemEnums.ShowGuideTime);
        // Samples once a second, starting before any time has passed: 10 at the start, 0 after ten
        // seconds. The twelfth sample repeats 0 and is not added; a countdown that ran on below
        // zero would add a further value.
        for (var second = 0; second <= 11; second++)
        {
            if (shown.Count == 0 || shown[^1] != timer.Value)
            {
                shown.Add(timer.Value);
            }

            arena.Host.Run(1);
        }

        Assert.Equal(["10", "9", "8", "7", "6", "5", "4", "3", "2", "1", "0"], shown);
        EventSystemManager.RaiseEvent(EventSystemEnums.ShowGuideTime);
        arena.Host.Run(2);
        // A countdown begun afresh would read 8 after two seconds, so 0 shows that raising the
        // event again does not restart it.
        Assert.Equal("0", timer.Value);
    }
    /// <summary>The shapes of screen that players have, each in a language of long words and in one of wide glyphs.</summary>
    [ScenarioTheory]
    [InlineData(1920, 1080, "en")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "en")]
    [InlineData(1920, 1080, "zh-CN")]
    [InlineData(1024, 768, "zh-CN")]
    [InlineData(2560, 1080, "zh-CN")]
    public void TheBubbleStaysOnTheScreenOffTheTipLineAndPointsAtTheLock(int width, int height, string language)
    {
        using var arena = new Arena(new HostOptions { Width = width, Height = height, Language = language });
        var panel = arena.Open<NewGuidePanel>();
        var bubble = panel.cacheTransform.Find("smllhint")!;
        var (arrow, box) = ((RectTransform)bubble.GetChild(0), (RectTransform)bubble.GetChild(1));
        var fit = bubble.GetComponent<GuideBubbleFit>()!;
        var screen = new Rect(Vector2.Zero, Screen.Size);

        // By the lock, a hider still sees both drag prompts, which a card brings back when it closes.
        panel.IsMove();
        panel.IsRotate();
        panel.IsLock();
        // ArrowAbove supplies the position field, so the arrow's place follows from where the lock
        // lies on this screen and not from fixed numbers.
        panel.ShowSmallHint($"arrow_down;guide_lock;lock;{panel.ArrowAbove("lock")}");
        panel.ShowTips("guide_lock");
        arena.Host.Run(1);
        var lockButton = ((RectTransform)panel.manifest.locktra).ScreenRect;
        var tip = arrow.ScreenRect;
        Assert.InRange(tip.Center.X, lockButton.X, lockButton.Max.X);
        // Y grows upwards, so this is the gap between the arrow's lower edge and the lock's upper
        // edge. It may not be negative, and its limit of 24 canvas units is scaled to the screen.
        Assert.InRange(tip.Y - lockButton.Max.Y, 0, 24 * Canvas.Scale);
        AssertClear(box.ScreenRect, screen, fit.TipArea(0));
        foreach (var prompt in new[] { panel.manifest.leftdrag, panel.manifest.rightdrag })
        {
            var shown = ((RectTransform)prompt).ScreenRect;
            Assert.True(prompt.SceneObject.ActiveInHierarchy && box.ScreenRect.Intersect(shown).IsEmpty && tip.Intersect(shown).IsEmpty,
                $"the lock's bubble {box.ScreenRect} lies over the prompt {prompt.Name} at {shown}");
        }

        // A thing of the world at each edge of the screen, one in the corner of the move stick, one in the corner of the skip
        // button, one just under the tip line, and one behind the view, whose bubble would land in a corner.
        var thing = new SceneObject("Thing");
        var line = fit.TipArea(0);
        Transform[] controls =
            [panel.manifest.leftjoy.Parent!, panel.manifest.leftdrag, panel.manifest.rightdrag, panel.manifest.locktra, panel.cacheTransform.Find("skip")!];
        var places = new[]
        {
            new Vector2(4, height / 2f), new Vector2(width - 4, height / 2f), new Vector2(width / 2f, height - 4), new Vector2(4, 4),
            new Vector2(width - 4, height - 4),
            line.Center - new Vector2(0, 20),
        };
        var seen = places.Select(at => (At: at, Behind: false)).Append((At: new Vector2(width / 3f, height / 3f), Behind: true));
        // Tries each place twice, with 1 and with 0 in the hint's last field, so the layout rules
        // have to hold for both.
        foreach (var (at, behind, sure) in seen.SelectMany(place => new[] { (place.At, place.Behind, 1), (place.At, place.Behind, 0) }))
        {
            var ray = arena.Camera.ScreenPointToRay(at);
            // A negative distance runs back along the same ray, which puts the thing behind the
            // camera.
            thing.Transform.Position = ray.Origin + (ray.Direction * (behind ? -4 : 4));
            // Closes the last bubble and gives it half a second, so that each case starts without
            // the one before.
            panel.CloseInteractionHint();
            arena.Host.Run(0.5f);
            panel.ShowSmallHintByEntity($"arrow_down;guide_hide;Thing;184,60;{sure}");
            arena.Host.Run(1);
            Assert.True(box.SceneObject.ActiveInHierarchy, "the bubble's words went out of sight");
            AssertClear(box.ScreenRect, screen, fit.TipArea(0));
            // Hidden controls are left out, since a bubble may lie where nothing is shown.
            foreach (var control in controls.Where(control => control.SceneObject.ActiveInHierarchy))
            {
                Assert.True(box.ScreenRect.Intersect(((RectTransform)control).ScreenRect).IsEmpty,
                    $"the bubble {box.ScreenRect} for a thing at {at} lies over {control.Name} at {((RectTransform)control).ScreenRect}");
            }

            // The arrow may be hidden, and then its rectangle does not matter; the box, in
            // contrast, has to be visible in each case.
            Assert.True(!arrow.SceneObject.ActiveInHierarchy || arrow.ScreenRect.Intersect(fit.TipArea(0)).IsEmpty, "the arrow lies over the tip line");
        }
    }

    [Scenario]
    public void TheBigCardHidesBothDragPromptsAndBringsBothBackWhenItCloses()
    {
        using var arena = new Arena();
        var panel = arena.Open<NewGuidePanel>();
        var (walk, look) = (panel.manifest.leftdrag.SceneObject, panel.manifest.rightdrag.SceneObject);
        panel.IsMove();
        // Only the walking prompt is on before the card opens, yet both are on after it closes:
        // closing does not restore the earlier state but shows both.
        Assert.True(walk.ActiveSelf && !look.ActiveSelf);

        panel.ShowBigHint("guide_found");
        arena.Host.Run(1);
        Assert.False(walk.ActiveSelf || look.ActiveSelf, "a prompt shows through the card");
        panel.HideBigHInt();
        arena.Host.Run(1);
        Assert.True(walk.ActiveSelf && look.ActiveSelf, "closing the card brings back both drag prompts");
    }

    private static void AssertClear(Rect box, Rect screen, Rect tipLine)
    {
        // Half a pixel of slack on each side keeps rounding in the layout from failing a box that
        // sits right on the edge.
        Assert.True(box.X >= screen.X - 0.5f && box.Y >= screen.Y - 0.5f && box.Max.X <= screen.Max.X + 0.5f && box.Max.Y <= screen.Max.Y + 0.5f,
            $"the bubble {box} runs off the screen {screen}");
        Assert.True(box.Intersect(tipLine).IsEmpty, $"the bubble {box} lies over the tip line {tipLine}");
    }

    [Scenario]
    public void APressOnACardOrADialogStaysWithItAndNeverTapsWhatLiesBehindIt()
    {
        using var arena = new Arena();
        // The panel's tap check is meant to find the chair under this name, and the collider gives
        // a ray something to hit.
        var chair = new SceneObject(NewGuidePanel.ChairName);
        chair.AddComponent<BoxCollider>().Size = new Vector3(0.6f);
        var panel = arena.Open<NewGuidePanel>();
        panel.IsHitHider();
        panel.ShowBigHint("guide_found");
        arena.Host.Run(1);

        // A window hands over the press and the release of a quick click in one frame, and the click puts the box away at once.
        var ok = ChairBehind(arena, chair, "BigOk");
        ClickInOneFrame(arena, ok);
        // Shows that the card itself took the press, so the false below is not merely a click that
        // landed nowhere.
        Assert.True(panel.IsClick);
        Assert.False(panel.IsHitHider(), "the press on the card's OK reached the chair behind the card");
        panel.HideBigHInt();
        arena.Host.Run(1);

        arena.Host.Click("skip");
        arena.Host.Run(0.5f);
        // Comes after the skip button has opened the dialog, because the point is taken from the
        // Cancel control as it stands on the screen.
        var cancel = ChairBehind(arena, chair, "ui_cancel");
        ClickInOneFrame(arena, cancel);
        Assert.False(panel.manifest.steptra.SceneObject.ActiveSelf);
        Assert.False(panel.IsHitHider(), "the press on the dialog's Cancel reached the chair behind the dialog");
        Assert.DoesNotContain(arena.Host.LogLines, line => line.Contains("The lesson's tap", StringComparison.Ordinal));

        ClickInOneFrame(arena, cancel);
        // The counter-check: the same point hits the chair once the dialog is gone, so the chair
        // was truly in line and the earlier false came from the dialog.
        Assert.True(panel.IsHitHider(), "with nothing over it, the same point is a tap on the chair");
    }

    [Scenario]
    public void ADragThatStartsOnTheChairTurnsTheViewAndIsNoTap()
    {
        using var arena = new Arena();
        var chair = new SceneObject(NewGuidePanel.ChairName);
        chair.AddComponent<BoxCollider>().Size = new Vector3(0.6f);
        var panel = arena.Open<NewGuidePanel>();
        panel.IsHitHider();
        arena.Host.Run(1);
        var point = new Vector2(1100, 500);
        var camera = SceneManager.mainCamera!.Transform;
        // As a child of the camera the chair turns with the view, so it stays under the starting
        // point through both drags and the final tap.
        chair.Transform.SetParent(camera, keepWorldPlacement: false);
        chair.Transform.LocalPosition = camera.InverseTransformDirection(SceneManager.mainCamera!.ScreenPointToRay(point).Direction) * 1.2f;
        arena.Host.Step();

        // One drag goes sideways and one upwards, so movement along either axis has to rule out a
        // tap.
        foreach (var to in new[] { point + new Vector2(160, 0), point + new Vector2(0, 120) })
        {
            arena.Host.Drag(point, to);
            arena.Host.Step(2);
            Assert.False(panel.IsHitHider(), $"a drag from the chair to {to} was taken for a tap on it");
        }

        Assert.DoesNotContain(arena.Host.LogLines, line => line.Contains("The lesson's tap", StringComparison.Ordinal));
        ClickInOneFrame(arena, point);
        // Without this tap the test would also pass if the chair could not be hit at all.
        Assert.True(panel.IsHitHider(), "a tap on the chair did not find it");
    }

    /// <summary>
    /// Stands the chair in the world right behind the control, nearer than the player's own character and carried along by
    /// the camera, where a tap that went through would find it.
    /// </summary>
    private static Vector2 ChairBehind(Arena arena, SceneObject chair, string control)
    {
        var point = arena.Host.PointOf(control);
        var camera = SceneManager.mainCamera!.Transform;
        var ray = SceneManager.mainCamera!.ScreenPointToRay(point);
        chair.Transform.SetParent(camera, keepWorldPlacement: false);
        // The ray's direction is in world space but the position is relative to the camera, so it
        // is turned into the camera's space first and then stretched to 1.2 units.
        chair.Transform.LocalPosition = camera.InverseTransformDirection(ray.Direction) * 1.2f;
        // Lets a frame pass with the chair in its new place before the caller presses at the
        // returned point.
        arena.Host.Step();
        return point;
    }

    /// <summary>
    /// Both events are queued before the first step, so one frame takes in press and release. A
    /// step between them would lose the case under test, where the control may be gone by the time
    /// the panel looks at the press.
    /// </summary>
    private static void ClickInOneFrame(Arena arena, Vector2 point)
    {
        InputQueue.Post(InputEvent.PointerDown(point));
        InputQueue.Post(InputEvent.PointerUp(point));
        arena.Host.Step(2);
    }
}

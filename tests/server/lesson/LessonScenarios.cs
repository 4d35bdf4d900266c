/*
 * Plays a new player's lesson against a running server, once from step to step and once by
 * skipping it. The long scenario does what each step asks, then waits through Reached, which
 * compares places in GuideLesson.Steps, before it goes on; the order of its actions therefore has
 * to follow that list. InSight, BehindThePlayer and Faded work out from the camera what the player
 * can really see. Both scenarios end in the lobby, with the server's one role no longer in need of
 * the lesson.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>A new player's first visit: the lesson played through or skipped, and the lobby after it.</summary>
public sealed class LessonScenarios
{
    [Scenario]
    public void ANewPlayerIsTaughtStepByStepAndThenReachesTheLobby()
    {
        var (game, pupil) = Pupil.Arrive();
        using var _ = game;
        var lesson = SceneObject.Find("Lesson")!.GetComponent<GuideLesson>()!;
        Assert.False(PanelManager.IsOpen("NewCombatPanel"));
        Assert.Null(EntityManager.NetobjMainPlayer!.GetCompoment<HobbyCameraComponent>());

        game.WaitUntilShown("Welcome!");
        game.Run(1);
        game.Click("BigOk");
        game.WaitUntil(() => Reached(lesson, "move"));
        game.WaitUntilShown("Drag the stick");
        pupil.Drag(game.PointOf("movestick"), new Vector2(0, 120));

        game.WaitUntil(() => Reached(lesson, "look"));
        // The overlay is kept for checks many steps later, which hold only while the lesson goes
        // on using this same panel.
        var overlay = PanelManager.GetPanel<NewGuidePanel>(GuideLesson.PanelName)!.manifest;
        game.WaitUntil(() => overlay.rightdrag.SceneObject.ActiveInHierarchy);
        Assert.False(overlay.leftdrag.SceneObject.ActiveInHierarchy, "the walk prompt goes once the player has walked");
        // The drag starts in the right part of the screen, away from the stick, and goes sideways
        // to turn the view.
        pupil.Drag(new Vector2(Screen.Width * 0.7f, Screen.Height * 0.5f), new Vector2(120, 0));

        game.WaitUntil(() => Reached(lesson, "find"));
        // The steps moving on is not enough: the first drag must really have carried the player
        // along.
        Assert.True(pupil.Walked > 0.5f);
        game.Run(0.5f);
        Assert.False(overlay.leftdrag.SceneObject.ActiveInHierarchy || overlay.rightdrag.SceneObject.ActiveInHierarchy);
        var chair = SceneObject.Find(GuideLesson.Chair)!.Transform;
        // The walk ends as soon as the lesson leaves this step, which includes the lesson having
        // no current step at all.
        pupil.WalkTo(chair.Position, () => lesson.Current?.Name != "find");

        game.WaitUntil(() => Reached(lesson, "hit"));
        game.WaitUntilShown("Click the suspicious blue chair");
        // The chair has to be on the screen before its place there can be clicked. The aim is 0.45
        // above its foot, to meet the chair rather than the floor.
        pupil.TurnToward(chair.Position);
        game.ClickAt(pupil.ScreenPointOf(chair.Position + new Vector3(0, 0.45f, 0)));

        game.WaitUntil(() => Reached(lesson, "caught one"));
        game.Run(1);
        // Taken before OK turns the seeker into a hider, to show that the change of body leaves
        // the view where it was.
        var lookedAt = Pupil.Camera.Transform.EulerAngles.Y;
        var taps = TapsOnTheWorld(game);
        game.Click("BigOk");
        // A press on the button must not go through to the world behind it as a tap as well.
        Assert.Equal(taps, TapsOnTheWorld(game));
        game.WaitUntil(() => Reached(lesson, "reach the chair"));
        Assert.NotNull(EntityManager.NetobjMainPlayer!.GetCompoment<HiderCompoment>());
        game.Run(0.5f);
        // DeltaAngle takes the short way round, so 359 and 2 degrees are 3 apart and not 357.
        Assert.InRange(MathF.Abs(Maths.DeltaAngle(lookedAt, Pupil.Camera.Transform.EulerAngles.Y)), 0, 5);
        Assert.True(overlay.leftdrag.SceneObject.ActiveInHierarchy && overlay.rightdrag.SceneObject.ActiveInHierarchy, "the card brings back both drag prompts for the hider");
        // Single fails both when the highlight is missing and when it was put on twice.
        var rim = TransformUtil.GetMeshRender(chair.SceneObject)!.SharedMaterials.Single(material => material.Name.Contains(NewGuidePanel.HighlightName));
        Assert.Equal((Color.Hex(0xFFC53D), 0.01f), (rim.GetColor(ShaderNames.OutlineColor), rim.GetFloat(ShaderNames.OutlineWidth)));
        // As someone new to the game, the pupil keeps the chair in the middle of the view and walks on, and presses W
        // again once stopped by it: the player stays by the chair, which stays in sight with the bubble's arrow over it.
        pupil.WalkKeepingInTheMiddle(chair.Position, () => lesson.Current?.Name != "reach the chair");
        game.WaitUntilShown("Press OK to become the chair");
        pupil.PressAgain(Key.W);
        game.Run(1);
        game.ReleaseKey(Key.W);
        game.Run(0.5f);
        Assert.InRange(NewGuidePanel.HorizontalDistance(Pupil.Position, chair.Position), 0, 1);
        // A point just over the chair, used both to judge whether it is in sight and to find where
        // the arrow should point.
        var top = chair.Position + (Vector3.UnitY * 1.1f);
        Assert.True(InSight(top), "the chair went out of sight");
        // The chair may be behind the body only if the body is faded; when it stands clear of it,
        // either state will do.
        Assert.True(Faded(EntityManager.NetobjMainPlayer!) || !BehindThePlayer(top), "the chair hides behind the player's own body");
        var arrow = ((RectTransform)overlay.smllhint.GetChild(0)).ScreenRect;
        var chairTop = Pupil.Camera.WorldToScreenPoint(top).XY;
        Assert.True(arrow.Width > 0 && overlay.smllhint.GetChild(0).SceneObject.ActiveInHierarchy, "the bubble lost its arrow");
        // The arrow may stray by one of its own widths to either side, and below by its own
        // height, so the limits grow with its size on the screen.
        Assert.InRange(arrow.Center.X - chairTop.X, -arrow.Width, arrow.Width);
        Assert.InRange(arrow.Y - chairTop.Y, -arrow.Height, 2 * arrow.Height);

        // Facing the chair right in front of it, the player sees it through its own body.
        pupil.Face(chair.Position);
        game.Run(1);
        // This makes the next check count: a faded body means something only when the chair really
        // is behind it.
        Assert.True(BehindThePlayer(top), "facing the chair, it should stand behind the player's body");
        Assert.True(Faded(EntityManager.NetobjMainPlayer!), "the chair right in front of the player hides behind its body");
        game.Click("BubbleOk");
        game.WaitUntil(() => Reached(lesson, "hide"));
        // As a hider the player carries the chair: it now hangs under the player's transform and
        // moves with it.
        Assert.Equal(EntityManager.NetobjMainPlayer!.Transform, chair.Parent);
        pupil.WalkKeepingInTheMiddle(SceneObject.Find(GuideLesson.HidePoint)!.Transform.Position, () => lesson.Current?.Name != "hide");

        game.WaitUntil(() => Reached(lesson, "lock"));
        game.Click("locktra");
        game.WaitUntil(() => Reached(lesson, "police"));

        // The seeker waits in sight at the door while the clock runs, as in a match, then walks up to the player.
        game.WaitUntilShown("The seeker comes in when the clock reaches 0");
        var guide = PanelManager.GetPanel<NewGuidePanel>(GuideLesson.PanelName)!;
        // The pattern also covers the time before there is a seeker, when Police is null.
        game.WaitUntil(() => guide.Police is { IsComplete: true });
        game.Run(2);
        Assert.True(InSight(guide.Police!.Position + Vector3.UnitY), "the seeker is in view while the clock runs");
        // Remembered so that the check after the countdown can show that the seeker stayed at the
        // door until the clock ran out.
        var start = guide.Police!.Position;
        Assert.True(guide.TimeLeft > 0);
        game.WaitUntil(() => Reached(lesson, "police walks"), 15);
        Assert.Equal(0, guide.TimeLeft);
        Assert.InRange(Vector3.Distance(start, guide.Police!.Position), 0, 0.1f);
        game.WaitUntilShown("Caught!", 40);
        Assert.True(InSight(guide.Police!.Position + Vector3.UnitY), "the seeker who catches the player is in view");
        // The catch must happen close by, measured along the floor so that a difference in height
        // doesn't count.
        Assert.InRange(NewGuidePanel.HorizontalDistance(guide.Police!.Position, Pupil.Position), 0, 2.7f);
        game.WaitUntilShown("Seekers tap anything that looks odd");
        Assert.True(game.IsShown("Press OK for the lobby"));
        Assert.False(game.IsShown("Here comes the seeker"));
        game.Run(1);
        game.Click("BigOk");

        game.WaitForThreads(() => PanelManager.IsOpen("HobbyPanel"));
        Assert.False(NetworkObjectManager.IsGuideScene);
        // The server's record has to change too, not just the scene. Single holds because one
        // player alone has arrived.
        Assert.False(game.Server.Accounts.AllRoles.Single().NeedsLesson);
    }

    /// <summary>
    /// One part drawn with the occluder shader is enough. Only the first material of each is looked
    /// at, and the length check keeps a renderer without materials from failing.
    /// </summary>
    private static bool Faded(BasicEntity entity) =>
        entity.Renderers.Any(renderer => renderer.Materials.Length > 0 && renderer.Materials[0].Shader == Shader.Occluder);

    /// <summary>Whether a point of the world lies behind a part of the player's own body as the camera sees it.</summary>
    private static bool BehindThePlayer(Vector3 point)
    {
        // X and Y are the place on the screen, Z the depth before the camera, which is compared
        // with the distance of each part below.
        var seen = Pupil.Camera.WorldToScreenPoint(point);
        foreach (var part in EntityManager.NetobjMainPlayer!.Renderers)
        {
            var box = part.Bounds;
            // A hidden part covers nothing, and one whose centre is farther off than the point is
            // taken not to stand in front of it.
            if (!part.SceneObject.ActiveInHierarchy || Vector3.Distance(Pupil.Camera.Transform.Position, box.Center) > seen.Z)
            {
                continue;
            }

            // The bounds start inside out, so the first corner sets both of them.
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = 0; corner < 8; corner++)
            {
                // The three bits of the number choose the side on each axis: corner 5 is binary
                // 101, which gives (1, -1, 1).
                var sign = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
                var at = Pupil.Camera.WorldToScreenPoint(box.Center + (box.Size / 2 * sign)).XY;
                (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
            }

            // The rectangle encloses all eight corners and so is somewhat larger than the part's
            // outline; a point just beside the body can count as behind it.
            if (new Rect(low, high - low).Contains(seen.XY))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Counts over the whole log, so a caller has to compare the number before an action with the
    /// number after it.
    /// </summary>
    private static int TapsOnTheWorld(GameWithServer game) => game.LogLines.Count(line => line.Contains("The lesson's tap", StringComparison.Ordinal));

    private static bool InSight(Vector3 point)
    {
        var seen = Pupil.Camera.WorldToScreenPoint(point);
        // A point behind the camera can still land within the screen's rectangle when projected,
        // so its depth must be positive too.
        return seen.Z > 0 && new Rect(Vector2.Zero, Screen.Size).Contains(seen.XY);
    }

    /// <summary>The lesson is at that step or further on; a quick player may pass through a step within a frame or two.</summary>
    private static bool Reached(GuideLesson lesson, string step) =>
        lesson.Current is null || IndexOf(lesson.Current.Name) >= IndexOf(step);

    /// <summary>
    /// The order of the list is the order of the lesson. A name that isn't in it throws, so a
    /// misspelt or renamed step fails at once instead of waiting in vain.
    /// </summary>
    private static int IndexOf(string step)
    {
        for (var i = 0; i < GuideLesson.Steps.Count; i++)
        {
            if (GuideLesson.Steps[i].Name == step)
            {
                return i;
            }
        }

        throw new ArgumentException($"No step {step}");
    }

    [Scenario]
    public void ANewPlayerMaySkipTheLessonAfterSayingSoTwice()
    {
        var (game, _) = Pupil.Arrive();
        using var __ = game;
        game.WaitUntilShown("Welcome!");
        game.Click("skip");
        game.WaitUntilShown("Skip the lesson?");
        // Turning the question down must leave the player in the lesson, and the same button must
        // then work a second time.
        game.Click("ui_cancel");
        game.Run(1);
        Assert.True(NetworkObjectManager.IsGuideScene);
        Assert.False(game.IsShown("Skip the lesson?"));

        game.Click("skip");
        game.Click(GuideLesson.SkipSure);
        game.WaitForThreads(() => PanelManager.IsOpen("HobbyPanel"));
        // Skipping counts as having had the lesson: the role is not sent through it again.
        Assert.False(game.Server.Accounts.AllRoles.Single().NeedsLesson);
    }
}

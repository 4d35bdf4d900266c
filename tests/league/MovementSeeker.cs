using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.League;

/// <summary>
/// A seeker who goes by what moves, as a person with the game's screen does: it walks from one part of the map to another
/// and looks about, and when a prop-shaped thing in view moves, or turns into another prop, it keeps its eyes on it, runs
/// up to it and taps it. It knows a thing only by its look and where it stands, matched from one look to the next; what
/// it did not see move it does not know of. It knows the map as a person who has played it does: its rooms, its fixed
/// furniture and where one can walk.
/// </summary>
internal sealed class MovementSeeker(LeagueGame game, Random dice) : IScript
{
    private const float SightDistance = 25;
    private const int WatchFrames = 4;

    /// <summary>How often it looks while it chases: a person keeps their eyes on a running prop.</summary>
    private const int ChaseWatchFrames = 2;

    /// <summary>Further than this from one look to the next, a thing has moved.</summary>
    private const float Moved = 0.15f;

    /// <summary>The nearest thing of a look within this of where one stood at the look before is the same thing.</summary>
    private const float SameThing = 1.2f;

    /// <summary>A thing of another look that shows within this of where one went from sight in plain view is that one, changed.</summary>
    private const float Changed = 1.5f;

    /// <summary>How many frames a thing that went from sight in plain view is kept in mind, for the thing that it may turn into.</summary>
    private const int GoneFrames = 20;

    /// <summary>How far a running hider gets in a frame at the most.</summary>
    private const float RunPerFrame = 0.2f;

    /// <summary>
    /// How many frames on a thing out of sight is looked for the way it ran, and how many frames of its run a person who
    /// lost sight of it goes on after it that way.
    /// </summary>
    private const int LeadFrames = 20;

    private const int AfterFrames = 40;

    /// <summary>A chased thing is known again no further than this from where it was taken to be.</summary>
    private const float Recognised = 4;

    private const float StrikeDistance = 2.6f;
    private const int TapsAtOne = 4;

    /// <summary>How long a tap takes to tell, in frames.</summary>
    private const int TapFrames = 18;

    /// <summary>How many turns it takes to look about where it lost sight of a thing, a few frames each.</summary>
    private const int SearchTurns = 8;

    private const int SearchFrames = 6;

    /// <summary>Out of sight this many frames, a chased thing is given up.</summary>
    private const int LostFrames = 150;

    /// <summary>Getting no nearer to it for this many frames, longer than a hider runs, the seeker cannot get to where it is.</summary>
    private const int StuckFrames = 300;

    private const int RepathFrames = 15;
    private const float PatrolLeast = 5;
    private const float PatrolMost = 20;
    private const int LookTurns = 5;
    private const float TeammateDistance = 8;
    private static readonly float[] TapHeights = [0.5f, 0.3f, 0.75f, 0.15f, 0.9f];

    /// <summary>The heights on a thing, as shares of its height, at which the eye looks for a part of it that shows.</summary>
    private static readonly float[] SightHeights = [0.5f, 0.85f, 0.2f];

    /// <summary>What the names of character models contain: a seeker, a player in its own body or a ghost, never a prop.</summary>
    private static readonly string[] CharacterMarks = ["Role_", "Ghost_"];

    private readonly List<Thing> now = [];
    private readonly List<Thing> before = [];
    private readonly List<(Thing Thing, int Frame)> gone = [];
    private readonly List<BasicEntity> entities = [];
    private int frame;

    /// <summary>
    /// A prop-shaped thing as the screen shows it: the model drawn, where it stands, how tall it is, and since which frame
    /// a thing of its look has been in view about there, from one look to the next.
    /// </summary>
    private readonly record struct Thing(string Look, Vector3 Place, float Height, int Since);

    public PlayerCamp Camp => PlayerCamp.player_camp_seeker;

    public string Trouble { get; private set; } = "";

    public bool Play()
    {
        Trouble = "";
        frame = 0;
        now.Clear();
        before.Clear();
        gone.Clear();
        if (!game.WaitFor(() => game.IsShowing(CloneState.clone_state_gaming), 60))
        {
            Trouble = "the hunt never began";
            return false;
        }

        var walker = new Walker(game, looksAhead: true);
        var looks = 0;
        while (game.Phase == CloneState.clone_state_gaming && !game.Me.IsDead && game.Me.Catches == 0)
        {
            if (frame % WatchFrames == 0 && Look() is { } quarry)
            {
                walker.Stop();
                Chase(walker, quarry);
                continue;
            }

            if (walker.IsWalking)
            {
                walker.Stride();
            }
            else if (looks > 0)
            {
                looks--;
                game.Host.Drag(new Vector2(600, 300), new Vector2(840, 300), 4);
            }
            else
            {
                // On to another spot, to look about once there; where no way leads it looks about here.
                SetOutOnPatrol(walker);
                looks = LookTurns;
            }

            Step();
        }

        walker.Stop();
        if (game.Me.Catches == 0)
        {
            var left = HidersLeft();
            Trouble = game.Me.IsDead ? "lost every heart" : left == 0 ? "the bots caught every hider first" : $"caught nobody, and {left} hiders were left";
        }

        return game.Me.Catches > 0;
    }

    private void Step()
    {
        game.Step();
        frame++;
    }

    /// <summary>
    /// Runs up to the thing and taps it once it is in reach, keeping its eyes on it by its look and place from one look to
    /// the next. When it loses sight of it, it goes to where it last saw it, or on along the way the thing ran, and looks
    /// about there, as a person who saw a prop run off does.
    /// </summary>
    private void Chase(Walker walker, Thing quarry)
    {
        var (sincePath, taps, steppingRound, searched) = (RepathFrames, 0, false, 0);
        var (target, seenAt, going) = (quarry, frame, Vector3.Zero);
        var (hearts, catches) = (HeartsLeft(), game.Me.Catches);
        var (view, inSight) = (new View(game), true);
        var (nearest, nearerAt) = (float.MaxValue, frame);
        while (game.Phase == CloneState.clone_state_gaming && game.Me.Catches == catches && taps < TapsAtOne && searched < SearchTurns && HeartsLeft() == hearts)
        {
            if (frame % ChaseWatchFrames == 0)
            {
                var stirred = Look();
                inSight = Follow(ref target, ref seenAt, ref going);
                if (!inSight && stirred is { } other && Flat(other.Place, target.Place) < Recognised * 2)
                {
                    // Out of sight of it, and something stirs near where it went: that, as far as a person can tell.
                    (target, seenAt, going, inSight) = (other, frame, Vector3.Zero, true);
                }
            }

            var headFor = inSight ? target.Place : target.Place + (going * Math.Min(frame - seenAt, AfterFrames));
            steppingRound &= walker.IsWalking;
            if (inSight && Flat(target.Place, LeagueGame.Player.Position) < StrikeDistance && !steppingRound)
            {
                walker.Stop();
                taps++;
                if (!Tap(ref target, ref seenAt, ref going))
                {
                    // Something stands in the way of a tap: step round to another side of it.
                    var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, target.Place - LeagueGame.Player.Position) with { Y = 0 });
                    var place = game.Room.Grid.Snap(target.Place + (side * StrikeDistance * 0.8f)) with { Y = LeagueGame.Player.Position.Y };
                    steppingRound = walker.SetOut(game.Room.Grid, place);
                }

                continue;
            }

            if (!inSight && !walker.IsWalking && Flat(headFor, LeagueGame.Player.Position) < StrikeDistance * 2)
            {
                // Where it was last seen, and not in sight: turn about to look for it, with a moment's look at each turn.
                if (frame % SearchFrames == 0)
                {
                    searched++;
                    game.Host.Drag(new Vector2(700, 300), new Vector2(960, 300), 4);
                }

                Step();
                continue;
            }

            if (Flat(headFor, LeagueGame.Player.Position) is var away && away < nearest - 0.3f)
            {
                (nearest, nearerAt) = (away, frame);
            }

            if ((!inSight && frame - seenAt > LostFrames) || frame - nearerAt > StuckFrames)
            {
                // Out of sight so long that it could be anywhere, or somewhere that it cannot get any nearer to.
                break;
            }

            if (frame % WatchFrames == 0 && !IsAhead(headFor) && Flat(headFor, LeagueGame.Player.Position) > 1)
            {
                // A person keeps what they chase, or where it went, in the middle of the view.
                view.TurnToward((headFor - LeagueGame.Player.Position) with { Y = 0 }, 0.3f);
                frame += 2; // the frames that the turn played
            }

            if (!steppingRound && (sincePath++ >= RepathFrames || !walker.IsWalking))
            {
                sincePath = 0;
                walker.SetOut(game.Room.Grid, game.Room.Grid.Snap(headFor) with { Y = LeagueGame.Player.Position.Y });
            }

            walker.Stride();
            Step();
        }

        walker.Stop();
    }

    /// <summary>
    /// Finds the chased thing in the latest look: the nearest thing of its look about where it should be by now, or, where
    /// none is, a thing of another look that showed there just now, which it turned into; true when it is in sight.
    /// </summary>
    private bool Follow(ref Thing target, ref int seenAt, ref Vector3 going)
    {
        var since = Math.Max(frame - seenAt, 1);
        var expected = target.Place + (going * Math.Min(since, LeadFrames));
        var within = MathF.Min(Recognised, SameThing + (RunPerFrame * since));
        var again = Nearest(now, target.Look, expected, within) ?? Nearest(now, target.Look, target.Place, within);
        if (again is null)
        {
            var (old, lastSeen) = (target, seenAt);
            again = Nearest(now.Where(thing => thing.Look != old.Look && thing.Since >= lastSeen - ChaseWatchFrames), null, expected, MathF.Min(within, Changed + (RunPerFrame * since)));
        }

        if (again is not { } found)
        {
            return false;
        }

        var run = Vector3.Clamp((found.Place - target.Place) with { Y = 0 } / since, new Vector3(-RunPerFrame), new Vector3(RunPerFrame));
        going = (going + run) / 2;
        (target, seenAt) = (found, frame);
        return true;
    }

    /// <summary>
    /// Turns the view toward the thing and taps it where the finger meets it and nothing before it, as a player waits until
    /// the finger is on it; false when no such point shows.
    /// </summary>
    private bool Tap(ref Thing target, ref int seenAt, ref Vector3 going)
    {
        var centre = target.Place + (Vector3.UnitY * target.Height / 2);
        if (!IsOpenToATap(centre))
        {
            new View(game).Aim(centre, () => IsOpenToATap(centre));
            Look();
            if (!Follow(ref target, ref seenAt, ref going))
            {
                return false;
            }
        }

        foreach (var height in TapHeights)
        {
            var onIt = target.Place + (Vector3.UnitY * target.Height * height);
            var (point, ahead) = LeagueGame.OnScreen(onIt);
            if (ahead && IsOpenToATap(onIt) && PhysicsWorld.Raycast(SceneManager.mainCamera!.ScreenPointToRay(point), out var hit, layerMask: WorldLayers.HitMask)
                && IsDrawnThere(hit.Collider.Transform, target))
            {
                game.Host.ClickAt(point);
                Watch(TapFrames, ref target, ref seenAt, ref going);
                return true;
            }
        }

        return false;
    }

    /// <summary>Plays the frames, keeping its eyes on the chased thing all the while.</summary>
    private void Watch(int frames, ref Thing target, ref int seenAt, ref Vector3 going)
    {
        for (var left = frames; left > 0; left--)
        {
            Step();
            if (frame % ChaseWatchFrames == 0)
            {
                Look();
                Follow(ref target, ref seenAt, ref going);
            }
        }
    }

    /// <summary>Whether what the finger meets is drawn with the thing's look where the thing stands.</summary>
    private static bool IsDrawnThere(Transform struck, Thing thing) =>
        struck.Root.GetComponent<BasicEntity>() is { } drawn && LookOf(drawn) == thing.Look && Flat(drawn.Position, thing.Place) < SameThing / 2;

    /// <summary>Whether the place shows in the middle half of the screen's width.</summary>
    private static bool IsAhead(Vector3 place) =>
        LeagueGame.OnScreen(place) is { IsAhead: true } shown && MathF.Abs(shown.Point.X - (Screen.Width / 2f)) < Screen.Width / 4f;

    /// <summary>Whether the point shows in the open middle of the screen, clear of the stick, the skills and the counts, where a tap is a hit.</summary>
    private static bool IsOpenToATap(Vector3 point) => LeagueGame.OnScreen(point) is { IsAhead: true } shown
        && shown.Point.X > Screen.Width * 0.2f && shown.Point.X < Screen.Width * 0.75f && shown.Point.Y > Screen.Height * 0.3f && shown.Point.Y < Screen.Height * 0.8f;

    /// <summary>
    /// Takes in the prop-shaped things that show now, beyond the map's fixed furniture, and returns one that stirred since
    /// the look before: one that moved from its spot, or one that went from sight in plain view and another look that
    /// showed where it was, as a hider that changes shape as it runs off does.
    /// </summary>
    private Thing? Look()
    {
        before.Clear();
        before.AddRange(now);
        now.Clear();
        entities.Clear();
        EntityManager.FindEntities(entities, entity => entity is not ItemEntity && !entity.EntityDead && !EntityManager.IsMainPlayer(entity));
        foreach (var entity in entities)
        {
            if (LookOf(entity) is { Length: > 0 } look && IsPropShaped(look) && MathF.Max(entity.BoundSize.Y, 0.3f) is var height && IsInSight(entity.Position, height, entity.Transform))
            {
                now.Add(new Thing(look, entity.Position, height, frame));
            }
        }

        for (var index = 0; index < now.Count; index++)
        {
            if (Nearest(before, now[index].Look, now[index].Place, SameThing) is { } was)
            {
                now[index] = now[index] with { Since = was.Since };
            }
        }

        gone.RemoveAll(left => frame - left.Frame > GoneFrames);
        foreach (var was in before)
        {
            if (Nearest(now, was.Look, was.Place, SameThing) is null && IsInSight(was.Place, was.Height, null))
            {
                gone.Add((was, frame));
            }
        }

        foreach (var thing in now)
        {
            if (Nearest(before, thing.Look, thing.Place, SameThing) is { } was)
            {
                // Moved, and nothing of its look still stands where it stood.
                if (Flat(was.Place, thing.Place) > Moved && Nearest(now, was.Look, was.Place, SameThing) == thing)
                {
                    return thing;
                }
            }
            else if (thing.Since == frame && gone.Any(left => left.Thing.Look != thing.Look && Flat(left.Thing.Place, thing.Place) < Changed + (RunPerFrame * (frame - left.Frame))))
            {
                return thing;
            }
        }

        return null;
    }

    private static Thing? Nearest(IEnumerable<Thing> things, string? look, Vector3 place, float within)
    {
        Thing? nearest = null;
        var best = within;
        foreach (var thing in things)
        {
            if ((look is null || thing.Look == look) && Flat(thing.Place, place) is var distance && distance < best)
            {
                (nearest, best) = (thing, distance);
            }
        }

        return nearest;
    }

    /// <summary>The model that the screen draws for the thing, as the scene names it; empty while none is drawn.</summary>
    private static string LookOf(BasicEntity entity) =>
        entity.EntityModel is { SceneObject.ActiveInHierarchy: true } model ? model.SceneObject.Name.Replace("(Clone)", "", StringComparison.Ordinal) : "";

    /// <summary>One of the map's props to look at, not a character, a blast or a pickup.</summary>
    private bool IsPropShaped(string look) => !CharacterMarks.Any(look.Contains) && game.Room.Props.Contains(look);

    /// <summary>Some part of it on the screen, not too far, and with nothing solid between the camera and it but the thing drawn there.</summary>
    private static bool IsInSight(Vector3 foot, float height, Transform? thing)
    {
        if (Flat(foot, LeagueGame.Player.Position) > SightDistance)
        {
            return false;
        }

        var eye = SceneManager.mainCamera!.Transform.Position;
        foreach (var share in SightHeights)
        {
            var point = foot + (Vector3.UnitY * height * share);
            var (shown, ahead) = LeagueGame.OnScreen(point);
            if (!ahead || shown.X < 0 || shown.Y < 0 || shown.X > Screen.Width || shown.Y > Screen.Height)
            {
                continue;
            }

            var toward = point - eye;
            var length = toward.Length();
            if (length < 0.1f || !PhysicsWorld.Raycast(new Ray(eye, toward / length), out var hit, length, WorldLayers.OccluderMask)
                || hit.Distance > length - 0.3f || (thing is not null && hit.Collider.SceneObject.Transform.IsWithin(thing)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Sets out for a spot by one of the map's fixed props, not too near and not too far: the furniture that a person who
    /// knows the map knows, where hiders stand among the props.
    /// </summary>
    private bool SetOutOnPatrol(Walker walker)
    {
        var props = game.Room.Layout.Props;
        for (var attempt = 0; attempt < 12 && props.Count > 0; attempt++)
        {
            var prop = props[dice.Next(props.Count)];
            var distance = Flat(prop.Position, LeagueGame.Player.Position);
            if (distance is > PatrolLeast and < PatrolMost && (attempt > 8 || !NearATeammate(prop.Position)) && game.Room.Grid.Snap(prop.Position + new Vector3(1.5f, 0, 0)) is var place
                && walker.SetOut(game.Room.Grid, place with { Y = LeagueGame.Player.Position.Y }))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Another seeker, a character as the map and the screen show one, is already about the place, and that part of the map is looked after.</summary>
    private bool NearATeammate(Vector3 place)
    {
        entities.Clear();
        EntityManager.FindEntities(entities, entity => entity is PlayerEntity { EntityDead: false } && !EntityManager.IsMainPlayer(entity) && CharacterMarks.Any(LookOf(entity).Contains));
        return entities.Any(seeker => Flat(seeker.Position, place) < TeammateDistance);
    }

    /// <summary>The hearts that the player card shows lit.</summary>
    private static int HeartsLeft() => EntityManager.NetobjMainPlayer?.EntityNetobj.GetPropInt(PlayerProps.HP) ?? 0;

    /// <summary>The hiders left, as the count at the top of the screen says.</summary>
    private static int HidersLeft() =>
        PanelManager.GetPanel<NewCombatPanel>(nameof(NewCombatPanel)) is { } panel && int.TryParse(panel.manifest.hidernum.Value, out var left) ? left : 0;

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}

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
/// A seeker who goes by what moves: it walks from prop to prop and looks about, and when a prop-shaped thing that it can
/// see moves, or stands somewhere else than where it saw it before, it runs up to it and taps it. It knows of the others
/// only what the game shows it.
/// </summary>
internal sealed class MovementSeeker(LeagueGame game, Random dice) : IScript
{
    private const float SightDistance = 25;
    private const float Moved = 0.15f;
    private const int WatchFrames = 4;
    private const float StrikeDistance = 2.6f;

    /// <summary>A thing seen again this near where it was last seen is taken for the one that moved.</summary>
    private const float Recognised = 4;

    private const int SearchTurns = 6;
    private const int RepathFrames = 15;
    private const int TapsAtOne = 4;
    private const float PatrolLeast = 5;
    private const float PatrolMost = 20;
    private const int LookTurns = 5;
    private const float TeammateDistance = 8;
    private static readonly float[] TapHeights = [0.5f, 0.3f, 0.75f, 0.15f, 0.9f];

    private readonly Dictionary<long, Vector3> lastSeen = [];
    private readonly List<PlayerEntity> entities = [];

    public PlayerCamp Camp => PlayerCamp.player_camp_seeker;

    public string Trouble { get; private set; } = "";

    public bool Play()
    {
        Trouble = "";
        lastSeen.Clear();
        if (!game.WaitFor(() => game.IsShowing(CloneState.clone_state_gaming), 60))
        {
            Trouble = "the hunt never began";
            return false;
        }

        var walker = new Walker(game, looksAhead: true);
        var (frame, looks) = (0, 0);
        while (game.Phase == CloneState.clone_state_gaming && !game.Me.IsDead && game.Me.Catches == 0)
        {
            if (frame++ % WatchFrames == 0 && MovedInSight() is { } quarry)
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

            game.Step();
        }

        walker.Stop();
        if (game.Me.Catches == 0)
        {
            var left = HidersLeft();
            Trouble = game.Me.IsDead ? "lost every heart" : left == 0 ? "the bots caught every hider first" : $"caught nobody, and {left} hiders were left";
        }

        return game.Me.Catches > 0;
    }

    /// <summary>
    /// Runs up to the thing and taps it once it is in reach. It goes by where it last saw the thing; when it gets there
    /// and the thing is out of sight, it looks about for it, as a person who saw a prop run off does.
    /// </summary>
    private void Chase(Walker walker, PlayerEntity quarry)
    {
        var (sincePath, taps, steppingRound, searched) = (RepathFrames, 0, false, 0);
        var lastKnown = quarry.Position;
        while (game.Phase == CloneState.clone_state_gaming && !IsCaught(quarry) && taps < TapsAtOne && searched < SearchTurns)
        {
            var inSight = IsInSight(quarry) && Flat(quarry.Position, lastKnown) < Recognised;
            lastKnown = inSight ? quarry.Position : lastKnown;
            steppingRound &= walker.IsWalking;
            if (inSight && Flat(quarry.Position, LeagueGame.Player.Position) < StrikeDistance && !steppingRound)
            {
                walker.Stop();
                taps++;
                if (!Tap(quarry))
                {
                    // Something stands in the way of a tap: step round to another side of it.
                    var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, quarry.Position - LeagueGame.Player.Position) with { Y = 0 });
                    var place = game.Room.Grid.Snap(quarry.Position + (side * StrikeDistance * 0.8f)) with { Y = LeagueGame.Player.Position.Y };
                    steppingRound = walker.SetOut(game.Room.Grid, place);
                }

                continue;
            }

            if (!inSight && !walker.IsWalking && Flat(lastKnown, LeagueGame.Player.Position) < StrikeDistance * 2)
            {
                // Where it was last seen, and not in sight: turn about to look for it.
                searched++;
                game.Host.Drag(new Vector2(700, 300), new Vector2(960, 300), 4);
                game.Step();
                continue;
            }

            if (!steppingRound && (sincePath++ >= RepathFrames || !walker.IsWalking))
            {
                sincePath = 0;
                walker.SetOut(game.Room.Grid, lastKnown);
            }

            walker.Stride();
            game.Step();
        }

        walker.Stop();
    }

    /// <summary>The thing is gone with the caught effect, as the screen shows a caught hider, or gone altogether.</summary>
    private static bool IsCaught(PlayerEntity quarry) =>
        !quarry.SceneObject.IsAlive || quarry.EntityModel is not { SceneObject.ActiveInHierarchy: true };

    /// <summary>
    /// Turns the view toward the thing and taps it where a tap meets it and nothing before it, as a player waits until
    /// the finger is on it; false when no such point shows.
    /// </summary>
    private bool Tap(PlayerEntity quarry)
    {
        var centre = quarry.Position + (Vector3.UnitY * quarry.BoundSize.Y / 2);
        if (!IsOpenToATap(centre))
        {
            new View(game).Aim(centre, () => IsOpenToATap(centre));
        }

        foreach (var height in TapHeights)
        {
            var onIt = quarry.Position + (Vector3.UnitY * quarry.BoundSize.Y * height);
            var (point, ahead) = LeagueGame.OnScreen(onIt);
            if (ahead && IsOpenToATap(onIt) && PhysicsWorld.Raycast(SceneManager.mainCamera!.ScreenPointToRay(point), out var hit, layerMask: WorldLayers.HitMask)
                && BasicEntity.FindHitEntity(hit.Collider.Transform) == quarry)
            {
                game.Host.ClickAt(point);
                game.Run(0.6f);
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the point shows in the open middle of the screen, clear of the stick, the skills and the counts, where a tap is a hit.</summary>
    private static bool IsOpenToATap(Vector3 point) => LeagueGame.OnScreen(point) is { IsAhead: true } shown
        && shown.Point.X > Screen.Width * 0.2f && shown.Point.X < Screen.Width * 0.75f && shown.Point.Y > Screen.Height * 0.3f && shown.Point.Y < Screen.Height * 0.8f;

    /// <summary>A thing shaped like a prop, in view, that has moved since the last look.</summary>
    private PlayerEntity? MovedInSight()
    {
        PlayerEntity? moved = null;
        entities.Clear();
        EntityManager.FindEntities(entities, entity => entity is PlayerEntity { EntityDead: false } && !EntityManager.IsMainPlayer(entity) && LooksLikeAProp(entity));
        foreach (var entity in entities)
        {
            if (!IsInSight(entity))
            {
                // What it saw stays on its mind: seen again somewhere else, it has moved all the same.
                continue;
            }

            if (lastSeen.TryGetValue(entity.EntityID, out var before) && Flat(before, entity.Position) > Moved)
            {
                moved ??= entity;
            }

            lastSeen[entity.EntityID] = entity.Position;
        }

        return moved;
    }

    private static bool LooksLikeAProp(BasicEntity entity) => entity.EntityModel?.SceneObject.Name.Contains("Role_", StringComparison.Ordinal) == false;

    /// <summary>On the screen, not too far, and with nothing solid between the camera and it.</summary>
    private static bool IsInSight(BasicEntity entity)
    {
        var centre = entity.Position + (Vector3.UnitY * entity.BoundSize.Y / 2);
        var (point, ahead) = LeagueGame.OnScreen(centre);
        if (!ahead || point.X < 0 || point.Y < 0 || point.X > Screen.Width || point.Y > Screen.Height
            || Flat(centre, LeagueGame.Player.Position) > SightDistance)
        {
            return false;
        }

        var eye = SceneManager.mainCamera!.Transform.Position;
        var toward = centre - eye;
        var length = toward.Length();
        var clear = !PhysicsWorld.Raycast(new Ray(eye, toward / length), out var hit, length, WorldLayers.OccluderMask)
            || hit.Distance > length - 0.5f || hit.Collider.SceneObject.Transform.IsWithin(entity.Transform);

        return clear;
    }

    /// <summary>Sets out for a spot by a prop, not too near and not too far.</summary>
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

    /// <summary>Another seeker, a character as the game shows one, is already about the place, and that part of the map is looked after.</summary>
    private bool NearATeammate(Vector3 place)
    {
        entities.Clear();
        EntityManager.FindEntities(entities, entity => entity is PlayerEntity { EntityDead: false } && !EntityManager.IsMainPlayer(entity) && !LooksLikeAProp(entity));
        return entities.Any(seeker => Flat(seeker.Position, place) < TeammateDistance);
    }

    /// <summary>The hiders left, as the count at the top of the screen says.</summary>
    private static int HidersLeft() =>
        PanelManager.GetPanel<NewCombatPanel>(nameof(NewCombatPanel)) is { } panel && int.TryParse(panel.manifest.hidernum.Value, out var left) ? left : 0;

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}

using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.League;

/// <summary>
/// A hider who hides as a newcomer does and, in the hunt, tosses its rubber decoy whenever a seeker within ten metres
/// looks its way, as the game shows it. For each decoy that comes down in that seeker's view it notes whether the seeker
/// turned to it, walked up to it or struck it in the next seconds.
/// </summary>
internal sealed class DecoyHider(LeagueGame game, Random dice, Tally drawn) : IScript
{
    private const float Near = 10;
    private const float Least = 3;
    private const float LooksHere = 0.9f;
    private const float InView = 1.0f;
    private const float Eye = 1.5f;
    private const float Watched = 8;
    private const float FacesIt = 0.35f;
    private const float CameUp = 2;
    private const float StruckNear = 4;

    private readonly List<PlayerEntity> entities = [];

    public PlayerCamp Camp => PlayerCamp.player_camp_hider;

    public string Trouble { get; private set; } = "";

    public bool Play()
    {
        var hider = new NewcomerHider(game, dice, mostWalk: 3, watchHunt: 0);
        hider.Play();
        Trouble = hider.Trouble;
        while (game.Phase == CloneState.clone_state_gaming && !game.Me.IsDead)
        {
            if (SeekerLookingHere() is { } seeker && LeagueGame.Touch.manifest.pegg.SceneObject.ActiveInHierarchy && !LeagueGame.Touch.manifest.pegg.IsPlay)
            {
                Toss(seeker);
            }

            game.Step();
        }

        return !game.Me.IsDead;
    }

    /// <summary>A seeker, as the game shows it, between three and ten metres off, turned this way, with nothing between.</summary>
    private PlayerEntity? SeekerLookingHere()
    {
        var self = LeagueGame.Player.Position;
        entities.Clear();
        EntityManager.FindEntities(entities, entity => entity is PlayerEntity { EntityDead: false } && !EntityManager.IsMainPlayer(entity)
            && entity.EntityNetobj.GetPropInt(PlayerProps.RoomCamp) == (int)PlayerCamp.player_camp_seeker);
        return entities.FirstOrDefault(seeker => Flat(seeker.Position, self) is > Least and < Near
            && Apart(seeker.Forward, self - seeker.Position) < LooksHere && IsClear(seeker.Position, self));
    }

    private void Toss(PlayerEntity seen)
    {
        var room = game.Room;
        var before = room.Lures.Count;
        game.Host.Click(LeagueGame.Touch.manifest.pegg.SceneObject);
        if (!game.WaitFor(() => room.Lures.Count > before, 2) || room.Find(seen.EntityID) is not { } seeker)
        {
            Trouble += (Trouble.Length > 0 ? "; " : "") + "a decoy was not tossed";
            return;
        }

        var landing = room.Lures[^1].LandsOn;
        var (from, facing) = (seeker.Player.Position, seeker.Player.Facing);
        var toward = landing - from;
        var facedBefore = Apart(Way(facing), toward) < FacesIt;
        if (Flat(landing, from) > Near || Apart(Way(facing), toward) > InView || !IsClear(from, landing))
        {
            return;
        }

        var (hearts, facedFor, isDrawn) = (seeker.Player.GetInt(PlayerProps.HP), 0, false);
        for (var frames = (int)(Watched / Harness.HeadlessHost.FrameSeconds); frames > 0 && !isDrawn && game.Phase == CloneState.clone_state_gaming; frames--)
        {
            game.Step();
            var at = seeker.Player.Position;
            facedFor = Apart(Way(seeker.Player.Facing), landing - at) < FacesIt ? facedFor + 1 : 0;
            isDrawn = Flat(at, landing) < CameUp || (!facedBefore && facedFor > 10)
                || (seeker.Player.GetInt(PlayerProps.HP) < hearts && Flat(at, landing) < StruckNear);
        }

        drawn.Add(isDrawn);
    }

    private static Vector3 Way(float facing) => new(MathF.Cos(facing), 0, MathF.Sin(facing));

    /// <summary>The angle between two ways across the floor.</summary>
    private static float Apart(Vector3 a, Vector3 b)
    {
        var (flatA, flatB) = (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
        return flatA.LengthSquared() < 1e-6f || flatB.LengthSquared() < 1e-6f
            ? 0
            : MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(flatA), Vector2.Normalize(flatB)), -1, 1));
    }

    /// <summary>Nothing solid stands between an eye at one place and a point low over the other, in the game's own world.</summary>
    private static bool IsClear(Vector3 from, Vector3 to)
    {
        var (eye, point) = (from + (Vector3.UnitY * Eye), to + (Vector3.UnitY * 0.3f));
        var toward = point - eye;
        var length = toward.Length();
        return length < 0.1f || !PhysicsWorld.Raycast(new Ray(eye, toward / length), out var hit, length, WorldLayers.OccluderMask) || hit.Distance > length - 0.6f;
    }

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}

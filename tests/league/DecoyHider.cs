using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.League;

/// <summary>
/// A hider who hides as a newcomer does and, in the hunt, tosses its rubber decoy whenever it sees a seeker within ten
/// metres look its way. What it does rests on what the game shows it; whether a decoy counts, and whether it drew the
/// seeker, the referee tells from the server's truth: for each decoy that comes down in that seeker's view, whether the
/// seeker turned to it, walked up to it or struck it in the next seconds.
/// </summary>
internal sealed class DecoyHider(LeagueGame game, Random dice, Tally drawn) : IScript
{
    private const float Near = 10;
    private const float Least = 3;
    private const float LooksHere = 0.9f;
    private const float Eye = 1.5f;

    private readonly List<PlayerEntity> entities = [];

    public PlayerCamp Camp => PlayerCamp.player_camp_hider;

    public string Trouble { get; private set; } = "";

    public bool Play()
    {
        var hider = new NewcomerHider(game, dice, mostWalk: 3, watchHunt: 0);
        hider.Play();
        Trouble = hider.Trouble;
        var referee = new DecoyReferee(game, drawn);
        while (game.Phase == CloneState.clone_state_gaming && !game.Me.IsDead)
        {
            if (SeekerLookingHere() is { } seeker && LeagueGame.Touch.manifest.pegg.SceneObject.ActiveInHierarchy && !LeagueGame.Touch.manifest.pegg.IsPlay)
            {
                Toss(seeker, referee);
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

    /// <summary>Presses the decoy's button and waits until the button shows its cool-down, as it does once the decoy is out.</summary>
    private void Toss(PlayerEntity seen, DecoyReferee referee)
    {
        referee.Before();
        game.Host.Click(LeagueGame.Touch.manifest.pegg.SceneObject);
        if (!game.WaitFor(() => LeagueGame.Touch.manifest.pegg.IsPlay, 2))
        {
            Trouble += (Trouble.Length > 0 ? "; " : "") + "a decoy was not tossed";
            return;
        }

        referee.Judge(seen.EntityID);
    }

    /// <summary>The angle between two ways across the floor.</summary>
    public static float Apart(Vector3 a, Vector3 b)
    {
        var (flatA, flatB) = (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
        return flatA.LengthSquared() < 1e-6f || flatB.LengthSquared() < 1e-6f
            ? 0
            : MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(flatA), Vector2.Normalize(flatB)), -1, 1));
    }

    /// <summary>Nothing solid stands between an eye at one place and a point low over the other, in the game's own world.</summary>
    public static bool IsClear(Vector3 from, Vector3 to)
    {
        var (eye, point) = (from + (Vector3.UnitY * Eye), to + (Vector3.UnitY * 0.3f));
        var toward = point - eye;
        var length = toward.Length();
        return length < 0.1f || !PhysicsWorld.Raycast(new Ray(eye, toward / length), out var hit, length, WorldLayers.OccluderMask) || hit.Distance > length - 0.6f;
    }

    public static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}

using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Content;
using Stillhunt.Server.Match;

namespace Stillhunt.Server.Bots;

/// <summary>
/// How a seeker hunts: it walks among the props, looks about, and goes for what it has made out, once it has taken it in.
/// It strikes what it came for when it is in reach, and that is sometimes the wrong thing.
/// </summary>
public sealed partial class Bot
{
    /// <summary>How long a seeker takes to react to what it has made out, and a mutant.</summary>
    private const int LeastReaction = 800;

    private const int MostReaction = 2000;

    private const int MutantReaction = 1200;

    /// <summary>Out of sight this long, a thing that a seeker went for is given up once it has come to where it last saw it.</summary>
    private const int LoseMilliseconds = 3000;

    /// <summary>The chance that a strike at a hider that stands close by its like lands on the real prop instead.</summary>
    private const double StrikeWrongChance = 0.15;

    private const float LikeByDistance = 1.5f;

    /// <summary>Nearer than this a seeker may take a real prop for a hider.</summary>
    private const float InspectDistance = 5;

    /// <summary>The chance in a second that a seeker takes a real prop before it for a hider and goes to strike it.</summary>
    private const double WrongGuessPerSecond = 0.015;

    private const float HearingDistance = 25;

    /// <summary>How far off a seeker's guess at where a whistle came from may be.</summary>
    private const float HearingError = 3;

    /// <summary>Seekers leave to each other what lies this near another of them.</summary>
    private const float TeammateDistance = 8;

    private const float PatrolLeast = 4;
    private const float PatrolMost = 20;

    /// <summary>How long a place that a seeker has looked at stays on its mind.</summary>
    private const int MemoryMilliseconds = 60_000;

    private const int LookAroundTurns = 8;

    /// <summary>The chance that a seeker who goes for something far off and carries a bomb throws it there instead.</summary>
    private const double BombInsteadChance = 0.25;

    private const float BombLeast = 4;

    /// <summary>A seeker throws a stun grenade at a hider that runs from it only from nearer than this, and not at once.</summary>
    private const float StunThrowDistance = 8;

    private const double StunChance = 0.3;

    private readonly Dictionary<int, long> lookedAt = [];
    private Quarry? quarry;
    private int lookAround;

    /// <summary>Heard a whistle from the point; a seeker near enough goes to where it thinks it came from.</summary>
    public void Hear(MatchRoom room, Participant self, Vector3 point, long now)
    {
        if (self.Camp is (PlayerCamp.player_camp_seeker or PlayerCamp.player_camp_mutant) && Flat(point, Player.Position) <= HearingDistance)
        {
            heard = (point, now);
            Follow(room, point);
        }
    }

    /// <summary>Was pointed to where a hider stands, roughly; a seeker that goes for nothing yet goes there.</summary>
    public void Follow(MatchRoom room, Vector3 point)
    {
        if (quarry is not null)
        {
            return;
        }

        var guess = point + new Vector3((dice.NextSingle() * 2) - 1, 0, (dice.NextSingle() * 2) - 1) * HearingError;
        errand = null;
        WalkTo(room, room.Grid.Snap(guess with { Y = point.Y }));
    }

    private void Seek(MatchRoom room, Participant self, long now)
    {
        if (Player.GetInt(PlayerProps.LockStatus) != 0)
        {
            // A hider caught while locked hunts on as a mutant, and a mutant does not stand locked.
            Player.Set(PlayerProps.LockStatus, 0);
        }

        if (Look(room, now) is { } madeOut && !IsTakenCareOf(room, self, madeOut)
            && (quarry is not { Hider: { } hider } || (hider != madeOut && !InView(room, hider))))
        {
            quarry = new Quarry(madeOut, madeOut.Player.Position, now + Reaction());
            path.Clear();
        }

        if (quarry is not null)
        {
            Pursue(room, self, now);
            return;
        }

        if (RunErrand(room, self))
        {
            return;
        }

        if (PickupInSight(room, self, SeekerEye, PickupSight) is { } find && GoFor(room, find))
        {
            return;
        }

        if (IsWalking)
        {
            if (Step(room, self))
            {
                lookAround = LookAroundTurns;
            }

            return;
        }

        if (lookAround > 0)
        {
            lookAround--;
            Turn(room, self, Player.Facing + ((lookAround % 4 < 2 ? 1 : -1) * 0.8f));
            return;
        }

        if (Player.GetInt(PlayerProps.HP) > 1 && dice.NextDouble() < WrongGuessPerSecond * MatchTimes.TickMilliseconds / 1000 && PropInView(room) is { } mistaken)
        {
            quarry = new Quarry(null, mistaken, now + Reaction());
            return;
        }

        Patrol(room, self, now);
    }

    /// <summary>Another seeker stands nearer to the thing and close by it: it is that one's to strike, as teammates leave it.</summary>
    private bool IsTakenCareOf(MatchRoom room, Participant self, Participant hider)
    {
        var mine = Flat(hider.Player.Position, Player.Position);
        return room.Participants.Any(other => other != self && IsSeeking(other)
            && Flat(other.Player.Position, hider.Player.Position) is var theirs && theirs < TeammateDistance && theirs < mine - 1);
    }

    private static bool IsSeeking(Participant other) => IsFree(other) && other.Camp is PlayerCamp.player_camp_seeker or PlayerCamp.player_camp_mutant;

    private int Reaction() => (IsMutant ? MutantReaction : 0) + LeastReaction + dice.Next(MostReaction - LeastReaction);

    /// <summary>Keeps after the thing it goes for: watches it while it reacts, then walks up, and strikes once it is in reach.</summary>
    private void Pursue(MatchRoom room, Participant self, long now)
    {
        var target = quarry!;
        if (target.Hider is { } hider)
        {
            if (!IsFree(hider))
            {
                GiveUp();
                return;
            }

            if (InView(room, hider))
            {
                (target.Place, target.LastSeen) = (hider.Player.Position, now);
            }
            else if (now - target.LastSeen > LoseMilliseconds && !IsWalking)
            {
                GiveUp();
                return;
            }
        }

        var offset = target.Place - Player.Position;
        var towards = MathF.Atan2(offset.Z, offset.X);
        if (now < target.NotBefore)
        {
            Turn(room, self, towards);
            return;
        }

        var distance = Flat(target.Place, Player.Position);
        if (target.Hider is { } near ? room.InReach(self, near) || distance < Player.GetFloat(PlayerProps.AtkDis) : distance < Player.GetFloat(PlayerProps.AtkDis))
        {
            Turn(room, self, towards);
            Strike(room, self, target);
            return;
        }

        if (Throws(room, self, target, distance, now))
        {
            return;
        }

        if ((!IsWalking || Flat(path[^1], target.Place) > 1) && !WalkTo(room, room.Grid.Snap(target.Place)))
        {
            GiveUp();
            return;
        }

        Step(room, self);
    }

    /// <summary>
    /// Strikes at what it came for. A hider that stands close by its like may be missed for the real prop, and a hider that
    /// is no longer where the seeker thought leaves it striking thin air; both cost the seeker a heart.
    /// </summary>
    private void Strike(MatchRoom room, Participant self, Quarry target)
    {
        if (target.Hider is { } hider && room.InReach(self, hider))
        {
            var like = PropCues.NearestLike(room.Layout.Props, hider.Player.GetText(PlayerProps.ModelName), hider.Player.Position);
            if (like is not null && Flat(like.Position, hider.Player.Position) < LikeByDistance && dice.NextDouble() < StrikeWrongChance)
            {
                room.Hit(self, 0, like.Position);
            }
            else
            {
                room.Hit(self, hider.Id, hider.Player.Position);
            }
        }
        else
        {
            room.Hit(self, 0, target.Place);
        }

        GiveUp();
    }

    /// <summary>Throws a bomb at something far off that it goes for, or a stun grenade at a hider that runs nearby; true when it threw.</summary>
    private bool Throws(MatchRoom room, Participant self, Quarry target, float distance, long now)
    {
        if (!target.HasWeighedThrowing && distance > BombLeast)
        {
            target.HasWeighedThrowing = true;
            if (MatchRoom.PlaceOf(self, ItemIds.Bomb) is > 0 and var bomb && dice.NextDouble() < BombInsteadChance)
            {
                // A bomb tries the spot from afar, and whoever hides there with it.
                room.Throw(self, bomb, target.Place);
                GiveUp();
                return true;
            }
        }

        if (target.Hider is { } hider && now - hider.LastMovedAt < NoticeMilliseconds && distance < StunThrowDistance
            && MatchRoom.PlaceOf(self, ItemIds.StunGrenade) is > 0 and var stun && dice.NextDouble() < StunChance)
        {
            // A stun grenade holds a hider that is out of reach where it stands, until the seeker comes up.
            room.Throw(self, stun, hider.Player.Position);
        }

        return false;
    }

    private void GiveUp()
    {
        quarry = null;
        path.Clear();
        lookAround = LookAroundTurns;
    }

    /// <summary>A real prop close before the seeker, to take for a hider by mistake.</summary>
    private Vector3? PropInView(MatchRoom room)
    {
        var seen = room.Layout.Props.Where(prop => Sees(room, Player.Position, Player.Facing, prop.Position, InspectDistance, SightHalfAngle, SeekerSeesProp, isProp: true)).ToArray();
        return seen.Length > 0 ? seen[dice.Next(seen.Length)].Position : null;
    }

    /// <summary>Sets out for a place among the props that it has not looked at lately, not too near and not too far.</summary>
    private void Patrol(MatchRoom room, Participant self, long now)
    {
        var props = room.Layout.Props;
        if (props.Count == 0)
        {
            WalkTo(room, room.Places.NextTo(Player.Position));
            return;
        }

        var best = -1;
        var bestScore = double.MaxValue;
        for (var i = 0; i < 8; i++)
        {
            var index = dice.Next(props.Count);
            var distance = Flat(props[index].Position, Player.Position);
            var score = distance + (distance is < PatrolLeast or > PatrolMost ? 30 : 0)
                + (lookedAt.TryGetValue(index, out var at) && now - at < MemoryMilliseconds ? 40 : 0)
                + (IsCovered(room, self, props[index].Position) ? 25 : 0) + (dice.NextDouble() * 6);
            if (score < bestScore)
            {
                (best, bestScore) = (index, score);
            }
        }

        lookedAt[best] = now;
        if (!WalkTo(room, PlaceNear(room, props[best])))
        {
            lookAround = LookAroundTurns;
        }
    }

    /// <summary>Another seeker is already about the place, so that seekers spread over the map as a team does.</summary>
    private static bool IsCovered(MatchRoom room, Participant self, Vector3 place) =>
        room.Participants.Any(other => other != self && IsSeeking(other) && Flat(other.Player.Position, place) < TeammateDistance);

    private Vector3 PlaceNear(MatchRoom room, PlacedProp prop)
    {
        var angle = dice.NextSingle() * MathF.Tau;
        var place = prop.Position + (new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 2);
        return room.Grid.IsKnown ? room.Grid.Snap(place) : place with { Y = room.Places.FloorHeight };
    }
}

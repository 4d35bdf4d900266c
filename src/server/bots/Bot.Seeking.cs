using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Server.Content;
using Stillhunt.Server.Match;

namespace Stillhunt.Server.Bots;

public sealed partial class Bot
{
    private const float SightDistance = 12;
    private const float SightHalfAngle = 1.0f;

    /// <summary>How long after a movement a seeker still notices it.</summary>
    private const int NoticeMilliseconds = 1500;

    /// <summary>The share of turns in which a movement in sight is noticed.</summary>
    private const double MovementChance = 0.8;

    /// <summary>Nearer than this a seeker looks at what stands still.</summary>
    private const float InspectDistance = 5;

    /// <summary>The chance in a second that a seeker right beside a still hider among its like sees through it.</summary>
    private const double StillChancePerSecond = 0.4;

    /// <summary>A prop with none of its model near stands out so many times as much.</summary>
    private const double OutOfPlaceFactor = 3;

    /// <summary>A hider just turned mutant is a rougher hunter: it notices less of what moves and little of what stands still.</summary>
    private const double MutantEye = 0.3;

    private const float MutantSightDistance = 6;

    private const double MutantPatience = 0.2;

    /// <summary>The chance in a second that a seeker takes a real prop before it for a hider and strikes it.</summary>
    private const double WrongGuessPerSecond = 0.02;

    private const float HearingDistance = 25;

    /// <summary>How far off a seeker's guess at where a whistle came from may be.</summary>
    private const float HearingError = 3;

    private const float PatrolLeast = 4;
    private const float PatrolMost = 20;

    /// <summary>How long a place that a seeker has looked at stays on its mind.</summary>
    private const int MemoryMilliseconds = 60_000;

    private const int LookAroundTurns = 8;

    /// <summary>The chance that a seeker who suspects a prop and carries a bomb throws it there rather than going to strike.</summary>
    private const double BombInsteadChance = 0.25;

    /// <summary>A seeker throws a stun grenade at a hider it chases only from nearer than this, and not at once.</summary>
    private const float StunThrowDistance = 8;

    private const double StunChance = 0.3;

    /// <summary>A prop of the shape that a clue named stands out so many times as much.</summary>
    private const double ClueFactor = 2;

    private readonly Dictionary<int, long> lookedAt = [];
    private string? clue;
    private long? quarry;
    private Vector3? wrongGuess;
    private int lookAround;

    /// <summary>Heard a whistle from the point; a seeker near enough goes to where it thinks it came from.</summary>
    public void Hear(MatchRoom room, Participant self, Vector3 point)
    {
        if (self.Camp is (PlayerCamp.player_camp_seeker or PlayerCamp.player_camp_mutant) && Flat(point, Player.Position) <= HearingDistance)
        {
            Follow(room, point);
        }
    }

    /// <summary>Was pointed to where a hider stands, roughly; a seeker that chases nobody goes there.</summary>
    public void Follow(MatchRoom room, Vector3 point)
    {
        if (quarry is not null)
        {
            return;
        }

        var guess = point + new Vector3((dice.NextSingle() * 2) - 1, 0, (dice.NextSingle() * 2) - 1) * HearingError;
        (wrongGuess, errand) = (null, null);
        WalkTo(room, room.Grid.Snap(guess with { Y = point.Y }));
    }

    /// <summary>Was told the shape that one of the hiders has taken, and looks harder at props of that shape.</summary>
    public void Suspect(string shape) => clue = shape;

    private void Seek(MatchRoom room, Participant self, long now)
    {
        if (Player.GetInt(PlayerProps.LockStatus) != 0)
        {
            // A hider caught while locked hunts on as a mutant, and a mutant does not stand locked.
            Player.Set(PlayerProps.LockStatus, 0);
        }

        if (Spot(room, now) is { } seen)
        {
            Chase(room, self, seen);
            return;
        }

        if (quarry is not null)
        {
            // The quarry is out of sight: go on to where it was last seen, then look about there.
            quarry = null;
        }

        if (wrongGuess is { } prop && Flat(prop, Player.Position) < Player.GetFloat(PlayerProps.AtkDis))
        {
            room.Hit(self, 0, prop);
            wrongGuess = null;
            path.Clear();
            lookAround = LookAroundTurns;
            return;
        }

        if (RunErrand(room, self))
        {
            return;
        }

        if (wrongGuess is null && PickupInSight(room, self, SeekerEye, PickupSight) is { } find && GoFor(room, find))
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

        if (Player.GetInt(PlayerProps.HP) > 1 && dice.NextDouble() < WrongGuessPerSecond * MatchTimes.TickMilliseconds / 1000 && PropInView(room) is { } suspect)
        {
            if (MatchRoom.PlaceOf(self, ItemIds.Bomb) is > 0 and var place && dice.NextDouble() < BombInsteadChance)
            {
                // A bomb tries the spot from afar, and whoever hides there with it.
                room.Throw(self, place, suspect);
                lookAround = LookAroundTurns;
                return;
            }

            wrongGuess = suspect;
            WalkTo(room, room.Grid.Snap(suspect));
            return;
        }

        Patrol(room, now);
    }

    /// <summary>Walks up to what it saw and strikes once it is in reach.</summary>
    private void Chase(MatchRoom room, Participant self, Participant seen)
    {
        quarry = seen.Id;
        wrongGuess = null;
        if (room.InReach(self, seen))
        {
            var offset = seen.Player.Position - Player.Position;
            Turn(room, self, MathF.Atan2(offset.Z, offset.X));
            room.Hit(self, seen.Id, seen.Player.Position);
            (quarry, lookAround) = (null, LookAroundTurns);
            path.Clear();
            return;
        }

        if (Flat(seen.Player.Position, Player.Position) < StunThrowDistance && MatchRoom.PlaceOf(self, ItemIds.StunGrenade) is > 0 and var place
            && dice.NextDouble() < StunChance)
        {
            // A stun grenade holds a hider that is out of reach where it stands, until the seeker comes up.
            room.Throw(self, place, seen.Player.Position);
        }

        if (!IsWalking || Flat(path[^1], seen.Player.Position) > 1)
        {
            WalkTo(room, seen.Player.Position);
        }

        Step(room, self);
    }

    /// <summary>
    /// The hider that the seeker makes out: the one it chases while it still sees it, else one in sight that moved lately,
    /// else, by chance, a still one close by, sooner when it stands out among the props around it.
    /// </summary>
    private Participant? Spot(MatchRoom room, long now)
    {
        Participant? best = null;
        var bestDistance = float.MaxValue;
        var isMutant = Player.GetInt(PlayerProps.RoomCamp) == (int)PlayerCamp.player_camp_mutant;
        foreach (var other in room.Participants)
        {
            if (other.Camp != PlayerCamp.player_camp_hider || !IsFree(other)
                || !Sees(room, Player.Position, Player.Facing, other.Player.Position, isMutant ? MutantSightDistance : SightDistance, SightHalfAngle, SeekerSeesProp))
            {
                continue;
            }

            var distance = Flat(other.Player.Position, Player.Position);
            var moved = now - other.LastMovedAt < NoticeMilliseconds;
            var noticed = other.Id == quarry
                || (moved && dice.NextDouble() < MovementChance * (isMutant ? MutantEye : 1))
                || (distance < InspectDistance && dice.NextDouble() < StillChance(room, other, distance) * (isMutant ? MutantPatience : 1));
            if (noticed && distance < bestDistance)
            {
                (best, bestDistance) = (other, distance);
            }
        }

        return best;
    }

    private double StillChance(MatchRoom room, Participant hider, float distance)
    {
        var model = hider.Player.GetText(PlayerProps.ModelName);
        var fits = room.Layout.Props.Any(prop => prop.Model == model && Flat(prop.Position, hider.Player.Position) < GroupRadius);
        var perSecond = StillChancePerSecond * (1 - (distance / InspectDistance)) * (fits ? 1 : OutOfPlaceFactor) * (model == clue ? ClueFactor : 1);
        return perSecond * MatchTimes.TickMilliseconds / 1000;
    }

    /// <summary>A real prop close before the seeker, to take for a hider by mistake.</summary>
    private Vector3? PropInView(MatchRoom room)
    {
        var seen = room.Layout.Props.Where(prop => Sees(room, Player.Position, Player.Facing, prop.Position, InspectDistance, SightHalfAngle, SeekerSeesProp, isProp: true)).ToArray();
        return seen.Length > 0 ? seen[dice.Next(seen.Length)].Position : null;
    }

    /// <summary>Sets out for a place among the props that it has not looked at lately, not too near and not too far.</summary>
    private void Patrol(MatchRoom room, long now)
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
                + (lookedAt.TryGetValue(index, out var at) && now - at < MemoryMilliseconds ? 40 : 0) + (dice.NextDouble() * 6);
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

    private Vector3 PlaceNear(MatchRoom room, PlacedProp prop)
    {
        var angle = dice.NextSingle() * MathF.Tau;
        var place = prop.Position + (new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 2);
        return room.Grid.IsKnown ? room.Grid.Snap(place) : place with { Y = room.Places.FloorHeight };
    }
}

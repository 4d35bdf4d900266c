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

    /// <summary>The chance that a strike at a thing that stands close by its like lands on that one instead.</summary>
    private const double StrikeWrongChance = 0.15;

    private const float LikeByDistance = 1.5f;

    /// <summary>How far a thing that stands on the floor reaches out from its middle, as a seeker judges its reach.</summary>
    private const float ThingRadius = 0.3f;

    /// <summary>Nearer than this a seeker may take a thing for a hider on a hunch.</summary>
    private const float InspectDistance = 5;

    /// <summary>The chance in a second that a seeker takes a thing before it for a hider on a hunch and goes to strike it.</summary>
    private const double WrongGuessPerSecond = 0.015;

    /// <summary>How far above the seeker's own feet a thing must be last seen for it to have gone out of view in the air.</summary>
    private const float InTheAir = 0.25f;

    private const float HearingDistance = 25;

    /// <summary>
    /// How far off a seeker hears the squeak or the pop of a hider's trick, which carries a short way, and how long it
    /// keeps its eyes that way to see what made it.
    /// </summary>
    private const float TrickHearingDistance = 10;

    private const int TrickLookMilliseconds = 1200;

    /// <summary>How far off a seeker's guess at where a whistle came from may be.</summary>
    private const float HearingError = 1.5f;

    /// <summary>Seekers leave to each other what lies this near another of them.</summary>
    private const float TeammateDistance = 8;

    private const float PatrolLeast = 4;
    private const float PatrolMost = 20;

    /// <summary>How long a place that a seeker has looked at stays on its mind.</summary>
    private const int MemoryMilliseconds = 60_000;

    /// <summary>Within this distance a seeker has had a good look at a place.</summary>
    private const float CloseLook = 6;

    private const int LookAroundTurns = 8;

    private const float LookAroundStep = MathF.Tau / LookAroundTurns;

    /// <summary>The chance that a seeker who goes for something far off and carries a bomb throws it there instead.</summary>
    private const double BombInsteadChance = 0.25;

    private const float BombLeast = 4;

    /// <summary>A seeker throws a stun grenade at a hider that runs from it only from nearer than this, and not at once.</summary>
    private const float StunThrowDistance = 8;

    private const double StunChance = 0.3;

    /// <summary>How far a seeker walks the way that an arrow points, not knowing how far the hider is.</summary>
    private const float ArrowLeast = 6;

    private const float ArrowMost = 16;

    private readonly Dictionary<int, long> lookedAt = [];
    private readonly List<Vector3> teammates = [];
    private Quarry? quarry;

    /// <summary>Where the seeker heard a trick go off, and until when it looks that way.</summary>
    private (Vector3 Point, long Until)? trickHeard;
    private int lookAround;
    private int lookAroundWay = 1;

    /// <summary>Heard a whistle from the point; a seeker near enough guesses where it came from and goes there.</summary>
    public void Hear(MatchRoom room, Participant self, Vector3 point, long now)
    {
        if (self.Camp is (PlayerCamp.player_camp_seeker or PlayerCamp.player_camp_mutant) && Flat(point, Player.Position) <= HearingDistance)
        {
            var guess = room.Grid.Snap(Guess(point) with { Y = point.Y });
            heard = (guess, now);
            GoLookAt(room, guess);
        }
    }

    /// <summary>
    /// Heard the sound with which a hider's decoy, body double or copy comes out, from the point where it played. A seeker
    /// near enough turns that way, as a person's head turns to a sound, and its eyes do the rest; the sound alone tells it
    /// nothing of what stands there.
    /// </summary>
    public void HearTrick(Participant self, Vector3 point, long now)
    {
        if (self.Camp is (PlayerCamp.player_camp_seeker or PlayerCamp.player_camp_mutant) && Flat(point, Player.Position) <= TrickHearingDistance)
        {
            trickHeard = (Guess(point), now + TrickLookMilliseconds);
        }
    }

    /// <summary>Was shown an arrow that points from where it stands toward a hider; it walks that way for a while, as far as it guesses.</summary>
    public void FollowArrow(MatchRoom room, Vector3 toward)
    {
        var way = (toward - Player.Position) with { Y = 0 };
        if (way.LengthSquared() < 0.01f)
        {
            return;
        }

        var guess = Player.Position + (Vector3.Normalize(way) * (ArrowLeast + (dice.NextSingle() * (ArrowMost - ArrowLeast))));
        GoLookAt(room, room.Grid.Snap(guess with { Y = Player.Position.Y }));
    }

    private Vector3 Guess(Vector3 point) => point + (new Vector3((dice.NextSingle() * 2) - 1, 0, (dice.NextSingle() * 2) - 1) * HearingError);

    /// <summary>A seeker that goes for nothing yet goes to look about the place.</summary>
    private void GoLookAt(MatchRoom room, Vector3 place)
    {
        if (quarry is null)
        {
            errand = null;
            WalkTo(room, place);
        }
    }

    private void Seek(MatchRoom room, Participant self, long now)
    {
        if (Player.GetInt(PlayerProps.LockStatus) != 0)
        {
            // A hider caught while locked hunts on as a mutant, and a mutant does not stand locked.
            Player.Set(PlayerProps.LockStatus, 0);
        }

        Eyes.SeekersOnTheMap(room, self, teammates);
        if (Look(room, self, now) is { } madeOut && !IsTakenCareOf(madeOut.SeenAt) && DrawsFrom(quarry, madeOut, now))
        {
            quarry = new Quarry(madeOut, madeOut.SeenAt, now + Reaction());
            path.Clear();
        }

        if (quarry is not null)
        {
            Pursue(room, self, now);
            return;
        }

        if (Stirring(now) is { } stir)
        {
            // Something moves in view: the eye goes to it and stays on it while it moves, whatever the seeker was about.
            Turn(room, self, Toward(stir.SeenAt));
            return;
        }

        if (trickHeard is { } trick && now < trick.Until)
        {
            Turn(room, self, Toward(trick.Point));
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
                LookAround();
            }

            return;
        }

        if (lookAround > 0)
        {
            // A whole turn about, a step at a time, so that nothing about the place is left behind its back.
            lookAround--;
            Turn(room, self, Player.Facing + (LookAroundStep * lookAroundWay));
            return;
        }

        if (Player.GetInt(PlayerProps.HP) > 1 && dice.NextDouble() < WrongGuessPerSecond * MatchTimes.TickMilliseconds / 1000 && ThingClose() is { } guessed)
        {
            quarry = new Quarry(guessed, guessed.SeenAt, now + Reaction());
            return;
        }

        Patrol(room, self, now);
    }

    /// <summary>
    /// Whether a thing just made out takes the seeker off what it went for: it does when the seeker went for nothing, or
    /// for something that it no longer sees, or when this one moves and that one keeps still, as a sudden movement draws the eye.
    /// </summary>
    private static bool DrawsFrom(Quarry? current, Impression madeOut, long now) =>
        current is not { Impression: { } before } || (before != madeOut && (!before.IsInView || (IsMoving(madeOut, now) && !IsMoving(before, now))));

    /// <summary>Another seeker stands nearer to the thing and close by it: it is that one's to strike, as teammates leave it.</summary>
    private bool IsTakenCareOf(Vector3 place)
    {
        var mine = Flat(place, Player.Position);
        return teammates.Any(other => Flat(other, place) is var theirs && theirs < TeammateDistance && theirs < mine - 1);
    }

    private int Reaction() => (IsMutant ? MutantReaction : 0) + LeastReaction + dice.Next(MostReaction - LeastReaction);

    /// <summary>Keeps after the thing it goes for: watches it while it reacts, then walks up, and strikes once it is in reach.</summary>
    private void Pursue(MatchRoom room, Participant self, long now)
    {
        var target = quarry!;
        if (target.Impression is { } thing)
        {
            if (!impressions.Contains(thing))
            {
                // Where it stood there is nothing now.
                GiveUp();
                return;
            }

            if (!thing.IsInView && thing.SeenAt.Y - Player.Position.Y > InTheAir && LikeWhereItWent(thing, target.Place) is { } there)
            {
                // It went out of view in the air, on its way down, and a thing of its look stands about where it went: the
                // seeker takes that for what it came for, whatever it had made of that one before. A thing that walked out
                // of view on the floor it looks for as it looks for anything else it lost.
                quarry = target = new Quarry(there, there.SeenAt, now) { HasWeighedThrowing = target.HasWeighedThrowing };
                thing = there;
            }

            if (thing.IsInView)
            {
                (target.Place, target.LastSeen) = (thing.SeenAt, now);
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
        if (distance < Player.GetFloat(PlayerProps.AtkDis) + Player.GetFloat(PlayerProps.CollideRadius) + ThingRadius)
        {
            Turn(room, self, towards);
            if (target.Impression is { IsInView: false })
            {
                // It is not where the seeker last saw it, and nothing is there to strike.
                GiveUp();
                return;
            }

            Strike(room, self, target);
            return;
        }

        if (Throws(room, self, target, distance, now))
        {
            return;
        }

        // What it saw in the air it looks for on the floor below.
        var goal = target.Impression is { } airborne && IsMoving(airborne, now) ? target.Place with { Y = Player.Position.Y } : target.Place;
        if ((!IsWalking || Flat(path[^1], goal) > 1) && !WalkTo(room, room.Grid.Snap(goal)))
        {
            GiveUp();
            return;
        }

        Step(room, self);
    }

    /// <summary>The thing in view of the look of the one that went out of view, nearest to where it was last seen and not far from it.</summary>
    private Impression? LikeWhereItWent(Impression gone, Vector3 lastSeen)
    {
        Impression? nearest = null;
        var best = TrackDistance;
        foreach (var impression in impressions)
        {
            if (impression != gone && impression.IsInView && impression.Look == gone.Look && Flat(impression.SeenAt, lastSeen) is var distance && distance <= best)
            {
                (nearest, best) = (impression, distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// Strikes at where it saw what it came for. A thing that stands close by its like may be mistaken for the other, and
    /// whatever was not a hider costs the seeker a heart; it then takes that thing for a prop until it sees it move.
    /// </summary>
    private void Strike(MatchRoom room, Participant self, Quarry target)
    {
        var (aim, struck) = (target.Place, target.Impression);
        if (struck is not null && dice.NextDouble() < StrikeWrongChance
            && impressions.Find(other => other != struck && other.IsInView && other.Look == struck.Look && Flat(other.SeenAt, struck.SeenAt) < LikeByDistance) is { } like)
        {
            (aim, struck) = (like.SeenAt, like);
        }

        var hearts = Player.GetInt(PlayerProps.HP);
        room.Strike(self, aim);
        if (struck is not null && Player.GetInt(PlayerProps.HP) < hearts)
        {
            (struck.IsCleared, struck.Suspicion) = (true, 0);
        }

        if (Player.GetInt(PlayerProps.HP) < hearts || !impressions.Contains(struck!))
        {
            // Wrong or right, it has dealt with what it heard.
            heard = null;
        }

        GiveUp();
    }

    /// <summary>
    /// Throws a bomb at something far off that it goes for and still sees, or at a place where it guessed one stands, or a
    /// stun grenade at a thing that moves nearby; true when it threw. Where it lost sight of a thing on its way it throws nothing.
    /// </summary>
    private bool Throws(MatchRoom room, Participant self, Quarry target, float distance, long now)
    {
        if (!target.HasWeighedThrowing && distance > BombLeast && target.Impression is null or { IsInView: true })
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

        if (target.Impression is { IsInView: true } thing && IsMoving(thing, now) && distance < StunThrowDistance
            && MatchRoom.PlaceOf(self, ItemIds.StunGrenade) is > 0 and var stun && dice.NextDouble() < StunChance)
        {
            // A stun grenade holds a thing that runs out of reach, until the seeker comes up.
            room.Throw(self, stun, thing.SeenAt);
        }

        return false;
    }

    private float Toward(Vector3 place) => MathF.Atan2(place.Z - Player.Position.Z, place.X - Player.Position.X);

    private void GiveUp()
    {
        quarry = null;
        path.Clear();
        LookAround();
    }

    private void LookAround() => (lookAround, lookAroundWay) = (LookAroundTurns, dice.Next(2) == 0 ? 1 : -1);

    /// <summary>A thing close before the seeker, to take for a hider on a hunch.</summary>
    private Impression? ThingClose()
    {
        var close = impressions.Where(impression => impression.IsInView && Flat(impression.SeenAt, Player.Position) < InspectDistance).ToArray();
        return close.Length > 0 ? close[dice.Next(close.Length)] : null;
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
                + (IsCovered(props[index].Position) ? 25 : 0) + (SawLately(room, props[index].Position, now) ? 20 : 0) + (dice.NextDouble() * 6);
            if (score < bestScore)
            {
                (best, bestScore) = (index, score);
            }
        }

        lookedAt[best] = now;
        if (!WalkTo(room, PlaceNear(room, props[best])))
        {
            LookAround();
        }
    }

    /// <summary>Whether the seeker had the place in view, and near, within the time that it keeps places in mind.</summary>
    private bool SawLately(MatchRoom room, Vector3 place, long now)
    {
        for (var i = glances.Count - 1; i >= 0 && now - glances[i].At < MemoryMilliseconds; i--)
        {
            if (Eyes.CanSee(room, new View(glances[i].From, glances[i].Facing, CloseLook, SightHalfAngle, SeekerEye, PropMiddle), place, isProp: true))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Another seeker is already about the place, so that seekers spread over the map as a team does.</summary>
    private bool IsCovered(Vector3 place) => teammates.Any(other => Flat(other, place) < TeammateDistance);

    private Vector3 PlaceNear(MatchRoom room, PlacedProp prop)
    {
        var angle = dice.NextSingle() * MathF.Tau;
        var place = prop.Position + (new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 2);
        return room.Grid.IsKnown ? room.Grid.Snap(place) : place with { Y = room.Places.FloorHeight };
    }
}

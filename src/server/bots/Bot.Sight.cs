using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;

namespace Stillhunt.Server.Bots;

/// <summary>
/// How a seeker takes in what is in view. Its eyes give it every prop-shaped thing in view by look and place, and it keeps
/// an impression of each, which it knows again only by look and place: a thing that it watched move is the same thing
/// where it went, and a thing that came out of view is taken for the same only where it stood. An impression grows more
/// suspicious the more the thing stands out: it moves, it stood elsewhere before, it is one of a kind where the map has
/// none of its like, it stands where the seeker had looked and seen nothing, it is one too many of its like about a spot,
/// it is turned unlike its like, or the seeker heard a whistle by it. A thing that fits in and keeps still gives it hardly a hunch, so that a good hider lasts.
/// </summary>
public sealed partial class Bot
{
    private const float SightDistance = 12;
    private const float SightHalfAngle = 1.2f;

    /// <summary>How long after a movement a seeker still takes it for one.</summary>
    private const int NoticeMilliseconds = 1500;

    /// <summary>Further than this from where it was first seen, a thing has moved.</summary>
    private const float MovedDistance = 1;

    /// <summary>A thing watched from one look to the next is known again this far from where it was; one seen again after a while only where it stood.</summary>
    private const float TrackDistance = 2;

    private const float SamePlace = 0.15f;

    /// <summary>Things whose feet are further apart in height than this stand at different places, whatever lies between them across the floor.</summary>
    private const float SameLevel = 0.3f;

    /// <summary>Further than this, or turned by more, a thing in view has moved since the last look.</summary>
    private const float StirDistance = 0.05f;

    private const float TurnAngle = 0.3f;

    /// <summary>A thing that turns into another before the seeker's eyes is seen to change where it stands, this near.</summary>
    private const float ChangeDistance = 1;

    /// <summary>A hider just turned mutant is a rougher hunter: it sees less far and makes less of what it sees.</summary>
    private const float MutantSightDistance = 6;

    private const double MutantEye = 0.15;

    /// <summary>What each cue adds to the suspicion in a second, seen from close by.</summary>
    private const double MovingRate = 4;

    private const double ElsewhereRate = 1.5;
    private const double OutOfPlaceRate = 1.2;
    private const double FreshRate = 1.0;
    private const double AskewRate = 0.15;
    private const double HunchRate = 0.012;
    private const double OneTooManyRate = 0.4;

    /// <summary>Closer than this share of the spacing of its like on the map, a thing crowds them, and so much more it stands out, or less when it does not.</summary>
    private const float CrowdedShare = 0.75f;

    private const double CrowdedFactor = 1.5;
    private const double UncrowdedFactor = 0.4;

    /// <summary>What stands out about a thing by which a whistle seemed to come stands out so many times as much.</summary>
    private const double HeardFactor = 4;

    /// <summary>A prop of the shape that a clue named looks so many times as suspect.</summary>
    private const double ClueFactor = 2;

    /// <summary>Nearer than this a cue counts in full; beyond, it fades out by its own range.</summary>
    private const float CloseRange = 2;

    /// <summary>
    /// A thing a few metres from where its like stand on the map is told as out of place from across a room, not from the
    /// far side of a yard, where it is a speck among the rest.
    /// </summary>
    private const float OutOfPlaceRange = 11;
    private const float FreshRange = 8;
    private const float AskewRange = 5;
    private const float HunchRange = 3.5f;
    private const float OneTooManyRange = 9;

    /// <summary>How far about a thing a seeker counts the things of its look, to tell whether one too many stand there.</summary>
    private const float CountRadius = 2.5f;

    /// <summary>How long a whistle draws the eye to what stands about where it seemed to come from, and how far about.</summary>
    private const int HeardMilliseconds = 20_000;

    private const float HeardRadius = 2.5f;

    /// <summary>How sure of a thing seekers must grow before they go for it; each draws its own threshold for each thing.</summary>
    private const double LeastThreshold = 0.6;

    private const double MostThreshold = 1.6;

    /// <summary>With its last heart a seeker must be so many times as sure before it strikes.</summary>
    private const double LastHeartCare = 3;

    /// <summary>How fast a suspicion fades while the thing is out of view.</summary>
    private const double ForgetPerSecond = 0.02;

    /// <summary>How often a seeker notes where it looks, and how many of those glances it keeps.</summary>
    private const int GlanceMilliseconds = 1000;

    private const int GlancesKept = 400;

    private readonly List<Impression> impressions = [];
    private readonly Dictionary<string, float> spacings = [];
    private readonly List<Sighting> inView = [];
    private readonly List<Sighting> unknown = [];
    private readonly List<Glance> glances = [];
    private (Vector3 Point, long At)? heard;
    private string? clue;
    private long lastLook;

    /// <summary>Where the seeker looked from, and which way, in its look before this one.</summary>
    private View lastView;

    /// <summary>Was told the shape that one of the hiders has taken, and looks harder at props of that shape.</summary>
    public void Suspect(string shape) => clue = shape;

    private bool IsMutant => Player.GetInt(PlayerProps.RoomCamp) == (int)PlayerCamp.player_camp_mutant;

    private float SeekerSight => IsMutant ? MutantSightDistance : SightDistance;

    private View SeekerView => new(Player.Position, Player.Facing, SeekerSight, SightHalfAngle, SeekerEye, PropMiddle);

    /// <summary>Takes in every prop-shaped thing in view; gives the one that the seeker has made out, if any: the one that moves, else the nearest.</summary>
    private Impression? Look(MatchRoom room, Participant self, long now)
    {
        NoteGlance(now);
        var before = lastLook;
        lastLook = now;
        Eyes.Things(room, self, SeekerView, inView);
        foreach (var impression in impressions)
        {
            impression.IsInView = false;
        }

        KnowAgain(room, before, now);
        TakeInTheRest(room, before, now);
        ForgetWhatIsGone(room);
        Count(room);
        lastView = SeekerView;

        var heardThing = NearestToTheWhistle(now);
        Impression? best = null;
        var bestScore = float.MaxValue;
        foreach (var impression in impressions)
        {
            if (!impression.IsInView)
            {
                continue;
            }

            var distance = Flat(impression.SeenAt, Player.Position);
            impression.Suspicion += SuspicionRate(room, impression, distance, impression == heardThing, now) * MatchTimes.TickMilliseconds / 1000;
            var score = distance - (IsMoving(impression, now) ? 100 : 0);
            if (impression.Suspicion >= impression.Threshold * (Player.GetInt(PlayerProps.HP) > 1 ? 1 : LastHeartCare) && score < bestScore)
            {
                (best, bestScore) = (impression, score);
            }
        }

        return best;
    }

    /// <summary>
    /// Each thing in view that the seeker saw before, by its look: first what stands where such a thing stood, then what
    /// could have gone from where the seeker watched one to where it is now.
    /// </summary>
    private void KnowAgain(MatchRoom room, long before, long now)
    {
        unknown.Clear();
        foreach (var seen in inView)
        {
            if (KnownThing(seen, SamePlace, _ => true) is { } known)
            {
                Watch(known, seen, before, now);
            }
            else
            {
                unknown.Add(seen);
            }
        }

        for (var i = unknown.Count - 1; i >= 0; i--)
        {
            if (KnownThing(unknown[i], TrackDistance, impression => WasWatched(room, impression, before)) is { } went)
            {
                Watch(went, unknown[i], before, now);
                unknown.RemoveAt(i);
            }
        }
    }

    private Impression? KnownThing(Sighting seen, float within, Func<Impression, bool> could)
    {
        Impression? known = null;
        var nearest = within;
        foreach (var impression in impressions)
        {
            var distance = Flat(impression.SeenAt, seen.Place);
            if (!impression.IsInView && impression.Look == seen.Look && distance <= nearest && IsLevel(impression, seen.Place) && could(impression))
            {
                (known, nearest) = (impression, distance);
            }
        }

        return known;
    }

    /// <summary>
    /// A thing not known by its look is one that changed before the seeker's eyes, or one that it sees for the first time;
    /// one that it sees first where it looked a moment ago and saw nothing came there in that moment, and it saw it come.
    /// </summary>
    private void TakeInTheRest(MatchRoom room, long before, long now)
    {
        foreach (var seen in unknown)
        {
            var changed = impressions.Where(impression => !impression.IsInView && Flat(impression.SeenAt, seen.Place) <= ChangeDistance && IsLevel(impression, seen.Place)
                    && WasWatched(room, impression, before))
                .MinBy(impression => Flat(impression.SeenAt, seen.Place));
            if (changed is not null)
            {
                changed.Look = seen.Look;
                changed.MovedAt = now;
                Watch(changed, seen, before, now);
                continue;
            }

            var threshold = LeastThreshold + (dice.NextDouble() * (MostThreshold - LeastThreshold));
            var impression = new Impression(seen.Look, seen.Place, seen.Facing, threshold)
            {
                IsFresh = HadLookedThere(room, seen.Place, now),
                LastSeen = now,
                IsInView = true,
            };
            if (before > 0 && Eyes.CanSee(room, lastView, seen.Place))
            {
                // The seeker had the place in view a moment ago and nothing stood there: it has just come, before its eyes.
                impression.MovedAt = now;
            }

            impressions.Add(impression);
        }
    }

    /// <summary>
    /// How many things of each one's look the seeker has seen about it, now or before, and how many the map holds there:
    /// where it has seen one more than the map has, one of them is no prop, though it cannot tell which.
    /// </summary>
    private void Count(MatchRoom room)
    {
        foreach (var impression in impressions)
        {
            if (!impression.IsInView)
            {
                continue;
            }

            var (like, nearest) = (0, float.MaxValue);
            foreach (var other in impressions)
            {
                if (other.Look == impression.Look && Flat(other.SeenAt, impression.SeenAt) is var apart && apart <= CountRadius)
                {
                    like++;
                    nearest = other == impression ? nearest : MathF.Min(nearest, apart);
                }
            }

            (impression.LikeInView, impression.NearestLike) = (like, nearest);
            if (impression.LikeOnTheMap < 0 || Flat(impression.ReckonedAt, impression.SeenAt) > SamePlace)
            {
                (impression.LikeOnTheMap, impression.ReckonedAt) = (PropCues.LikeAbout(room.Layout.Props, impression.Look, impression.SeenAt, CountRadius), impression.SeenAt);
            }
        }
    }

    /// <summary>What the thing did since the seeker saw it last: moved or turned while watched, or was out of view, where its suspicion faded.</summary>
    private static void Watch(Impression impression, Sighting seen, long before, long now)
    {
        if (impression.LastSeen == before)
        {
            if (Flat(impression.SeenAt, seen.Place) > StirDistance || AngleApart(impression.Facing, seen.Facing) > TurnAngle)
            {
                (impression.MovedAt, impression.IsCleared) = (now, false);
            }
        }
        else
        {
            impression.Suspicion = Math.Max(0, impression.Suspicion - (ForgetPerSecond * (now - impression.LastSeen) / 1000));
        }

        if (Flat(impression.FirstSeenAt, seen.Place) > MovedDistance)
        {
            impression.WasElsewhere = true;
        }

        (impression.SeenAt, impression.Facing, impression.LastSeen, impression.IsInView) = (seen.Place, seen.Facing, now, true);
    }

    /// <summary>What the seeker remembers where it looks and sees nothing any more is gone, and it lets it go.</summary>
    private void ForgetWhatIsGone(MatchRoom room) =>
        impressions.RemoveAll(impression => !impression.IsInView && Eyes.CanSee(room, SeekerView, impression.SeenAt) && quarry?.Impression != impression);

    /// <summary>Seen in the look before, and where it stood still in view: a thing that the seeker turned away from it did not see go.</summary>
    private bool WasWatched(MatchRoom room, Impression impression, long before) =>
        impression.LastSeen == before && Eyes.CanSee(room, SeekerView, impression.SeenAt);

    /// <summary>
    /// Whether the place is about as high as the thing stood: a box on top of another is not the one below it, nor a thing
    /// on a desk one on the floor beside it.
    /// </summary>
    private static bool IsLevel(Impression impression, Vector3 place) => MathF.Abs(impression.SeenAt.Y - place.Y) < SameLevel;

    private static bool IsMoving(Impression impression, long now) => now - impression.MovedAt < NoticeMilliseconds;

    /// <summary>The nearest thing in view that the seeker sees move, if any: what catches its eye.</summary>
    private Impression? Stirring(long now)
    {
        Impression? nearest = null;
        var best = float.MaxValue;
        foreach (var impression in impressions)
        {
            if (impression.IsInView && IsMoving(impression, now) && Flat(impression.SeenAt, Player.Position) is var distance && distance < best)
            {
                (nearest, best) = (impression, distance);
            }
        }

        return nearest;
    }

    /// <summary>How much the thing adds to the seeker's suspicion in a second, by what about it stands out.</summary>
    private double SuspicionRate(MatchRoom room, Impression impression, float distance, bool isHeard, long now)
    {
        var (model, place) = (impression.Look, impression.SeenAt);
        var props = room.Layout.Props;
        var eye = IsMutant ? MutantEye : 1;
        var rate = IsMoving(impression, now) ? MovingRate : 0;
        rate += impression.WasElsewhere && !impression.IsCleared ? ElsewhereRate * Near(distance, SightDistance) : 0;
        if (impression.IsCleared)
        {
            return rate * eye;
        }

        var still = 0.0;
        var strayed = props.Count > 0 ? PropCues.Strayed(props, model, place) : 0;
        still += OutOfPlaceRate * strayed * Near(distance, OutOfPlaceRange);
        if (strayed < 1 && PropCues.IsAskew(props, model, place, impression.Facing))
        {
            still += AskewRate * Near(distance, AskewRange);
        }

        still += impression.IsFresh ? FreshRate * Near(distance, FreshRange) : 0;
        if (props.Count > 0 && impression.LikeInView > impression.LikeOnTheMap)
        {
            // One too many among few is plain to see, and among many it takes a count; the one that stands closer to its
            // like than such things stand on the map is the likelier to be the one too many.
            var crowded = impression.NearestLike < CrowdedShare * Spacing(room, impression.Look);
            still += OneTooManyRate * (crowded ? CrowdedFactor : UncrowdedFactor) * Near(distance, OneTooManyRange) / impression.LikeInView;
        }

        // A whistle by a thing makes more of what already stands out about it, but by itself it tells a prop from no other.
        still *= isHeard ? HeardFactor : 1;
        still += HunchRate * Near(distance, HunchRange);
        return (rate + (still * (model == clue ? ClueFactor : 1))) * eye;
    }

    /// <summary>How near together the map's props of the look stand at the closest, as a player who knows the map has seen them.</summary>
    private float Spacing(MatchRoom room, string look)
    {
        if (!spacings.TryGetValue(look, out var spacing))
        {
            spacings[look] = spacing = PropCues.LeastSpacing(room.Layout.Props, look);
        }

        return spacing;
    }

    /// <summary>Of the things in view about where a whistle seemed to come from lately, the one nearest to it: the one that a seeker would take for the whistler.</summary>
    private Impression? NearestToTheWhistle(long now)
    {
        if (heard is not { } whistle || now - whistle.At >= HeardMilliseconds)
        {
            return null;
        }

        return impressions.Where(impression => impression.IsInView && !impression.IsCleared && Flat(impression.SeenAt, whistle.Point) < HeardRadius)
            .MinBy(impression => Flat(impression.SeenAt, whistle.Point));
    }

    /// <summary>Whether the seeker had the place in view at some earlier moment of the hunt; since it keeps what it saw, nothing stood there then.</summary>
    private bool HadLookedThere(MatchRoom room, Vector3 place, long now)
    {
        foreach (var glance in glances)
        {
            if (glance.At >= now)
            {
                break;
            }

            if (Eyes.CanSee(room, new View(glance.From, glance.Facing, SeekerSight, SightHalfAngle, SeekerEye, PropMiddle), place))
            {
                return true;
            }
        }

        return false;
    }

    private void NoteGlance(long now)
    {
        if (glances.Count < GlancesKept && (glances.Count == 0 || now - glances[^1].At >= GlanceMilliseconds))
        {
            glances.Add(new Glance(Player.Position, Player.Facing, now));
        }
    }

    private static float AngleApart(float a, float b) => MathF.Abs(MathF.IEEERemainder(a - b, MathF.Tau));

    /// <summary>1 close by, falling to 0 at the range.</summary>
    private static double Near(float distance, float range) =>
        distance <= CloseRange ? 1 : Math.Max(0, 1 - ((distance - CloseRange) / (range - CloseRange)));
}

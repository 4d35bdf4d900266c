using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;

namespace Stillhunt.Server.Bots;

/// <summary>
/// How a seeker takes in what is in view. Every prop-shaped thing that it sees leaves an impression, and the impression
/// grows more suspicious the more the thing stands out: it moves, it stood elsewhere before, it is one of a kind where the
/// map has none of its like, it stands where the seeker had looked and seen nothing, it is turned unlike its like, or the
/// seeker heard a whistle by it. A thing that fits in and keeps still gives it hardly a hunch, so that a good hider lasts.
/// </summary>
public sealed partial class Bot
{
    private const float SightDistance = 12;
    private const float SightHalfAngle = 1.0f;

    /// <summary>How long after a movement a seeker still takes it for one.</summary>
    private const int NoticeMilliseconds = 1500;

    /// <summary>Further than this from where it was seen, a thing has moved.</summary>
    private const float MovedDistance = 1;

    /// <summary>A hider just turned mutant is a rougher hunter: it sees less far and makes less of what it sees.</summary>
    private const float MutantSightDistance = 6;

    private const double MutantEye = 0.15;

    /// <summary>What each cue adds to the suspicion in a second, seen from close by.</summary>
    private const double MovingRate = 4;

    private const double ElsewhereRate = 1.5;
    private const double OutOfPlaceRate = 0.8;
    private const double FreshRate = 0.5;
    private const double HeardRate = 1.2;
    private const double AskewRate = 0.06;
    private const double HunchRate = 0.012;

    /// <summary>A prop of the shape that a clue named looks so many times as suspect.</summary>
    private const double ClueFactor = 2;

    /// <summary>Nearer than this a cue counts in full; beyond, it fades out by its own range.</summary>
    private const float CloseRange = 2;

    private const float OutOfPlaceRange = 14;
    private const float FreshRange = 8;
    private const float AskewRange = 5;
    private const float HunchRange = 3.5f;

    /// <summary>How long a whistle draws the eye to what stands about where it was heard, and how far about.</summary>
    private const int HeardMilliseconds = 20_000;

    private const float HeardRadius = 1.5f;

    /// <summary>How sure of a thing seekers must grow before they go for it; each draws its own threshold for each thing.</summary>
    private const double LeastThreshold = 0.6;

    private const double MostThreshold = 1.6;

    /// <summary>How fast a suspicion fades while the thing is out of view.</summary>
    private const double ForgetPerSecond = 0.02;

    /// <summary>How often a seeker notes where it looks, and how many of those glances it keeps.</summary>
    private const int GlanceMilliseconds = 1000;

    private const int GlancesKept = 400;

    private readonly Dictionary<long, Impression> impressions = [];
    private readonly List<Glance> glances = [];
    private (Vector3 Point, long At)? heard;
    private string? clue;

    /// <summary>Was told the shape that one of the hiders has taken, and looks harder at props of that shape.</summary>
    public void Suspect(string shape) => clue = shape;

    private bool IsMutant => Player.GetInt(PlayerProps.RoomCamp) == (int)PlayerCamp.player_camp_mutant;

    private float SeekerSight => IsMutant ? MutantSightDistance : SightDistance;

    /// <summary>Takes in every hider in view; gives the nearest of them that the seeker has made out, if any.</summary>
    private Participant? Look(MatchRoom room, long now)
    {
        NoteGlance(now);
        Participant? best = null;
        var bestDistance = float.MaxValue;
        foreach (var other in room.Participants)
        {
            if (other.Camp != PlayerCamp.player_camp_hider || !IsFree(other) || !InView(room, other))
            {
                continue;
            }

            var impression = Impress(room, other, now);
            var distance = Flat(other.Player.Position, Player.Position);
            impression.Suspicion += SuspicionRate(room, other, impression, distance, now) * MatchTimes.TickMilliseconds / 1000;
            if (impression.IsMadeOut && distance < bestDistance)
            {
                (best, bestDistance) = (other, distance);
            }
        }

        return best;
    }

    private bool InView(MatchRoom room, Participant other) =>
        Sees(room, Player.Position, Player.Facing, other.Player.Position, SeekerSight, SightHalfAngle, SeekerSeesProp);

    /// <summary>The impression of the thing as it stands now: new at first sight, and marked when it has moved since the last.</summary>
    private Impression Impress(MatchRoom room, Participant other, long now)
    {
        var position = other.Player.Position;
        if (!impressions.TryGetValue(other.Id, out var impression))
        {
            var threshold = LeastThreshold + (dice.NextDouble() * (MostThreshold - LeastThreshold));
            impression = new Impression(position, threshold) { IsFresh = HadLookedThere(room, position, other.LastMovedAt) };
            impressions[other.Id] = impression;
        }
        else
        {
            impression.Suspicion = Math.Max(0, impression.Suspicion - (ForgetPerSecond * (now - impression.LastSeen) / 1000));
            if (Flat(impression.SeenAt, position) > MovedDistance)
            {
                (impression.WasElsewhere, impression.IsFresh) = (true, HadLookedThere(room, position, other.LastMovedAt));
                impression.SeenAt = position;
            }
        }

        impression.LastSeen = now;
        return impression;
    }

    /// <summary>How much the thing adds to the seeker's suspicion in a second, by what about it stands out.</summary>
    private double SuspicionRate(MatchRoom room, Participant other, Impression impression, float distance, long now)
    {
        var (model, place) = (other.Player.GetText(PlayerProps.ModelName), other.Player.Position);
        var props = room.Layout.Props;
        var eye = IsMutant ? MutantEye : 1;
        var rate = now - other.LastMovedAt < NoticeMilliseconds ? MovingRate : 0;
        rate += impression.WasElsewhere ? ElsewhereRate * Near(distance, SightDistance) : 0;

        var still = HunchRate * Near(distance, HunchRange);
        if (props.Count > 0 && PropCues.IsOutOfPlace(props, model, place))
        {
            still += OutOfPlaceRate * Near(distance, OutOfPlaceRange);
        }
        else if (PropCues.IsAskew(props, model, place, other.Player.Facing))
        {
            still += AskewRate * Near(distance, AskewRange);
        }

        still += impression.IsFresh ? FreshRate * Near(distance, FreshRange) : 0;
        if (heard is { } whistle && now - whistle.At < HeardMilliseconds && Flat(whistle.Point, place) < HeardRadius)
        {
            still += HeardRate * Near(distance, FreshRange);
        }

        return (rate + (still * (model == clue ? ClueFactor : 1))) * eye;
    }

    /// <summary>Whether the seeker had the place in view at some moment of the hunt before the thing came there.</summary>
    private bool HadLookedThere(MatchRoom room, Vector3 place, long cameAt)
    {
        foreach (var glance in glances)
        {
            if (glance.At >= cameAt)
            {
                break;
            }

            if (Sees(room, glance.From, glance.Facing, place, SightDistance, SightHalfAngle, SeekerSeesProp))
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

    /// <summary>1 close by, falling to 0 at the range.</summary>
    private static double Near(float distance, float range) =>
        distance <= CloseRange ? 1 : Math.Max(0, 1 - ((distance - CloseRange) / (range - CloseRange)));
}

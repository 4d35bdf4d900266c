using System.Numerics;
using Stillhunt.Server.Content;

namespace Stillhunt.Server.Bots;

/// <summary>
/// What a player who knows a map can tell of a prop from where it stands: whether others of its model stand about it, as
/// high as it stands, as the map's furniture goes, and whether it is turned unlike the nearest of them.
/// </summary>
public static class PropCues
{
    /// <summary>Props of one model this near together make a group in which one more does not stand out.</summary>
    public const float GroupRadius = 4;

    /// <summary>This near one of its like a thing stands where such things stand; further off it begins to stand out.</summary>
    public const float AmongItsLike = 1.5f;

    /// <summary>Turned further than this from its like, counting in quarter turns, a prop looks askew.</summary>
    private const float AskewAngle = 0.35f;

    private const float QuarterTurn = MathF.PI / 2;

    /// <summary>Things whose feet are this near in height stand on the same floor, shelf or desk.</summary>
    private const float SameLevel = 0.35f;

    /// <summary>The nearest prop of the model within a group's reach of the place, if any.</summary>
    public static PlacedProp? NearestLike(IReadOnlyList<PlacedProp> props, string model, Vector3 place)
    {
        PlacedProp? nearest = null;
        var best = GroupRadius;
        foreach (var prop in props)
        {
            var distance = Flat(prop.Position, place);
            if (prop.Model == model && distance < best && IsLevelWith(prop, place))
            {
                (nearest, best) = (prop, distance);
            }
        }

        return nearest;
    }

    /// <summary>How far out of place it stands, from 0 among its like to 1 where none of its like stands near.</summary>
    public static float Strayed(IReadOnlyList<PlacedProp> props, string model, Vector3 place)
    {
        var nearest = float.MaxValue;
        foreach (var prop in props)
        {
            if (prop.Model == model && IsLevelWith(prop, place))
            {
                nearest = MathF.Min(nearest, Flat(prop.Position, place));
            }
        }

        return Math.Clamp((nearest - AmongItsLike) / (GroupRadius - AmongItsLike), 0, 1);
    }

    /// <summary>How many props of the model stand within the radius of the place, as a player who knows the map remembers them.</summary>
    public static int LikeAbout(IReadOnlyList<PlacedProp> props, string model, Vector3 place, float radius)
    {
        var count = 0;
        foreach (var prop in props)
        {
            if (prop.Model == model && Flat(prop.Position, place) <= radius)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>How near together the map's props of the model stand at the closest, as far as a group reaches; the group's reach when none stand together.</summary>
    public static float LeastSpacing(IReadOnlyList<PlacedProp> props, string model)
    {
        var least = GroupRadius;
        for (var i = 0; i < props.Count; i++)
        {
            for (var j = i + 1; j < props.Count && props[i].Model == model; j++)
            {
                if (props[j].Model == model)
                {
                    least = MathF.Min(least, Flat(props[i].Position, props[j].Position));
                }
            }
        }

        return least;
    }

    /// <summary>One of a kind where it stands: no prop of its model is near.</summary>
    public static bool IsOutOfPlace(IReadOnlyList<PlacedProp> props, string model, Vector3 place) => NearestLike(props, model, place) is null;

    /// <summary>Turned unlike the nearest of its like; a prop with none near is judged out of place instead.</summary>
    public static bool IsAskew(IReadOnlyList<PlacedProp> props, string model, Vector3 place, float facing) =>
        NearestLike(props, model, place) is { } like && OffSquare(facing, like.Facing) > AskewAngle;

    /// <summary>How far apart two facings are when a quarter turn counts as none: from 0 to an eighth of a turn.</summary>
    public static float OffSquare(float a, float b)
    {
        var apart = (a - b) % QuarterTurn;
        apart = apart < 0 ? apart + QuarterTurn : apart;
        return MathF.Min(apart, QuarterTurn - apart);
    }

    /// <summary>The facing of the nearest like prop turned by whole quarter turns to lie nearest the given one.</summary>
    public static float Squared(float facing, float like)
    {
        var turns = MathF.Round((facing - like) / QuarterTurn);
        return like + (turns * QuarterTurn);
    }

    /// <summary>Standing about as high as the prop: a thing that stands on a desk on the map does not stand among its like on the floor.</summary>
    private static bool IsLevelWith(PlacedProp prop, Vector3 place) => MathF.Abs(prop.Position.Y - place.Y) < SameLevel;

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}

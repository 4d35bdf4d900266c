using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Animation;

/// <summary>A smooth function of time through keys in rising order. Outside its keys it holds the nearest one's value.</summary>
[Saved]
public sealed class Curve
{
    public Keyframe[] Keys = [];

    /// <summary>The time of the last key.</summary>
    public float Duration => Keys.Length == 0 ? 0 : Keys[^1].Time;

    /// <summary>From 0 to 1 at a steady rate.</summary>
    public static Curve Linear(float duration) => new() { Keys = [new(0, 0, 1 / duration), new(duration, 1, 1 / duration)] };

    /// <summary>From 0 to 1, starting and ending at rest.</summary>
    public static Curve EaseInOut(float duration) => Through((0, 0), (duration, 1));

    /// <summary>A curve that flows through the points without overshooting any, and is at rest at its ends and turns.</summary>
    public static Curve Through(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var keys = new Keyframe[points.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            bool inner = i > 0 && i < keys.Length - 1;
            keys[i] = new(points[i].Time, points[i].Value, inner ? SlopeAt(points[i - 1], points[i], points[i + 1]) : 0);
        }

        return new() { Keys = keys };
    }

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
        {
            return 0;
        }

        if (time <= Keys[0].Time)
        {
            return Keys[0].Value;
        }

        for (int i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
            {
                return Hermite(Keys[i - 1], Keys[i], time);
            }
        }

        return Keys[^1].Value;
    }

    private static float Hermite(Keyframe from, Keyframe to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float left = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * left * (left * from.Slope - t * to.Slope);
    }

    // The harmonic mean stays close to the gentler side, which is what prevents overshoot.
    private static float SlopeAt((float Time, float Value) before, (float Time, float Value) at, (float Time, float Value) after)
    {
        float arriving = (at.Value - before.Value) / (at.Time - before.Time);
        float leaving = (after.Value - at.Value) / (after.Time - at.Time);
        return arriving * leaving > 0 ? 2 * arriving * leaving / (arriving + leaving) : 0;
    }
}

using System.Numerics;

namespace Stillhunt.Engine.Scene;

/// <summary>The small arithmetic of games. Angles are in degrees, and interpolation stays between its ends.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float amount) => from + ((to - from) * Clamp01(amount));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float amount) => Vector2.Lerp(from, to, Clamp01(amount));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Clamp01(amount));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The value wrapped into 0..length.</summary>
    public static float Repeat(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>The shortest turn from one angle to another, in −180..180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) => from + (to - from).ClampLength(step);

    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1, 1)) * RadiansToDegrees;

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > 1e-6f and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampLength(float longest) => vector.Length() > longest ? vector.Normalized * longest : vector;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > 1e-6f and var length ? vector / length : Vector2.Zero;

        public Vector2 ClampLength(float longest) => vector.Length() > longest ? vector.Normalized * longest : vector;
    }
}

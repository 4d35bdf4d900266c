using System.Globalization;
using System.Numerics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Core;

/// <summary>Turns texts and values into numbers and vectors. The decimal point is always ".".</summary>
public static partial class GameConvert
{
    /// <summary>The default stands in for a missing text only: one that is no number gives 0.</summary>
    public static int IntConvert(string? text, int defaultValue = 0) =>
        string.IsNullOrEmpty(text) ? defaultValue : GameTools.ParseOrZero<int>(text, NumberStyles.Integer);

    public static int IntConvert(object? value, int defaultValue = 0) => value switch
    {
        null => defaultValue,
        string text => IntConvert(text),
        _ => Convert.ToInt32(value, CultureInfo.InvariantCulture),
    };

    /// <inheritdoc cref="IntConvert(string, int)"/>
    public static float FloatConvert(string? text, float defaultValue = 0) =>
        string.IsNullOrEmpty(text) ? defaultValue : GameTools.ParseOrZero<float>(text, NumberStyles.Float);

    public static long LongConvert(long value) => value;

    /// <summary>The zero vector unless the text has exactly three parts.</summary>
    public static Vector3 Vector3Convert(string? text, char separator = ',') =>
        text?.Split(separator) is [var x, var y, var z] ? new(FloatConvert(x), FloatConvert(y), FloatConvert(z)) : Vector3.Zero;

    public static bool Equal(float a, float b, float tolerance) => MathF.Abs(a - b) <= tolerance;

    public static Vector3 GetVector2Forward(Transform transform) => GetVector2Forward(transform.Forward);

    /// <summary>The level part of a vector, not normalised.</summary>
    public static Vector3 GetVector2Forward(Vector3 vector) => vector with { Y = 0 };
}

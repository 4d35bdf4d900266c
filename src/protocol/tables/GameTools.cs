using System.Globalization;
using System.Numerics;
using System.Reflection;
using Stillhunt.Engine.Device;

namespace Stillhunt.Protocol.Tables;

/// <summary>Fills records from text.</summary>
public static class GameTools
{
    /// <summary>Sets a text, number or truth field. A text that does not parse gives 0 or false.</summary>
    public static void SetField(FieldInfo field, object record, string text)
    {
        object? value = field.FieldType switch
        {
            var type when type == typeof(string) => text,
            var type when type == typeof(int) => ParseOrZero<int>(text, NumberStyles.Integer),
            var type when type == typeof(long) => ParseOrZero<long>(text, NumberStyles.Integer),
            var type when type == typeof(uint) => ParseOrZero<uint>(text, NumberStyles.Integer),
            var type when type == typeof(ulong) => ParseOrZero<ulong>(text, NumberStyles.Integer),
            var type when type == typeof(float) => ParseOrZero<float>(text, NumberStyles.Float),
            var type when type == typeof(double) => ParseOrZero<double>(text, NumberStyles.Float),
            var type when type == typeof(bool) => bool.TryParse(text, out var flag) && flag,
            _ => null,
        };

        if (value is null)
        {
            Log.Error($"Unsupported config type {field.FieldType.Name}");
        }
        else
        {
            field.SetValue(record, value);
        }
    }

    /// <summary>The number that a text holds in the invariant culture, or 0 when it holds none.</summary>
    public static T ParseOrZero<T>(string text, NumberStyles style)
        where T : struct, INumber<T> => T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
}

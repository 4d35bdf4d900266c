/*
 * Turns the text of one config value into the type of a reflected field and stores it in the
 * record that has this field.
 */
using System.Globalization;
using System.Reflection;
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.Core;

/// <summary>Fills records from text.</summary>
public static class GameTools
{
    /// <summary>Sets a text, number or truth field. A text that does not parse gives 0 or false.</summary>
    public static void SetField(FieldInfo field, object record, string text)
    {
        // The type must match exactly, so an enum, a short or a nullable int falls to the last arm
        // and gives null.
        object? value = field.FieldType switch
        {
            var type when type == typeof(string) => text,
            var type when type == typeof(int) => GameConvert.ParseOrZero<int>(text, NumberStyles.Integer),
            var type when type == typeof(long) => GameConvert.ParseOrZero<long>(text, NumberStyles.Integer),
            var type when type == typeof(uint) => GameConvert.ParseOrZero<uint>(text, NumberStyles.Integer),
            var type when type == typeof(ulong) => GameConvert.ParseOrZero<ulong>(text, NumberStyles.Integer),
            var type when type == typeof(float) => GameConvert.ParseOrZero<float>(text, NumberStyles.Float),
            var type when type == typeof(double) => GameConvert.ParseOrZero<double>(text, NumberStyles.Float),
            var type when type == typeof(bool) => bool.TryParse(text, out var flag) && flag,
            _ => null,
        };

        // Null stands for a type without an arm. Text that did not parse arrives as a boxed 0 or
        // false and is still written over the field's old value.
        if (value is null)
        {
            Log.Error($"Unsupported config type {field.FieldType.Name}");
        }
        else
        {
            // When the record is a struct, this changes the boxed copy, so the caller must go on
            // with that same object.
            field.SetValue(record, value);
        }
    }
}

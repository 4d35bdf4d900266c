/*
 * Carries a number or a text together with its kind, so that one type serves both custom arguments
 * and replicated values. The Of factories and ObjectId fill the one field that the kind uses and
 * leave the others at zero or null. The As methods convert from whatever kind is held and fall
 * back to 0 or the empty text. Equality covers the kind too, so Of(5) and Of(5L) differ.
 */
using System.Globalization;

namespace Stillhunt.Server.Wire;

/// <summary>One argument of a custom message, or one replicated property or cell: a number or a text with its width.</summary>
public readonly record struct Value(ValueKind Kind, long Integer, double Real, string? Text)
{
    /// <summary>
    /// The default struct, with kind None, zeros and a null text; it reads as 0 or as the empty
    /// text.
    /// </summary>
    public static readonly Value None;

    public static Value Of(bool value) => new(ValueKind.Bool, value ? 1 : 0, 0, null);

    public static Value Of(byte value) => new(ValueKind.Byte, value, 0, null);

    public static Value Of(short value) => new(ValueKind.Int16, value, 0, null);

    public static Value Of(int value) => new(ValueKind.Int32, value, 0, null);

    public static Value Of(long value) => new(ValueKind.Int64, value, 0, null);

    public static Value Of(float value) => new(ValueKind.Float, 0, value, null);

    public static Value Of(double value) => new(ValueKind.Double, 0, value, null);

    public static Value Of(string? value) => new(ValueKind.String, 0, 0, value ?? "");

    public static Value ObjectId(long id) => new(ValueKind.Object, id, 0, null);

    public static implicit operator Value(int value) => Of(value);

    public static implicit operator Value(long value) => Of(value);

    /// <summary>
    /// A float converts through here too, so a bare 1.5f gets the kind Double; Of(1.5f) keeps the
    /// kind Float.
    /// </summary>
    public static implicit operator Value(double value) => Of(value);

    public static implicit operator Value(string value) => Of(value);

    /// <summary>Integers as they are, reals cut toward zero, texts parsed, and 0 for anything else.</summary>
    public long AsLong() => Kind switch
    {
        ValueKind.Float or ValueKind.Double => (long)Real,
        ValueKind.String => long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0,
        _ => Integer,
    };

    public int AsInt() => (int)AsLong();

    /// <summary>
    /// A fraction in a text survives here but not in AsLong: "12.5" gives 12.5, while AsLong cannot
    /// parse it and gives 0.
    /// </summary>
    public double AsDouble() => Kind switch
    {
        ValueKind.Float or ValueKind.Double => Real,
        ValueKind.String => double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0,
        _ => Integer,
    };

    public string AsText() => Kind switch
    {
        ValueKind.None => "",
        ValueKind.String => Text ?? "",
        ValueKind.Float or ValueKind.Double => Real.ToString(CultureInfo.InvariantCulture),
        _ => Integer.ToString(CultureInfo.InvariantCulture),
    };

    public override string ToString() => AsText();
}

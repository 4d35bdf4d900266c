using System.Globalization;
using System.Numerics;

namespace Stillhunt.Protocol.Tables;

/// <summary>Strict parsing of table cells.</summary>
public static class ConfigParseUtil
{
    /// <summary>The first three numbers of the text; those that are missing stay 0.</summary>
    /// <exception cref="FormatException">One of them is not a number.</exception>
    public static Vector3 ParseVec3(string? text, char separator)
    {
        var parts = string.IsNullOrEmpty(text) ? [] : text.Split(separator);
        return new Vector3(Part(0), Part(1), Part(2));

        float Part(int index) => index < parts.Length ? float.Parse(parts[index], NumberStyles.Float, CultureInfo.InvariantCulture) : 0;
    }
}

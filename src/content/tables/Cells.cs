using System.Globalization;
using System.Numerics;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Content.Tables;

/// <summary>Reads the cells of a sheet strictly. A vector is "x,y,z", and semicolons separate the elements of a list.</summary>
internal static class Cells
{
    /// <summary>The cell's value, or null when it is not one of that type.</summary>
    public static object? Parse(string cell, Type type)
    {
        try
        {
            return type == typeof(Vector3) ? Vector(cell)
                : type == typeof(List<Vector3>) ? cell.Split(';').Select(Vector).ToList()
                : type == typeof(string[]) ? cell.Split(';')
                : type == typeof(float) ? float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture)
                : Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return null;
        }
    }

    private static Vector3 Vector(string cell) => cell.Count(',') == 2 ? ConfigParseUtil.ParseVec3(cell, ',') : throw new FormatException();
}

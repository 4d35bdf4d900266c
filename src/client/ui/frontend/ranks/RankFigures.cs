using System.Globalization;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A board's rate or average as a short number: 50, 88.89, 1.5.</summary>
public static class RankFigures
{
    public static string Text(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}

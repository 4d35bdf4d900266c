namespace Stillhunt.Bench;

/// <summary>The figures that the bench prints, one <c>name value</c> line each, and the sums that make them.</summary>
internal static class Figures
{
    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    /// <summary>A remark on a figure, which the bench passes on to standard error.</summary>
    public static void Note(string text) => Console.Error.WriteLine(text);

    /// <summary>The value that this share of the values does not exceed, by nearest rank; 0.99 gives the 99th percentile.</summary>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN
            : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }
}

namespace Stillhunt.Bench;

/// <summary>The figures that the bench prints, one <c>name value</c> line each, and the sums that make them.</summary>
internal static class Figures
{
    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    /// <summary>A remark on a figure, which the bench passes on to standard error.</summary>
    public static void Note(string text) => Console.Error.WriteLine(text);

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN
            : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }
}

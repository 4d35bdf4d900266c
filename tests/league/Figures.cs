namespace Stillhunt.League;

/// <summary>The figures that the league prints, one <c>name value</c> line each, and remarks on them.</summary>
internal static class Figures
{
    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    /// <summary>A remark on a figure, which goes to standard error.</summary>
    public static void Note(string text) => Console.Error.WriteLine(text);

    public static double Share(int count, int of) => of == 0 ? 0 : count / (double)of;

    /// <summary>The median and the largest of the values, for a remark; dashes when there are none.</summary>
    public static string Spread(IReadOnlyCollection<double> values)
    {
        if (values.Count == 0)
        {
            return "-";
        }

        var sorted = values.Order().ToArray();
        var median = sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
        return FormattableString.Invariant($"median {median:0} s, most {sorted[^1]:0} s");
    }
}

using Stillhunt.Content.Baking;

namespace Stillhunt.Content.Tables;

/// <summary>A tab-separated source file: a line of column names, then rows. Blank lines and those that begin with '#' are skipped.</summary>
public sealed class Sheet
{
    public Sheet(string path, string text)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        var lines = text.Split('\n')
            .Select((line, index) => (Place: new Place(path, index + 1), Line: line.TrimEnd('\r')))
            .Where(entry => !string.IsNullOrWhiteSpace(entry.Line) && !entry.Line.StartsWith('#'))
            .Select(entry => (entry.Place, Cells: entry.Line.Replace(@"\n", "\n").Split('\t')))
            .ToList();
        (HeaderPlace, Columns) = lines.FirstOrDefault((new Place(path, 1), []));
        Rows = [.. lines.Skip(1)];
    }

    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; }

    public Place HeaderPlace { get; }

    public string[] Columns { get; }

    public IReadOnlyList<(Place Place, string[] Cells)> Rows { get; }

    /// <summary>The sheets in one of the content's source folders, in the order of their names.</summary>
    public static IEnumerable<Sheet> In(string folder)
    {
        var assembly = typeof(Sheet).Assembly;
        return assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith($"{folder}/", StringComparison.Ordinal))
            .Select(name =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return new Sheet($"src/content/{name}", reader.ReadToEnd());
            })
            .OrderBy(sheet => sheet.Name, StringComparer.Ordinal);
    }
}

using System.Collections.Concurrent;
using Stillhunt.Content.Baking;

namespace Stillhunt.Content.Tables;

/// <summary>
/// The rows of every table in one bake. They come from the sheets "file_key.tsv" and "file_key.feature.tsv" in this folder,
/// whose empty cells and missing columns keep their defaults, and from the content sets.
/// </summary>
public sealed class TableBook
{
    private readonly List<(object Row, Place Place)> written = [];
    private readonly ConcurrentQueue<(object Row, Place Place)> contributed = [];
    private readonly List<(Place Place, string Problem)> problems = [];

    public TableBook()
        : this(Sheet.In("tables"))
    {
    }

    public TableBook(IEnumerable<Sheet> sheets)
    {
        foreach (var sheet in sheets)
        {
            Read(sheet);
        }
    }

    /// <summary>Everything wrong with the sheets, and every key that occurs twice in a table.</summary>
    public IEnumerable<(Place Place, string Problem)> Problems => problems.Concat(
        from entry in written.Concat(contributed)
        let key = TableSchema.KeyOf(entry.Row)
        where key is not null
        group entry.Place by (Table: entry.Row.GetType().Name, Key: key) into places
        from repeat in places.Skip(1)
        select (repeat, $"{places.Key.Table} {places.Key.Key} is already at {places.First()}."));

    public void Add(object row, Place place) => contributed.Enqueue((row, place));

    /// <summary>The sheets' rows as written, then those of the sets by key, so that the order never depends on their timing.</summary>
    public IEnumerable<(object Row, Place Place)> Entries(Type record) => written
        .Where(entry => entry.Row.GetType() == record)
        .Concat(contributed
            .Where(entry => entry.Row.GetType() == record)
            .OrderBy(entry => TableSchema.KeyOf(entry.Row) as int?)
            .ThenBy(entry => TableSchema.KeyOf(entry.Row) as string, StringComparer.Ordinal));

    private void Read(Sheet sheet)
    {
        var fileKey = sheet.Name.Split('.')[0];
        if (!TableSchema.Records.TryGetValue(fileKey, out var record))
        {
            problems.Add((sheet.HeaderPlace, $"There is no table named {fileKey}."));
            return;
        }

        var unknown = sheet.Columns.Where(column => record.GetField(column) is null).ToList();
        problems.AddRange(unknown.Select(column => (sheet.HeaderPlace, $"{record.Name} has no column {column}.")));
        if (unknown.Count == 0)
        {
            written.AddRange(sheet.Rows.Select(row => (ReadRow(record, sheet.Columns, row.Cells, row.Place), row.Place)));
        }
    }

    private object ReadRow(Type record, string[] columns, string[] cells, Place place)
    {
        if (cells.Length > columns.Length)
        {
            problems.Add((place, $"The row has {cells.Length} cells for {columns.Length} columns."));
        }

        var row = Activator.CreateInstance(record)!;
        foreach (var (column, cell) in columns.Zip(cells).Where(pair => pair.Second.Length > 0))
        {
            var field = record.GetField(column)!;
            if (Cells.Parse(cell, field.FieldType) is { } value)
            {
                field.SetValue(row, value);
            }
            else
            {
                problems.Add((place, $"\"{cell}\" is no {field.FieldType.Name}, as {column} must be."));
            }
        }

        return row;
    }
}

/*
 * Holds one object's place, properties and record tables, and passes changes of the properties and
 * tables on to its watchers. The changing methods store first and then call Tell, so a watcher
 * that reads back through the indexer or Rows sees the new state. Reading a missing property or
 * record gives Value.None or an empty list and creates nothing. Position and Facing are plain
 * values, and setting them tells nobody.
 */
using System.Numerics;
using Stillhunt.Server.Wire;

namespace Stillhunt.Server.World;

/// <summary>
/// One object of the server's world, with named properties and record tables. Every change is told to its watchers, who
/// send it on; a value that does not change is not told.
/// </summary>
public sealed class ServerObject(long id, int configId)
{
    private readonly OrderedDictionary<string, Value> properties = [];
    private readonly Dictionary<string, List<Value[]>> records = [];
    private readonly List<IObjectWatcher> watchers = [];

    public long Id { get; } = id;

    public int ConfigId { get; } = configId;

    public Vector3 Position { get; set; }

    /// <summary>The facing in radians: 0 looks along +x and π/2 along +z.</summary>
    public float Facing { get; set; }

    public IEnumerable<KeyValuePair<string, Value>> Properties => properties;

    public IEnumerable<string> RecordNames => records.Keys;

    public Value this[string name] => properties.GetValueOrDefault(name);

    public int GetInt(string name) => this[name].AsInt();

    public long GetLong(string name) => this[name].AsLong();

    public float GetFloat(string name) => (float)this[name].AsDouble();

    public string GetText(string name) => this[name].AsText();

    public void Watch(IObjectWatcher watcher)
    {
        if (!watchers.Contains(watcher))
        {
            watchers.Add(watcher);
        }
    }

    public void Unwatch(IObjectWatcher watcher) => watchers.Remove(watcher);

    public void Set(string name, Value value)
    {
        // Equality takes in the kind, so replacing an Int32 5 with an Int64 5 counts as a change
        // and is told.
        if (properties.TryGetValue(name, out var old) && old == value)
        {
            return;
        }

        properties[name] = value;
        Tell(watcher => watcher.PropertyChanged(this, name));
    }

    /// <summary>
    /// Counts in whole numbers from 0 when the property is missing, and stores an Int32: adding 1
    /// to a real 1.5 leaves 2.
    /// </summary>
    public void Add(string name, int amount) => Set(name, GetInt(name) + amount);

    public IReadOnlyList<Value[]> Rows(string record) => records.TryGetValue(record, out var rows) ? rows : [];

    public void AddRow(string record, params Value[] row) => AddRows(record, [row]);

    /// <summary>
    /// The row arrays are kept as given, so SetCell later writes into the caller's own array. New
    /// rows are told as one run: three rows added to a table of two give a first row of 2 and a
    /// count of 3.
    /// </summary>
    public void AddRows(string record, IReadOnlyList<Value[]> rows)
    {
        var table = Table(record);
        var first = table.Count;
        table.AddRange(rows);
        if (rows.Count > 0)
        {
            Tell(watcher => watcher.RowsAdded(this, record, first, rows.Count));
        }
    }

    public void SetCell(string record, int row, int column, Value value)
    {
        var cells = Table(record)[row];
        if (cells[column] != value)
        {
            cells[column] = value;
            Tell(watcher => watcher.CellChanged(this, record, row, column));
        }
    }

    public void RemoveRow(string record, int row)
    {
        // The rows after it move down by one, and watchers get the index that the row had before.
        Table(record).RemoveAt(row);
        Tell(watcher => watcher.RowRemoved(this, record, row));
    }

    public void ClearRecord(string record)
    {
        if (records.Remove(record))
        {
            Tell(watcher => watcher.RecordCleared(this, record));
        }
    }

    /// <summary>The first row whose cell in that column has the value, or -1.</summary>
    public int FindRow(string record, int column, Value value)
    {
        var rows = Rows(record);
        for (var i = 0; i < rows.Count; i++)
        {
            // Comparing as text sets the kind aside: a cell holding Int64 7 is found by an Int32 7
            // or by the text "7".
            if (rows[i][column].AsText() == value.AsText())
            {
                return i;
            }
        }

        return -1;
    }

    private List<Value[]> Table(string record) => records.TryGetValue(record, out var rows) ? rows : records[record] = [];

    private void Tell(Action<IObjectWatcher> change)
    {
        // Walks a copy, so a watcher may call Watch or Unwatch while it is being told; the new
        // list counts from the next change.
        foreach (var watcher in watchers.ToArray())
        {
            change(watcher);
        }
    }
}

/*
 * Serves reads of record tables and tells listeners about changed rows and cells. Lookups by name
 * go through FindRecord, which picks a single layer: the client's rows, the server's, or the
 * configured defaults. Edits change one of the first two layers and report to NotifyRecord, which
 * queues the change while notices are held and otherwise calls the listeners registered under that
 * record's name.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.World;

namespace Stillhunt.Client.Net;

public partial class NetworkObject
{
    private const int NoIndex = -1;

    private static readonly Dictionary<string, string> ClientRecordNameDic = [];

    private Dictionary<string, List<NetObjectRecordChangeCallback>>? recordChangeCallbacks;

    /// <summary>One cell of a record, or the empty value.</summary>
    public NetworkData GetNetobj_RecValue(string name, int row, int column) =>
        RowAt(FindRecord(name), row) is { } cells && (uint)column < cells.Count ? cells[column] : NetworkData.None;

    /// <summary>
    /// Rows that the server skipped are null but count here, so a row below this number can still
    /// read as None.
    /// </summary>
    public int GetNetobjRecRowNum(string name) => FindRecord(name)?.Count ?? 0;

    public void RegisterNetobjRecChanged(string name, NetObjectRecordChangeCallback callback)
    {
        recordChangeCallbacks ??= [];
        if (!recordChangeCallbacks.TryGetValue(name, out var callbacks))
        {
            recordChangeCallbacks[name] = callbacks = new(5);
        }

        callbacks.Add(callback);
    }

    public void UnregisterNetobjRecChanged(string name, NetObjectRecordChangeCallback callback) =>
        recordChangeCallbacks?.GetValueOrDefault(name)?.Remove(callback);

    /// <summary>Starts or stops listening, so that a screen names what it hears once for both.</summary>
    public void ListenToRecord(bool on, string name, NetObjectRecordChangeCallback callback)
    {
        if (on)
        {
            RegisterNetobjRecChanged(name, callback);
        }
        else
        {
            UnregisterNetobjRecChanged(name, callback);
        }
    }

    /// <summary>
    /// The cast turns a negative index into a huge one, -1 into 4294967295, so one comparison
    /// rejects both ends. Null means no record, no such row or a skipped row.
    /// </summary>
    private static List<NetworkData>? RowAt(List<List<NetworkData>?>? rows, int index) =>
        rows is not null && (uint)index < rows.Count ? rows[index] : null;

    private static List<List<NetworkData>?> RowsOf(Dictionary<string, List<List<NetworkData>?>> records, string name) =>
        records.TryGetValue(name, out var rows) ? rows : records[name] = [];

    /// <summary>A client record shadows the server's of the same name, and that one the configured default rows.</summary>
    private List<List<NetworkData>?>? FindRecord(string name)
    {
        // A record that exists but has no rows still hides the layers below it; its entry has to
        // be removed to uncover them.
        if (netobjclientrecords.TryGetValue(name, out var rows) || netobjrecords.TryGetValue(name, out rows))
        {
            return rows;
        }

        if (!ClientRecordNameDic.TryGetValue(name, out var selector))
        {
            ClientRecordNameDic[name] = selector = $"REC_{name}";
        }

        // An integer property named after the record selects the default rows: for a record Bag it
        // is REC_Bag. If that property is absent, this read stores it as 0.
        return EntityDefaultPropManager.GetDefaultRecord(name, GetPropInt(selector));
    }

    private bool RemoveRow(Dictionary<string, List<List<NetworkData>?>> records, string name, int rowIndex)
    {
        if (!records.TryGetValue(name, out var rows) || (uint)rowIndex >= rows.Count)
        {
            return false;
        }

        var removed = rows[rowIndex];
        rows.RemoveAt(rowIndex);
        // Listeners get the removed row itself as the old value, and by then the rows after it
        // have moved down by one.
        NotifyRecord(name, QorNetobjectRecordChangeTypes.RemoveRow, rowIndex, oldValue: removed);
        return true;
    }

    /// <summary>Each callback hears of all <paramref name="rowCount"/> rows before the next one hears of any.</summary>
    private void NotifyRecord(
        string name, QorNetobjectRecordChangeTypes change, int row = NoIndex, int column = NoIndex, object? oldValue = null,
        int rowCount = 1)
    {
        if (holdDepth > 0)
        {
            heldNotices.Add(new HeldNotice(this, name, default, default, change, row, column, oldValue, rowCount));
            return;
        }

        var callbacks = recordChangeCallbacks?.GetValueOrDefault(name);
        for (var i = 0; i < callbacks?.Count; i++)
        {
            var callback = callbacks[i];
            var before = callbacks.Count;
            // An AddRow at row 4 with a row count of 3 calls the listener with 4, 5 and 6. One
            // that removes itself at 4 still hears of the other two, because the walk moves on
            // only after the last row.
            for (var offset = 0; offset < rowCount; offset++)
            {
                try
                {
                    callback(this, name, change, row + offset, column, oldValue);
                }
                catch (Exception failure)
                {
                    ReportFailedListener(name, failure);
                }
            }

            i = GoOnAfter(callbacks, i, callback, before);
        }
    }
}

/*
 * Applies the server's edits to its record tables: adding rows, writing cells, removing a row and
 * clearing. Each edit gives its record by place, which DeclaredRecord resolves against the
 * declared schema, so the declarations must have arrived first. Adding and writing extend a short
 * table through PaddedRows, and listeners are told through NotifyRecord once the data is in.
 */
using Stillhunt.Client.Core;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

public partial class NetworkObject
{
    // A null row is one that the server skipped by writing beyond the end.
    private Dictionary<string, List<List<NetworkData>?>> netobjrecords = [];

    public void AddRecordRow(int recordIndex, int rowIndex, int rowCount, NetReceiver reader)
    {
        var entry = DeclaredRecord(recordIndex);
        // Insert needs an index within the list, so missing rows are filled in first. With 2 rows
        // present, 2 new ones at index 4 leave null at 2 and 3 and land at 4 and 5.
        var rows = PaddedRows(entry, rowIndex);
        for (var i = 0; i < rowCount; i++)
        {
            var row = new List<NetworkData>(entry.ColumnCount);
            foreach (var type in entry.ColumnTypes)
            {
                row.Add(VaskNetDefine.ReadData((SC_DATA_TYPE_ENUM)type, reader));
            }

            rows.Insert(rowIndex + i, row);
        }

        NotifyRecord(entry.RecordName, QorNetobjectRecordChangeTypes.AddRow, rowIndex, rowCount: rowCount);
    }

    public void SetRecordValue(int recordIndex, NetReceiver reader)
    {
        var entry = DeclaredRecord(recordIndex);
        // Listeners run after the last cell is stored. If a bad column throws, the cells before it
        // stay written and are told as the hold ends.
        using var hold = HoldNotices();
        for (int left = reader.ReadUInt16(); left > 0 && !reader.IsEnd; left--)
        {
            int row = reader.ReadUInt16();
            int column = reader.ReadByte();
            // The column selects the type by which the value is read, so it is checked before the
            // reader goes any further.
            if (column >= entry.ColumnTypes.Length)
            {
                throw new InvalidDataException($"The record {entry.RecordName} has no column {column}.");
            }

            var value = VaskNetDefine.ReadData((SC_DATA_TYPE_ENUM)entry.ColumnTypes[column], reader);

            // A skipped row becomes real on its first write, with None in its other cells.
            var cells = PaddedRows(entry, row + 1)[row] ??= [.. Enumerable.Repeat(NetworkData.None, entry.ColumnCount)];
            var old = cells[column];
            cells[column] = value;
            NotifyRecord(entry.RecordName, QorNetobjectRecordChangeTypes.SetValue, row, column, old);
        }
    }

    public void RemoveRecordRow(int recordIndex, int rowIndex) =>
        RemoveRow(netobjrecords, DeclaredRecord(recordIndex).RecordName, rowIndex);

    public void ClearRecord(int recordIndex)
    {
        if (DeclaredRecord(recordIndex).RecordName is { Length: > 0 } name)
        {
            netobjrecords.Remove(name);
            // Told even if nothing was stored. Reads then find a client record of that name or the
            // configured defaults.
            NotifyRecord(name, QorNetobjectRecordChangeTypes.Clear);
        }
    }

    /// <summary>A record by its place in the declaration; a place that the server never declared ends the message.</summary>
    private static VaskRecordTableEntry DeclaredRecord(int recordIndex) => (uint)recordIndex < vask_recordTable.Count
        ? vask_recordTable[recordIndex]
        : throw new InvalidDataException($"No record is declared at {recordIndex}.");

    private List<List<NetworkData>?> PaddedRows(VaskRecordTableEntry entry, int count)
    {
        var rows = RowsOf(netobjrecords, entry.RecordName);
        while (rows.Count < count)
        {
            rows.Add(null);
        }

        return rows;
    }
}

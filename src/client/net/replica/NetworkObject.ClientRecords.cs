using Stillhunt.Client.Core;

namespace Stillhunt.Client.Net;

public partial class NetworkObject
{
    private Dictionary<string, List<List<NetworkData>?>> netobjclientrecords = [];
    private List<string>? changedClientRecords;

    /// <summary>Appends a row of <paramref name="count"/> values that start at <paramref name="index"/> of a list.</summary>
    public void AddRecordRow(string name, NetworkParam varList, int index, int count)
    {
        var rows = RowsOf(netobjclientrecords, name);
        rows.Add(Cells(varList, index, count));
        MarkChanged(name);
        NotifyRecord(name, QorNetobjectRecordChangeTypes.AddRow, rows.Count - 1);
    }

    /// <summary>Overwrites the first cells of a row, which grows if it has fewer. False when there is no such row.</summary>
    public bool SetRecordRow(string name, int rowIndex, NetworkParam varList, int index, int count)
    {
        if (RowAt(netobjclientrecords.GetValueOrDefault(name), rowIndex) is not { } row)
        {
            return false;
        }

        row.RemoveRange(0, Math.Min(count, row.Count));
        row.InsertRange(0, Cells(varList, index, count));
        NotifyRecord(name, QorNetobjectRecordChangeTypes.SetValue, rowIndex);
        return true;
    }

    public void RemoveRecordRow(string name, int rowIndex)
    {
        if (RemoveRow(netobjclientrecords, name, rowIndex))
        {
            MarkChanged(name);
        }
    }

    public void ClearRecord(string name)
    {
        if (netobjclientrecords.Remove(name))
        {
            MarkChanged(name);
            NotifyRecord(name, QorNetobjectRecordChangeTypes.Clear);
        }
    }

    /// <summary>Ends a series of edits with one notice, if rows came or went in it.</summary>
    public void OnClientRecordRefreshed(string name)
    {
        if (changedClientRecords?.Remove(name) == true)
        {
            NotifyRecord(name, QorNetobjectRecordChangeTypes.ClientRefresh);
        }
    }

    private static List<NetworkData> Cells(NetworkParam varList, int index, int count) =>
        [.. Enumerable.Range(index, count).Select(varList.GetParam)];

    private void MarkChanged(string name)
    {
        if (!(changedClientRecords ??= []).Contains(name))
        {
            changedClientRecords.Add(name);
        }
    }
}

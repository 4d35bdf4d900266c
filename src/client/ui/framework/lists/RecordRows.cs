using Stillhunt.Client.Net;

namespace Stillhunt.Client.UI.Framework;

/// <summary>A list that follows the rows of a replicated record, and tells its view which row came, went or changed.</summary>
public static class RecordRows
{
    /// <summary>Applies one change of the record; a row number that the list does not hold changes nothing.</summary>
    /// <returns>Whether the list changed.</returns>
    public static bool Follow<T>(this List<T> rows, LoopScrollView view, QorNetobjectRecordChangeTypes change, int row, Func<int, T> read)
    {
        switch (change)
        {
            case QorNetobjectRecordChangeTypes.AddRow:
                rows.Add(read(row));
                view.Add(rows.Count - 1);
                return true;
            case QorNetobjectRecordChangeTypes.RemoveRow when row >= 0 && row < rows.Count:
                rows.RemoveAt(row);
                view.Remove(row);
                return true;
            case QorNetobjectRecordChangeTypes.SetValue when row >= 0 && row < rows.Count:
                rows[row] = read(row);
                view.Change(row);
                return true;
            default:
                return false;
        }
    }
}

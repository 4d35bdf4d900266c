namespace Stillhunt.Client.Net;

/// <summary>
/// Hears that a record changed. Row and column are -1 where they do not apply; the old value is the removed row,
/// the previous value of a cell that the server set, or null.
/// </summary>
public delegate void NetObjectRecordChangeCallback(
    NetworkObject obj, string recordName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue);

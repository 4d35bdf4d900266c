using Stillhunt.Client.Core;

namespace Stillhunt.Client.Net;

/// <summary>
/// The client's mirror of one server object: named properties and record tables, with callbacks for their changes.
/// Messages address both by their place in the schema that the server declared after the login.
/// </summary>
public partial class NetworkObject(long objectID = 0, int configId = 0)
{
    internal int configID = configId;

    private static readonly List<VaskPropertyEntry> vask_propIndexingTable = [];
    private static readonly List<VaskRecordTableEntry> vask_recordTable = [];
    private static readonly Dictionary<string, int> s_recordNameIndexingTable = [];

    /// <summary>The server's id of the object; negative for one that only the client knows.</summary>
    public long EntityID => objectID;

    public int EntityConfigID => configID;

    /// <summary>
    /// Where a walk over listeners goes on after the one at <paramref name="at"/> was called. A listener that let go of
    /// itself or of an earlier one has moved the rest down, and the next must not be skipped for it.
    /// </summary>
    private static int GoOnAfter<T>(List<T> listeners, int at, T called, int countBefore)
        where T : class? =>
        listeners.Count >= countBefore ? at
        : listeners.IndexOf(called) is >= 0 and var now ? now
        : at - (countBefore - listeners.Count);

    public static void DeclareProperties(IEnumerable<VaskPropertyEntry> entries)
    {
        vask_propIndexingTable.Clear();
        vask_propIndexingTable.AddRange(entries.Select(entry => entry.Clone()));
    }

    public static void DeclareRecords(IEnumerable<VaskRecordTableEntry> entries)
    {
        vask_recordTable.Clear();
        s_recordNameIndexingTable.Clear();
        foreach (var entry in entries)
        {
            s_recordNameIndexingTable[entry.RecordName] = vask_recordTable.Count;
            vask_recordTable.Add(entry.Clone());
        }
    }

    public static VaskPropertyEntry? GetNetobjProperty(int index) =>
        (uint)index < vask_propIndexingTable.Count ? vask_propIndexingTable[index] : null;

    /// <summary>Replaces the destination's properties with the source's, and tells nobody.</summary>
    public static void CopyProperties(NetworkObject destination, NetworkObject source) =>
        destination.netobjpropTable = new(source.netobjpropTable);

    /// <summary>Replaces the destination's records with deep copies of the source's, and tells nobody.</summary>
    public static void CopyRecords(NetworkObject destination, NetworkObject source)
    {
        destination.netobjrecords = Copy(source.netobjrecords);
        destination.netobjclientrecords = Copy(source.netobjclientrecords);

        static Dictionary<string, List<List<NetworkData>?>> Copy(Dictionary<string, List<List<NetworkData>?>> records) =>
            records.ToDictionary(record => record.Key, record => record.Value.ConvertAll(row => row?.ToList()));
    }
}

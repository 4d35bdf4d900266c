/*
 * Declares the layout of the server's records and passes row and value changes on to the object
 * that owns them. ReadTarget first finds that object by type and id; if there is none, ?. skips
 * the whole call and the rest of the message stays unread.
 */
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.Net;

public sealed partial class NetworkManager
{
    private static void HandleDeclareRecordTable(NetReceiver reader)
    {
        var entries = new List<VaskRecordTableEntry>();
        for (int left = reader.ReadUInt16(); left > 0 && !reader.IsEnd; left--)
        {
            entries.Add(new VaskRecordTableEntry(reader.ReadStringNoLen(), ReadColumnTypes(reader)));
        }

        NetworkObject.DeclareRecords(entries);
    }

    /// <summary>Columns that the message ends before stay of unknown type.</summary>
    private static byte[] ReadColumnTypes(NetReceiver reader)
    {
        // With 4 columns declared and 2 bytes left, the result has 4 entries and the last 2 stay
        // 0. Catching the exception here lets the records read so far still be declared.
        var types = new byte[reader.ReadUInt16()];
        try
        {
            for (var column = 0; column < types.Length; column++)
            {
                types[column] = reader.ReadByte();
            }
        }
        catch (EndOfStreamException failure)
        {
            Log.Exception(failure);
        }

        return types;
    }

    /// <summary>
    /// Named arguments are evaluated in written order, so this order is the message's layout.
    /// </summary>
    private static void HandleRecordAddRow(NetReceiver reader) => ReadTarget(reader)?.AddRecordRow(
        recordIndex: reader.ReadUInt16(), rowIndex: reader.ReadUInt16(), rowCount: reader.ReadUInt16(), reader);

    private static void HandleRecordRemoveRow(NetReceiver reader) =>
        ReadTarget(reader)?.RemoveRecordRow(recordIndex: reader.ReadUInt16(), rowIndex: reader.ReadUInt16());

    private static void HandleRecordSetValue(NetReceiver reader) =>
        ReadTarget(reader)?.SetRecordValue(recordIndex: reader.ReadUInt16(), reader);

    private static void HandleRecordClear(NetReceiver reader) => ReadTarget(reader)?.ClearRecord(recordIndex: reader.ReadUInt16());
}

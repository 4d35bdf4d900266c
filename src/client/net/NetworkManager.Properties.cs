/*
 * Applies the server's property messages to the client's replicas: one message declares the table
 * of properties in order, and the others carry values for the scene, one object or several. A
 * block of values starts with a 16-bit count, which ApplyProperties or the calling handler reads
 * just before the values.
 */
using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

public sealed partial class NetworkManager
{
    private static void HandleDeclarePropertyTable(NetReceiver reader)
    {
        var entries = new List<VaskPropertyEntry>();
        for (int left = reader.ReadUInt16(); left > 0 && !reader.IsEnd; left--)
        {
            entries.Add(new VaskPropertyEntry(reader.ReadStringNoLen(), reader.ReadByte()));
        }

        NetworkObject.DeclareProperties(entries);
    }

    private static void HandleSetSceneProperty(NetReceiver reader) => ApplyProperties(NetworkObjectManager.NetobjScene, reader);

    private static void HandleSetObjectProperty(NetReceiver reader) =>
        ReadTarget(reader)?.SetNetobjProps(reader, reader.ReadUInt16());

    /// <summary>Every object of the message has its values before any listener hears of one.</summary>
    private static void HandleSetMultiObjectProp(NetReceiver reader)
    {
        using var hold = NetworkObject.HoldNotices();
        for (int left = reader.ReadUInt16(); left > 0 && !reader.IsEnd; left--)
        {
            // The next object starts where these values end, so a block that cannot be read to its
            // end stops the loop. An id without an object still goes to ReadProperties, with a
            // null target.
            if (!ApplyProperties(NetworkObjectManager.GetSceneObject(reader.ReadInt64()), reader))
            {
                return;
            }
        }
    }

    private static bool ApplyProperties(NetworkObject? target, NetReceiver reader) =>
        NetworkObject.ReadProperties(reader, reader.ReadUInt16(), target);

    private static NetworkObject? ReadTarget(NetReceiver reader) =>
        NetworkObjectManager.GetNetObject((ObjectIDTypes)reader.ReadInt8(), reader.ReadInt64());
}

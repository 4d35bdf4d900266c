/*
 * Keeps the client's copies of the server's views and of the objects in their slots. Apart from
 * creation and deletion, a message finds its view by a 16-bit id through ReadView, and is ignored
 * if that view is not known.
 */
using Stillhunt.Client.Core;

namespace Stillhunt.Client.Net;

public sealed partial class NetworkManager
{
    private static void HandleCreateView(NetReceiver reader)
    {
        var view = new NetworkView(viewId: reader.ReadUInt16(), capacity: reader.ReadUInt16());

        // A field that this client has no use for.
        reader.ReadInt32();
        // The view is filled and stored before the event, so a listener can find it with its
        // values.
        ApplyProperties(view, reader);
        NetworkObjectManager.AddView(view);
        EventSystemManager.RaiseEvent(EventSystemEnums.NetViewAdd);
    }

    private static void HandleDeleteView(NetReceiver reader) => NetworkObjectManager.RemoveView(reader.ReadUInt16());

    private static void HandleSetViewPropery(NetReceiver reader) => ReadView(reader)?.SetNetobjProps(reader, reader.ReadUInt16());

    private static void HandleViewAdd(NetReceiver reader)
    {
        if (ReadView(reader) is not { } view)
        {
            return;
        }

        int slot = reader.ReadUInt16();
        // The message brings no id for the child, so it is given the view's, and its place is told
        // by the slot.
        var child = new NetworkObject(view.EntityID, reader.ReadInt32());
        ApplyProperties(child, reader);
        view.AddViewObject(slot, child);
    }

    private static void HandleViewRemove(NetReceiver reader) => ReadView(reader)?.RemoveViewObject(reader.ReadUInt16());

    private static void HandleViewChange(NetReceiver reader) =>
        ReadView(reader)?.MoveViewObject(from: reader.ReadUInt16(), to: reader.ReadUInt16());

    private static NetworkView? ReadView(NetReceiver reader) => NetworkObjectManager.GetView(reader.ReadUInt16());
}

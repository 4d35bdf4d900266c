/*
 * Takes the friends panel through a full list, a search, the delete question and an empty list.
 * Friends are made through client requests but removed on the server's player, and each change is
 * awaited on the client before its picture.
 */
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>The friends: a full list, a search result, the delete question, and the list with no friends.</summary>
internal sealed class FriendUIPanelStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var lobby = new SocialLobby(photographer);
        // The call returns after all five friendships have arrived and a further run of 12 × 5 =
        // 60 has let their notices pass.
        lobby.BefriendNeighbours("Wilhelmina Brook", "Christopherson W", "ねこじゃらし", "貓頭鷹", "Pepper");
        lobby.Open("FriendUIPanel");
        photographer.Take("FriendUIPanel");

        var panel = PanelManager.GetPanel<FriendUIPanel>("FriendUIPanel")!;
        lobby.Host.TypeInto("searchinput", "Saffron");
        lobby.Host.Click("ui_search");
        // The search is answered over the connection, so the result's own object is watched
        // instead of a fixed time.
        lobby.Host.WaitForThreads(() => panel.manifest.searchtra.SceneObject.ActiveSelf);
        lobby.Host.Run(1);
        photographer.Take("FriendUIPanel-search");

        lobby.Host.Click("close");
        lobby.Host.Click("bin");
        lobby.Host.Run(1);
        photographer.Take("FriendUIPanel-delete");

        // Cancelling keeps the friend, and the list is emptied through the record instead.
        lobby.Host.Click("ui_cancel");
        PanelManager.ClosePanel("FriendUIPanel");
        lobby.ServerPlayer.ClearRecord(RecordNames.Friends);
        lobby.ServerPlayer.ClearRecord(RecordNames.FriendRequests);
        lobby.Host.WaitForThreads(() => SocialLobby.Rows(RecordNames.Friends) == 0);
        lobby.Open("FriendUIPanel");
        photographer.Take("FriendUIPanel-empty");
    }
}

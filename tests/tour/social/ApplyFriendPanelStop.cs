/*
 * Photographs the friend requests with several waiting and then with none. Rows are changed on the
 * server's player, and the panel is opened only after the client's own row count agrees.
 */
using Stillhunt.Client.UI.Framework;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>The friend requests: several waiting, and none.</summary>
internal sealed class ApplyFriendPanelStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var lobby = new SocialLobby(photographer);
        foreach (var name in new[] { "Christopherson W", "躲猫猫大王", "かくれんぼ名人" })
        {
            // The asker is one of the server's neighbours, so the row holds a matching guid,
            // level, role and hat.
            var asker = Stillhunt.Server.Social.Neighbourhood.Find(name)!;
            lobby.ServerPlayer.AddRow(RecordNames.FriendRequests, asker.Name, asker.Guid, asker.Level, asker.RoleKey, asker.Hat, 0, "");
        }

        // Three rows are added here, and the request that a new player already has makes four.
        lobby.Host.WaitForThreads(() => SocialLobby.Rows(RecordNames.FriendRequests) == 4);
        lobby.Open("ApplyFriendPanel");
        photographer.Take("ApplyFriendPanel");

        PanelManager.ClosePanel("ApplyFriendPanel");
        lobby.ServerPlayer.ClearRecord(RecordNames.FriendRequests);
        lobby.Host.WaitForThreads(() => SocialLobby.Rows(RecordNames.FriendRequests) == 0);
        lobby.Open("ApplyFriendPanel");
        photographer.Take("ApplyFriendPanel-empty");
    }
}

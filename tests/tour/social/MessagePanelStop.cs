/*
 * Shows the mailbox with two letters, before and after a gift is taken, and then empty. Letters
 * are added by a console command and removed on the server's player, and the client's row count is
 * awaited before the panel opens.
 */
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>The mailbox: the welcome letter with its gift, the same after the gift is taken, a neighbour's letter, and no mail.</summary>
internal sealed class MessagePanelStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var lobby = new SocialLobby(photographer);
        // The command brings the mailbox to three letters. Removing row 2, the third when counted
        // from 0, leaves two for the pictures.
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "mail");
        lobby.Host.WaitForThreads(() => SocialLobby.Rows(RecordNames.RecvLetterRec) == 3);
        lobby.ServerPlayer.RemoveRow(RecordNames.RecvLetterRec, 2);
        lobby.Host.WaitForThreads(() => SocialLobby.Rows(RecordNames.RecvLetterRec) == 2);
        lobby.Open("MessagePanel");
        var rows = PanelManager.GetPanel<MessagePanel>("MessagePanel")!.manifest.scrollView;
        photographer.Take("MessagePanel-hello");

        // Index 1 is the second row, the letter whose gift is taken below.
        lobby.Host.Click(rows.GetRect(1)!.SceneObject);
        lobby.Host.Run(1);
        photographer.Take("MessagePanel");

        lobby.Host.Click("accepttra");
        // The gift counts as taken only when the letter itself says so. The panel that shows the
        // item is then closed, so it doesn't cover the mailbox.
        lobby.Host.WaitForThreads(() => PanelManager.GetPanel<MessagePanel>("MessagePanel")!.Letters[1].letter_apdix == 1);
        PanelManager.ClosePanel("GetItemPanel");
        lobby.Host.Run(1);
        photographer.Take("MessagePanel-taken");

        PanelManager.ClosePanel("MessagePanel");
        lobby.ServerPlayer.ClearRecord(RecordNames.RecvLetterRec);
        lobby.Host.WaitForThreads(() => SocialLobby.Rows(RecordNames.RecvLetterRec) == 0);
        lobby.Open("MessagePanel");
        photographer.Take("MessagePanel-empty");
    }
}

/*
 * Scans the player's letter record row by row and stops at the first letter that still wants
 * attention, so an empty record gives false.
 */
using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>Whether the mailbox holds a letter that is unread, or read with its attachments still to take.</summary>
internal static class WaitingMail
{
    /// <summary>
    /// These three numbers match E_LETR_GET_APDIX, E_LETR_LETTER_APPENDIX and E_LETR_READ_FLAG in
    /// E_LETR_COL_NAME, so a change to that enum's order must be repeated here.
    /// </summary>
    private const int TakenColumn = 7;
    private const int AttachmentsColumn = 8;
    private const int ReadColumn = 10;

    public static bool IsWaiting(NetworkObject player)
    {
        for (var row = 0; row < player.GetNetobjRecRowNum(RecordNames.RecvLetterRec); row++)
        {
            var read = player.GetNetobj_RecValue(RecordNames.RecvLetterRec, row, ReadColumn).GetInt();
            if (read == 0 || (read == 1 && player.GetNetobj_RecValue(RecordNames.RecvLetterRec, row, TakenColumn).GetInt() == 0
                && MailAttachments.Holds(player.GetNetobj_RecValue(RecordNames.RecvLetterRec, row, AttachmentsColumn).GetParamString())))
            {
                return true;
            }
        }

        return false;
    }
}

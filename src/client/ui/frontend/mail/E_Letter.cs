/*
 * Copies the cells of one row when constructed, so later changes to the record do not reach the
 * object by themselves. MessagePanel applies them by setting read_flag and letter_apdix, and finds
 * the letter by letter_id, since it inserts new letters at the front of its list and positions
 * there shift.
 */
using System.Globalization;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One letter, read from a row of the main player's mail record.</summary>
public sealed class E_Letter
{
    public E_Letter(NetworkObject player, int row)
    {
        letter_id = Cell(player, row, E_LETR_COL_NAME.E_LETR_ID).GetLong();
        letter_sender = Cell(player, row, E_LETR_COL_NAME.E_LETR_SENDER).GetParamString();
        letter_title = Cell(player, row, E_LETR_COL_NAME.E_LETR_LETTER_TITLE).GetParamString();
        letter_content = Cell(player, row, E_LETR_COL_NAME.E_LETR_LETTER_CONTENT).GetParamString();
        letter_apdix = Cell(player, row, E_LETR_COL_NAME.E_LETR_GET_APDIX).GetInt();
        letter_appendix = Cell(player, row, E_LETR_COL_NAME.E_LETR_LETTER_APPENDIX).GetParamString();
        letter_date = DateText(Cell(player, row, E_LETR_COL_NAME.E_LETR_LETTER_DATE).GetDouble());
        read_flag = Cell(player, row, E_LETR_COL_NAME.E_LETR_READ_FLAG).GetInt();
    }

    public long letter_id { get; }

    public string letter_sender { get; }

    public string letter_title { get; }

    public string letter_content { get; }

    /// <summary>1 once the attachments are taken.</summary>
    public int letter_apdix { get; set; }

    public string letter_appendix { get; }

    /// <summary>"yyyy-MM-dd HH:mm:ss", as the server's clock gave it.</summary>
    public string letter_date { get; }

    /// <summary>
    /// 0 means unread; MessagePanel sets it to 1 when the record reports a change in that column.
    /// </summary>
    public int read_flag { get; set; }

    /// <summary>
    /// Stays true after the attachments are taken, because letter_appendix never changes; check
    /// letter_apdix for that.
    /// </summary>
    public bool HasAccessory => MailAttachments.Holds(letter_appendix);

    private static NetworkData Cell(NetworkObject player, int row, E_LETR_COL_NAME column) =>
        player.GetNetobj_RecValue(RecordNames.RecvLetterRec, row, (int)column);

    private static string DateText(double oleDate)
    {
        // FromOADate counts days from 1899-12-30, so 1.5 gives "1899-12-31 12:00:00"; a number
        // outside its range throws and yields an empty date instead of losing the letter.
        try
        {
            return DateTime.FromOADate(oleDate).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}

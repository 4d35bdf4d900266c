using System.Globalization;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class MessagePanel
{
    /// <summary>Whenever the first row is drawn, the newest letter becomes the one shown.</summary>
    public void MessageItemShow(LoopViewPoolCell cell, int index)
    {
        cell.Reset();
        if (index < 0 || index >= letterList.Count || cell is not MessageItemCell row)
        {
            return;
        }

        row.SetMessageInfo(letterList[index], Title(letterList[index]));
        if (index == 0)
        {
            Select(row);
            ReadMessage(0);
        }
    }

    /// <summary>Equipment and unknown items leave their cell empty.</summary>
    public void ItemShow(LoopViewPoolCell cell, int index)
    {
        cell.Reset();
        if (index < 0 || index >= itemList.Count || cell is not MessageStageCell stage)
        {
            return;
        }

        var item = itemList[index];
        if (equipment?.GetValue(item.id) is null && items?.GetValue(item.id) is { } known)
        {
            stage.SetInfo(known.Photo, item.num.ToString(CultureInfo.InvariantCulture));
            stage.ShowTaken(Selected?.letter_apdix > 0);
        }
    }

    /// <summary>The titles follow the language; drawing the first row anew shows the newest letter.</summary>
    private void LanguageCallBack(EventSystemEnums type, NetworkParam? args) => manifest.scrollView.Refresh(0);

    private void Select(LoopViewPoolCell row)
    {
        if (row.GetComponent<TriggerListener>() is { } toggle)
        {
            toggle.DoSelect();
            manifest.group.SelectTrigger(toggle);
        }
    }

    private void LetterCallBack(
        NetworkObject obj, string recordName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue)
    {
        switch (change)
        {
            case QorNetobjectRecordChangeTypes.AddRow:
                letterList.Insert(0, new E_Letter(obj, row));
                m_selectIndex = letterList.Count > 1 ? m_selectIndex + 1 : 0;
                manifest.scrollView.Add(0);
                SetActive(manifest.hint, false);
                SetActive(manifest.messagefunction, true);
                break;
            case QorNetobjectRecordChangeTypes.SetValue:
                LetterChanged(obj.GetNetobj_RecValue(recordName, row, (int)E_LETR_COL_NAME.E_LETR_ID).GetLong(), (E_LETR_COL_NAME)column);
                break;
            case QorNetobjectRecordChangeTypes.RemoveRow when oldValue is List<NetworkData> { Count: > 0 } removed:
                LetterRemoved(removed[(int)E_LETR_COL_NAME.E_LETR_ID].GetLong());
                break;
        }
    }

    /// <summary>
    /// A change belongs to the letter of the changed row. Replies come a little after the request, and the player may have
    /// chosen another letter in the meantime: that one must not take the flag.
    /// </summary>
    private void LetterChanged(long id, E_LETR_COL_NAME column)
    {
        var position = letterList.FindIndex(letter => letter.letter_id == id);
        if (position < 0)
        {
            return;
        }

        var letter = letterList[position];
        switch (column)
        {
            case E_LETR_COL_NAME.E_LETR_READ_FLAG:
                letter.read_flag = 1;
                break;
            case E_LETR_COL_NAME.E_LETR_GET_APDIX:
                letter.letter_apdix = 1;
                break;
            default:
                return;
        }

        if (position == m_selectIndex)
        {
            ShowButtons(letter);
            manifest.horizontalScrollView.Refresh(0);
        }
    }

    /// <summary>The letter before the removed one is chosen next, or the first when the first went.</summary>
    private void LetterRemoved(long id)
    {
        var position = letterList.FindIndex(letter => letter.letter_id == id);
        if (position < 0)
        {
            return;
        }

        letterList.RemoveAt(position);
        manifest.scrollView.Remove(position);
        if (letterList.Count == 0)
        {
            ShowEmpty();
            return;
        }

        var next = Math.Max(position - 1, 0);
        m_selectIndex = Math.Min(m_selectIndex, letterList.Count - 1);
        if (manifest.scrollView.GetRect(next)?.GetComponent<LoopViewPoolCell>() is { } row)
        {
            Select(row);
            ReadMessage(next);
        }
    }
}

using System.Numerics;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>A list that, while its newest row is shown, lets each arriving row push the top one out.</summary>
public sealed class ChatScrollView : LoopVerticalScrollView
{
    /// <summary>Whether the rows are capped at <see cref="LoopVerticalScrollView.LimintNum"/>.</summary>
    public bool LimitCount;

    /// <summary>The rows that fit the view; 0 until worked out.</summary>
    public int containNum { get; private set; }

    /// <summary>The list is catching up with its newest row.</summary>
    public bool AutoUp { get; private set; }

    protected override bool WantsLineAtEnd => base.WantsLineAtEnd || (AutoUp && !IsDrag);

    /// <summary>Tells the list that one row was appended to the data.</summary>
    /// <param name="value">Makes no difference.</param>
    /// <param name="flag">Follow the row also when the view is not yet full.</param>
    public void Add(int value, bool flag)
    {
        if (flag)
        {
            NudgeIfEmpty();
        }

        AutoUp = IsEnd || (flag && (itemTypeEnd < containNum || containNum <= 0));
        totalCount++;
        if (LimitCount)
        {
            ApplyLimit();
        }

        if (containNum == 0)
        {
            CaculateNum();
        }
    }

    public void CaculateNum()
    {
        if (m_Viewport is null)
        {
            Log.Info("viewrect is null");
        }
        else if (cellPool?.cell is { } template && RowHeight(template.cacheRectTransform) is > 0 and var height)
        {
            containNum = (int)MathF.Ceiling(m_Viewport.Size.Y / height);
        }
    }

    protected override float NewItemAtEnd() => NewItemEnd();

    /// <summary>Unlike other lists this one does not recycle at once, but in its late pass and at drag steps.</summary>
    protected override void SetContentAnchoredPosition(Vector2 position) => PlaceContent(position);

    /// <summary>A template has never been laid out, so its rectangle counts only when it asks for no height.</summary>
    private static float RowHeight(RectTransform template) => Layout.PreferredHeight(template) is > 0 and var asked ? asked : template.Size.Y;

    private float NewItemEnd()
    {
        if (totalCount >= 0 && IsEnd)
        {
            AutoUp = false;
            return 0;
        }

        var size = InstantiateNextItem(itemTypeEnd++, CellCount);
        if (AutoUp && itemTypeEnd >= containNum && (!IsDrag || IsEnd))
        {
            DeleteStartCell(IsDrag ? 0 : size);
            itemTypeStart = itemTypeEnd - CellCount;
        }

        return size;
    }

    /// <summary>Drops the top cell; when the new row is the taller, the content rises so that its lower edge stays put.</summary>
    private void DeleteStartCell(float newsize)
    {
        if (newsize - ReturnCell(0) is > 1 and var growth)
        {
            ContentPosition += GetVector(growth);
        }
    }
}

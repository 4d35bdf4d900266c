using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>
/// A scrolling list that has cells only for the rows in and near its view. It holds no data: the panel says how many rows
/// there are and fills cells in <see cref="ItemShowHandler"/>. The content's children are always the rows from
/// <see cref="itemTypeStart"/> up to <see cref="itemTypeEnd"/>, in order.
/// </summary>
public abstract partial class LoopScrollView : Component
{
    public LoopViewPool? cellPool;

    /// <summary>The parent of the cells. A line or grid layout on it places them, and a size fitter keeps it round them.</summary>
    public RectTransform? m_Content;

    /// <summary>The visible area, when that is not the list's own rectangle.</summary>
    public RectTransform? m_Viewport;

    /// <summary>The number of rows; below 0 they have no end.</summary>
    public int totalCount;

    /// <summary>The data runs from the end side.</summary>
    public bool reverseDirection;

    /// <summary>Markers that are shown while there are more rows before, or after, those that have cells.</summary>
    public SceneObject? beforeTransform;
    public SceneObject? afterTransform;

    /// <summary>A layout's choice of <see cref="ItemShowHandler"/>, which serves until the panel sets another.</summary>
    public MethodBinding? ItemShowBinding;

    public UpdateItemHandler? ItemShowHandler { get => field ??= ItemShowBinding?.As<UpdateItemHandler>(); set; }

    /// <summary>The list does nothing by itself before its first refill.</summary>
    public bool initInStart { get; private set; }

    /// <summary>The row that the first cell shows.</summary>
    public int itemTypeStart { get; protected set; }

    /// <summary>One past the row that the last cell shows.</summary>
    public int itemTypeEnd { get; protected set; }

    /// <summary>Whether the last row has a cell.</summary>
    public bool IsEnd => itemTypeEnd >= totalCount;

    protected int CellCount => m_Content?.ChildCount ?? 0;

    /// <summary>Shows the list anew with that many rows, beginning at the start index.</summary>
    public virtual void Resume(int count, int startIdx = 0)
    {
        totalCount = count;
        RefillCells(startIdx);
    }

    /// <summary>Empties the content where it stands. The new cells come in over the next few frames.</summary>
    public void RefillCells(int startIdx = 0)
    {
        StopMovement();
        ReturnAllCells();
        itemTypeStart = itemTypeEnd = reverseDirection ? totalCount - startIdx : startIdx;
        initInStart = true;
    }

    public void ClearCells()
    {
        itemTypeStart = itemTypeEnd = totalCount = 0;
        ReturnAllCells();
    }

    /// <summary>Fills the cells of the rows from the index on again.</summary>
    public virtual void Refresh(int idx)
    {
        for (var row = Math.Max(idx, itemTypeStart); row < itemTypeEnd; row++)
        {
            Change(row);
        }
    }

    /// <summary>Fills the cell of one row again, if it has one.</summary>
    public virtual void Change(int idx)
    {
        if (idx < totalCount && GetRect(idx)?.GetComponent<LoopViewPoolCell>() is { } cell)
        {
            ItemShowHandler?.Invoke(cell, idx);
        }
    }

    /// <summary>Tells the list that a row was inserted into the data at the index.</summary>
    public virtual void Add(int idx)
    {
        totalCount++;
        idx = Math.Max(idx, itemTypeStart);
        if (idx >= itemTypeEnd)
        {
            return;
        }

        var beginsNewLine = itemTypeEnd++ % contentConstraintCount == 0;
        InstantiateNextItem(idx, idx - itemTypeStart);
        if (beginsNewLine && OverhangAtEnd > EdgeMargin)
        {
            ReturnCell(CellCount - 1);
            itemTypeEnd--;
        }
    }

    /// <summary>Tells the list that rows were appended to the data.</summary>
    public void AddNum(int n) => totalCount += n;

    /// <summary>Tells the list that the row at the index was deleted from the data.</summary>
    public virtual void Remove(int idx)
    {
        if (idx >= totalCount)
        {
            return;
        }

        totalCount--;
        idx = Math.Max(idx, itemTypeStart);
        if (idx >= itemTypeEnd)
        {
            return;
        }

        ReturnCell(idx - itemTypeStart);
        itemTypeEnd--;
        if (OverhangAtEnd < EdgeMargin)
        {
            NewItemAtEnd();
        }
    }

    /// <summary>The row that a cell shows.</summary>
    public int GetIndex(Transform cellRect) => itemTypeStart + cellRect.SiblingIndex;

    /// <summary>The cell of a row; null when the row has none.</summary>
    public RectTransform? GetRect(int idx) =>
        idx < itemTypeEnd ? GetContentChild(idx - itemTypeStart)?.cacheRectTransform : null;

    public LoopViewPoolCell? GetContentChild(int i) =>
        i >= 0 && i < CellCount ? m_Content?.GetChild(i).GetComponent<LoopViewPoolCell>() : null;

    protected override void OnFirstFrame()
    {
        if (!initInStart)
        {
            RefillCells();
        }
    }

    private void ShowMarkers()
    {
        beforeTransform?.SetActive(itemTypeStart != 0);
        afterTransform?.SetActive(itemTypeEnd != totalCount);
    }
}

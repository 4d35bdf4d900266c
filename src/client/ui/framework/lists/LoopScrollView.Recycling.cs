using System.Numerics;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

// Cells come and go a line at a time: one cell in a row or a column, several in a grid.
public abstract partial class LoopScrollView
{
    /// <summary>How far beyond the view a line must lie to be recycled. It grows to exceed the largest line, lest that flicker.</summary>
    public float threshold = 100;

    private float m_ContentSpacing = -1;
    private int m_ContentConstraintCount;

    public float contentSpacing => m_ContentSpacing >= 0 ? m_ContentSpacing : m_ContentSpacing = MeasureSpacing();

    /// <summary>The cells in one line.</summary>
    public int contentConstraintCount =>
        m_ContentConstraintCount > 0 ? m_ContentConstraintCount : m_ContentConstraintCount = CountCellsInLine();

    /// <summary>1 when later rows lie towards larger coordinates, −1 when towards smaller ones.</summary>
    protected abstract int directionSign { get; }

    /// <summary>A new line comes in when the content reaches less than this far beyond the view.</summary>
    protected abstract float EdgeMargin { get; }

    /// <summary>How far the content reached beyond the view, on the side of the first row, when last measured.</summary>
    protected float OverhangAtStart => -Overhang(-directionSign) * directionSign;

    protected float OverhangAtEnd => Overhang(directionSign) * directionSign;

    protected virtual bool WantsLineAtEnd => OverhangAtEnd < EdgeMargin;

    protected GridLayout? Grid => m_Content?.GetComponent<GridLayout>();

    /// <summary>The room that a cell takes along the list, spacing included.</summary>
    protected abstract float GetSize(RectTransform cell);

    /// <summary>The part of a vector along the list.</summary>
    protected abstract float GetDimension(Vector2 vector);

    /// <summary>A move of that size towards the side of the first row.</summary>
    protected abstract Vector2 GetVector(float size);

    /// <summary>Adds or removes at most one line at each end, and says whether it did.</summary>
    protected virtual bool UpdateItems()
    {
        var atEnd = WantsLineAtEnd ? Accommodate(NewItemAtEnd()) : OverhangAtEnd > threshold && DeleteItemAtEnd() > 0;
        var atStart = OverhangAtStart < EdgeMargin ? Accommodate(NewItemAtStart()) : OverhangAtStart > threshold && DeleteItemAtStart() > 0;
        return atEnd || atStart;
    }

    /// <summary>Begins a line at the end, or completes the last one, and returns its size.</summary>
    protected virtual float NewItemAtEnd()
    {
        if (totalCount >= 0 && IsEnd)
        {
            return 0;
        }

        var size = 0f;
        do
        {
            size = Math.Max(size, InstantiateNextItem(itemTypeEnd++, CellCount));
        }
        while (itemTypeEnd % contentConstraintCount != 0 && itemTypeEnd != totalCount);

        KeepRowsInPlace(reverseDirection ? -size : 0);
        return size;
    }

    /// <summary>Puts a filled cell for the row at a place among the content's children, and returns its size.</summary>
    protected float InstantiateNextItem(int row, int place)
    {
        if (cellPool is null || m_Content is null)
        {
            return 0;
        }

        var cell = cellPool.FetchItem<LoopViewPoolCell>();
        cell.cacheTransform.SetParent(m_Content, keepWorldPlacement: false);
        cell.cacheTransform.SiblingIndex = place;
        cell.cacheObejct.SetActive(true);
        ItemShowHandler?.Invoke(cell, row);

        // The height of a wrapping text is known only once the cell has been given its width.
        Layout.Rebuild(m_Content);
        return GetSize(cell.cacheRectTransform);
    }

    /// <summary>Gives the cell at a place among the content's children back to the pool, and returns the size it had.</summary>
    protected float ReturnCell(int place)
    {
        if (GetContentChild(place) is not { } cell)
        {
            return 0;
        }

        var size = GetSize(cell.cacheRectTransform);
        cell.pool.PutItem<LoopViewPoolCell>(cell.cacheObejct);
        return size;
    }

    /// <summary>Moves the content, and all that is measured from it, to make up for a line that came or went at its fixed side.</summary>
    protected void KeepRowsInPlace(float size)
    {
        var shift = GetVector(size);
        ContentPosition += shift;
        previousPosition += shift;
        contentStart += shift;
    }

    private float NewItemAtStart()
    {
        if (totalCount >= 0 && itemTypeStart < contentConstraintCount)
        {
            return 0;
        }

        var size = 0f;
        for (var i = 0; i < contentConstraintCount; i++)
        {
            size = Math.Max(size, InstantiateNextItem(--itemTypeStart, 0));
        }

        KeepRowsInPlace(reverseDirection ? 0 : size);
        return size;
    }

    private float DeleteItemAtStart()
    {
        if (totalCount >= 0 && itemTypeEnd >= totalCount - 1)
        {
            return 0;
        }

        var size = 0f;
        for (var i = 0; i < contentConstraintCount && CellCount > 0; i++, itemTypeStart++)
        {
            size = Math.Max(size, ReturnCell(0));
        }

        KeepRowsInPlace(reverseDirection ? 0 : -size);
        return size;
    }

    private float DeleteItemAtEnd()
    {
        if (CellCount == 0 || (totalCount >= 0 && itemTypeStart < contentConstraintCount))
        {
            return 0;
        }

        var size = 0f;
        do
        {
            size = Math.Max(size, ReturnCell(CellCount - 1));
        }
        while (--itemTypeEnd % contentConstraintCount != 0 && CellCount > 0);

        KeepRowsInPlace(reverseDirection ? size : 0);
        return size;
    }

    private void ReturnAllCells()
    {
        for (var place = CellCount - 1; place >= 0; place--)
        {
            ReturnCell(place);
        }
    }

    private bool Accommodate(float addedSize)
    {
        threshold = Math.Max(threshold, addedSize * 1.1f);
        return addedSize > 0;
    }

    private float Overhang(int side) => GetDimension(side > 0 ? cellBounds.Max - viewBounds.Max : cellBounds.Min - viewBounds.Min);

    private float MeasureSpacing() => m_Content?.GetComponent<LineLayout>()?.Spacing ?? GetDimension(Grid?.Spacing ?? default);

    private int CountCellsInLine()
    {
        if (Grid is { Constraint: GridConstraint.Flexible })
        {
            Log.Warning($"{SceneObject.Path}: a recycling list does not support a flexible grid.");
        }

        return Math.Max(Grid?.ConstraintCount ?? 1, 1);
    }
}

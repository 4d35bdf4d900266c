using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests;

/// <summary>
/// A list laid out as the screens lay theirs out: rows of 100 units, 12 apart, in a view 800 units high, dragged by the
/// pointer and turned by the wheel. Each cell remembers the row that it was last filled with.
/// </summary>
internal sealed class ListStage<TList> : HeadlessHost
    where TList : LoopVerticalScrollView, new()
{
    public const float RowHeight = 100;
    public const float Gap = 12;
    public const float ViewHeight = 800;

    /// <param name="columns">Above 0, the rows are a grid of cells that many to a line.</param>
    public ListStage(int columns = 0)
        : base(new HostOptions { Width = 1920, Height = 1080 })
    {
        GameTypes.Register();
        var canvas = new SceneObject("Canvas", new RectTransform()).AddComponent<Canvas>().Transform;
        var frame = Box(canvas, "List", new Rect(600, 100, 600, ViewHeight), new Image { BlocksPointer = true });
        var viewport = Box(frame, "Viewport", default, new Clipper());
        viewport.Stretch();
        LayoutGroup layout = columns > 0
            ? new GridLayout
            {
                Constraint = GridConstraint.Columns,
                ConstraintCount = columns,
                Alignment = Anchor.Top,
                CellSize = new Vector2(180, RowHeight),
                Spacing = new Vector2(Gap),
            }
            : new LineLayout { Axis = Axis.Vertical, Alignment = Anchor.Top, Spacing = Gap, Stretch = true };
        var content = Box(viewport, "Content", default, layout);
        content.SceneObject.Add(new SizeFitter { FitHeight = true });
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1), default);

        var pool = Box(frame, "Pool", default, new LoopViewPool()).GetComponent<LoopViewPool>()!;
        var template = Box(pool.Transform, nameof(RowCell), new Rect(0, 0, 600, RowHeight), new LayoutElement { PreferredHeight = RowHeight });
        pool.cell = template.SceneObject.AddComponent<RowCell>();
        template.SceneObject.SetActive(false);

        List = frame.SceneObject.AddComponent<TList>();
        (List.cellPool, List.m_Content, List.m_Viewport) = (pool, content, viewport);
        (List.m_Horizontal, List.m_ScrollSensitivity) = (false, 110);
        List.ItemShowHandler = (cell, row) => ((RowCell)cell).Row = row;
    }

    public TList List { get; }

    /// <summary>Where the middle of the view is on the screen.</summary>
    public Vector2 Middle => ((RectTransform)List.Transform).ScreenRect.Center;

    /// <summary>The rows of the cells that can be seen, from the top, after checking that each shows the row it stands for.</summary>
    public int[] ShownRows()
    {
        var view = List.m_Viewport!.ScreenRect;
        List<int> rows = [];
        for (var i = 0; i < List.m_Content!.ChildCount; i++)
        {
            var cell = List.m_Content.GetChild(i).GetComponent<RowCell>()!;
            Assert.Equal(List.GetIndex(cell.Transform), cell.Row);
            if (cell.cacheRectTransform.ScreenRect.Intersect(view) is { IsEmpty: false })
            {
                rows.Add(cell.Row);
            }
        }

        return [.. rows];
    }

    /// <summary>How far the top of the view is below the top of the first row, from the rows that are shown.</summary>
    public float Scrolled()
    {
        var top = List.m_Content!.GetChild(0).GetComponent<RowCell>()!;
        return (top.Row * (RowHeight + Gap)) + top.cacheRectTransform.ScreenRect.Max.Y - List.m_Viewport!.ScreenRect.Max.Y;
    }

    /// <summary>Steps until the list has stopped moving and has the cells that it wants.</summary>
    public void Settle()
    {
        var (cells, scrolled) = (-1, float.NaN);
        for (var calm = 0; calm < 3; Step())
        {
            var (nowCells, nowScrolled) = (List.m_Content!.ChildCount, List.m_Content.ChildCount > 0 ? Scrolled() : 0);
            calm = nowCells == cells && Math.Abs(nowScrolled - scrolled) < 0.01f ? calm + 1 : 0;
            (cells, scrolled) = (nowCells, nowScrolled);
        }
    }

    private static RectTransform Box(Transform parent, string name, Rect area, params Component[] components)
    {
        var rect = new RectTransform { AnchorMin = default, AnchorMax = default, SizeDelta = area.Size, AnchoredPosition = area.Center };
        var box = parent.SceneObject.AddChild(name, rect);
        Array.ForEach(components, component => box.Add(component));
        return rect;
    }

    /// <summary>A row of the list.</summary>
    public sealed class RowCell : LoopViewPoolCell
    {
        public int Row = -1;
    }
}

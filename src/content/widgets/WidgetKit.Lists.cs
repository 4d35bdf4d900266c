using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Art;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Widgets;

public abstract partial class WidgetKit<TPanel, TManifest>
{
    private const float RowGap = 12;
    private const float UnitsPerNotch = 110;

    /// <summary>A recycling list in a hollow. It grows; its rows are as wide as it is.</summary>
    /// <param name="subCells">The templates that rows ask for by index.</param>
    protected Widget ListOf(ICellLayout cell, params ICellLayout[] subCells) => ListOf<LoopVerticalScrollView>(cell, subCells);

    /// <summary>A vertical list of a special kind, such as a feed or a chat list.</summary>
    protected Widget ListOf<TList>(ICellLayout cell, params ICellLayout[] subCells)
        where TList : LoopScrollView, new() => Recycling<TList>(Axis.Vertical, Column().Gap(RowGap), PoolOf(cell, subCells));

    /// <summary>A recycling list that runs sideways. Its cells need a size, and it needs a height: theirs and 24.</summary>
    protected Widget StripOf(ICellLayout cell) => Recycling<LoopHorizontalScrollView>(Axis.Horizontal, Row().Gap(RowGap), PoolOf(cell));

    /// <summary>A recycling grid of cells, which need a size. They stand 16 apart and 12 from the edge.</summary>
    protected Widget GridOf(int columns, ICellLayout cell)
    {
        var pool = PoolOf(cell);
        var size = ((RectTransform)pool.Get<LoopViewPool>().cell!.Transform).SizeDelta;
        return Recycling<LoopVerticalScrollView>(Axis.Vertical, Grid(columns, size.X, size.Y), pool);
    }

    /// <summary>A pool alone, for a panel that places the cells itself.</summary>
    protected Widget PoolOf(ICellLayout cell, params ICellLayout[] subCells)
    {
        var holder = Node("Pool").Fill();
        return holder.With<LoopViewPool>(pool => (pool.cell, pool.childTemps) = (Keep(cell), [.. subCells.Select(Keep)]));

        LoopViewPoolCell Keep(ICellLayout layout)
        {
            var template = layout.Assemble(Workshop, holder.Wiring);
            template.Transform.SetParent(holder.Rect, keepWorldPlacement: false);
            return template;
        }
    }

    /// <summary>Lets a list say so while it has no rows.</summary>
    protected Widget OrEmpty(Widget list, string key, string icon = "ghost")
    {
        var note = EmptyState(key, icon).Named("Empty").Hidden();
        return list.Add(note).With<EmptyListNote>(watcher => watcher.Note = note.SceneObject);
    }

    private Widget Recycling<TList>(Axis axis, Widget content, Widget pool)
        where TList : LoopScrollView, new()
    {
        content = axis == Axis.Vertical ? content.Wide().At(Anchor.Top) : content.Tall().At(Anchor.Left);
        var viewport = Stack(content.Named("Content")).Named("Viewport").Fill(RowGap).Clipped();
        return Stack(viewport, pool).Ground(Theme.Sunken, 32).Solid().Grow().With<TList>(list =>
        {
            (list.cellPool, list.m_Content, list.m_Viewport) = (pool.Get<LoopViewPool>(), content.Rect, viewport.Rect);
            (list.m_Horizontal, list.m_Vertical, list.m_ScrollSensitivity) = (axis == Axis.Horizontal, axis == Axis.Vertical, UnitsPerNotch);
        });
    }
}

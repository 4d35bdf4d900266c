using System.Numerics;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Widgets;

/// <summary>The layout of a list's rows. Its widgets bind to the cell's manifest, and its controls call the panel round the list.</summary>
public abstract class CellLayout<TCell, TManifest, TPanel> : WidgetKit<TPanel, TManifest>, ICellLayout
    where TCell : LoopViewPoolCell, new()
    where TPanel : Component
{
    public LoopViewPoolCell Assemble(Workshop workshop, List<Action> wiring)
    {
        Workshop = workshop;
        var root = Build().Named(typeof(TCell).Name).With<TCell>().Hidden();
        root.Rect.AnchorMin = root.Rect.AnchorMax = new Vector2(0.5f);
        root.Rect.SizeDelta = Vector2.Max(root.OwnSize, Vector2.Zero);
        wiring.AddRange(Finish(root, root.Get<TCell>()));
        return root.Get<TCell>();
    }
}

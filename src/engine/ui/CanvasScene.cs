/*
 * Keeps the list of canvases, which they join and leave as they are enabled and disabled, and
 * works out the rest from it on demand. Shown sorts the canvases and has Gather walk each one's
 * tree, listing parents before children with the alpha and clip they inherit. DrawAll reads that
 * list forwards and ObjectAt backwards, so what is drawn last is hit first. The sorted and shown
 * lists are refilled by each call to Shown.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>All enabled canvases together: lays them out, draws them, and says what lies under a point.</summary>
public static class CanvasScene
{
    private static readonly List<Canvas> canvases = [];
    private static readonly List<Canvas> sorted = [];
    private static readonly List<ShownGraphic> shown = [];

    /// <summary>Every visible graphic from back to front. The span holds until the next call.</summary>
    public static ReadOnlySpan<ShownGraphic> Shown()
    {
        SortCanvases();
        shown.Clear();
        foreach (var canvas in sorted)
        {
            // The walk starts at the canvas, so fading from above it has to be brought in, while
            // the clip starts again as the whole screen.
            Gather(canvas.Transform, AlphaAbove(canvas.Transform), new Rect(Vector2.Zero, Screen.Size), canvas);
        }

        return CollectionsMarshal.AsSpan(shown);
    }

    /// <summary>The frontmost object that stops the pointer at a screen point.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        var graphics = Shown();
        for (var i = graphics.Length - 1; i >= 0; i--)
        {
            // The clip is tested too, so the part of a graphic that is cut away does not catch the
            // pointer.
            if (graphics[i].Graphic.BlocksPointer && graphics[i].Clip.Contains(point) && graphics[i].Graphic.Covers(point))
            {
                return graphics[i].Graphic.SceneObject;
            }
        }

        return null;
    }

    internal static void Add(Canvas canvas) => canvases.Add(canvas);

    internal static void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal static void LayOut()
    {
        foreach (var canvas in canvases)
        {
            if (canvas.IsRoot && canvas.Transform is RectTransform rect)
            {
                canvas.FitToScreen();
                Layout.Rebuild(rect);
            }
        }
    }

    internal static void Draw(InterfaceGeometry geometry)
    {
        var generation = GlyphAtlas.Generation;
        DrawAll(geometry);
        if (generation != GlyphAtlas.Generation)
        {
            // The atlas ran full and began anew, under the texts that were already drawn.
            geometry.Clear();
            DrawAll(geometry);
        }
    }

    private static void DrawAll(InterfaceGeometry geometry)
    {
        foreach (var (graphic, alpha, clip) in Shown())
        {
            graphic.Draw(geometry, alpha, clip);
        }
    }

    // By insertion, which keeps canvases of equal order in the order that they appeared.
    private static void SortCanvases()
    {
        sorted.Clear();
        foreach (var canvas in canvases)
        {
            // A nested canvas without its own order gets no entry here, as the walk of the canvas
            // above it takes in its graphics.
            if (canvas.OverrideSorting || canvas.IsRoot)
            {
                var place = sorted.Count;
                // Stops at an equal order: with 0 and 5 in place, a new 0 passes only the 5 and
                // lands second.
                while (place > 0 && sorted[place - 1].SortingOrder > canvas.SortingOrder)
                {
                    place--;
                }

                sorted.Insert(place, canvas);
            }
        }
    }

    private static float AlphaAbove(Transform node) =>
        node.Parent is { } parent ? AlphaAbove(parent) * (parent.GetComponent<CanvasGroup>()?.Alpha ?? 1) : 1;

    private static void Gather(Transform node, float alpha, Rect clip, Canvas owner)
    {
        Graphic? graphic = null;
        var clipBelow = clip;
        foreach (var component in node.SceneObject.Components)
        {
            switch (component)
            {
                // A nested canvas with its own order has its own walk, so going on would list its
                // graphics twice; a disabled one hides its whole branch. The test against owner
                // lets a walk get past its own starting canvas.
                case Canvas canvas when canvas != owner && (canvas.OverrideSorting || !canvas.Enabled):
                    return;
                case CanvasGroup { Enabled: true } group:
                    alpha *= group.Alpha;
                    break;
                case Clipper { Enabled: true } when node is RectTransform rect:
                    // Narrows the clip for children only; a graphic on the same object keeps the
                    // clip from above.
                    clipBelow = clip.Intersect(rect.ScreenRect);
                    break;
                case Graphic { Enabled: true } found when node is RectTransform:
                    graphic = found;
                    break;
            }
        }

        // Tested after the loop, since a group may come after the graphic among the components.
        // Alpha multiplies downwards, so nothing below could show either.
        if (alpha <= 0)
        {
            return;
        }

        if (graphic is not null)
        {
            // Only the listed value is capped; children inherit the full product, so groups of 2
            // and then 0.5 give 1.
            shown.Add(new ShownGraphic(graphic, Math.Min(alpha, 1), clip));
        }

        foreach (var child in node.Children)
        {
            if (child.SceneObject.ActiveSelf && !clipBelow.IsEmpty)
            {
                Gather(child, alpha, clipBelow, owner);
            }
        }
    }
}

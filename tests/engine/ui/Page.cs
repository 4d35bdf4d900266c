/*
 * Gives interface tests a canvas and places named boxes on it. The canvas is made when Root is
 * first read and kept from then on.
 */
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;

namespace Stillhunt.Engine.Tests;

/// <summary>A host with an empty canvas, on a screen whose pixels are interface units.</summary>
internal sealed class Page() : HeadlessHost(new HostOptions { Width = 1920, Height = 1080 })
{
    public RectTransform Root => field ??= NewRoot();

    // Both anchors sit in the parent's lower left corner and area is measured from there:
    // Rect(100, 100, 100, 100) becomes a size of (100, 100) around (150, 150).
    public static RectTransform Box(Transform parent, string name, Rect area, params Component[] components)
    {
        var rect = new RectTransform { AnchorMin = default, AnchorMax = default, SizeDelta = area.Size, AnchoredPosition = area.Center };
        var box = parent.SceneObject.AddChild(name, rect);
        Array.ForEach(components, component => box.Add(component));
        return rect;
    }

    public static Image Solid() => new() { BlocksPointer = true };

    private static RectTransform NewRoot() => (RectTransform)new SceneObject("Canvas", new RectTransform()).AddComponent<Canvas>().Transform;
}

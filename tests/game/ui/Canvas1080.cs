using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;

namespace Stillhunt.Game.Tests;

/// <summary>A host with an empty canvas, on a screen whose pixels are interface units.</summary>
internal sealed class Canvas1080 : HeadlessHost
{
    public Canvas1080()
        : base(new HostOptions { Width = 1920, Height = 1080 })
    {
        GameTypes.Register();
        Root = (RectTransform)new SceneObject("Canvas", new RectTransform()).AddComponent<Canvas>().Transform;
    }

    public RectTransform Root { get; }

    /// <summary>A rectangle of the canvas, given by its centre and size in screen points.</summary>
    public RectTransform Box(string name, Vector2 centre, Vector2 size, params Component[] components)
    {
        var rect = new RectTransform { AnchorMin = default, AnchorMax = default, SizeDelta = size, AnchoredPosition = centre };
        var box = Root.SceneObject.AddChild(name, rect);
        Array.ForEach(components, component => box.Add(component));
        return rect;
    }
}

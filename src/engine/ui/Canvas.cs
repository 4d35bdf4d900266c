using System.Numerics;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>
/// A layer of the interface. One with no canvas above it covers the screen, scaled so that it is never less than 1920 by 1080
/// units: a window of another shape gets more room, not less.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private const float CameraDistance = 100;

    /// <summary>Canvases are drawn in rising order.</summary>
    public int SortingOrder;

    /// <summary>Makes a canvas within another one use its own sorting order, free of the clipping above it.</summary>
    public bool OverrideSorting;

    /// <summary>A camera that is kept looking squarely at the canvas, for code that converts points through one.</summary>
    public Camera? Camera;

    /// <summary>Screen pixels to the interface unit.</summary>
    public static float Scale => Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    internal bool IsRoot => Transform.Parent?.GetComponentInParent<Canvas>() is null;

    internal void FitToScreen()
    {
        if (Transform is not RectTransform rect || !IsRoot)
        {
            return;
        }

        rect.SizeDelta = Screen.Size / Scale;
        rect.LocalScale = new Vector3(Scale);
        rect.Position = new Vector3(Screen.Size * rect.Pivot, 0);
        if (Camera is { } camera)
        {
            (camera.Orthographic, camera.OrthographicSize) = (true, Screen.Height / 2f);
            camera.Transform.Position = new Vector3(Screen.Size / 2, -CameraDistance);
        }
    }

    protected override void OnEnabled()
    {
        CanvasScene.Add(this);
        FitToScreen();
    }

    protected override void OnDisabled() => CanvasScene.Remove(this);
}

using System.Numerics;
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>Shows a rendered model in the raw image beside it, and turns the model under a drag or by itself.</summary>
public sealed class RenderRotation : Component, IDragTarget
{
    private static readonly PointerEvent SteadyDrag = new() { Delta = new Vector2(100, 0) };

    /// <summary>Dragging turns the model.</summary>
    public bool rotation = true;

    /// <summary>Degrees per unit of drag.</summary>
    public float speed = 0.01f;

    /// <summary>False renders the model at a third of the frame rate.</summary>
    public bool deltaUpdate = true;
    public bool autoRotate;

    public RenderTextureManager.RenderTexObject? renderObj { get; private set; }

    public RawImage? rawimage => GetComponent<RawImage>();

    /// <summary>A preview that cannot be turned leaves drags to the list that it lies in.</summary>
    public bool TakesDrag => rotation;

    public void SetRenderObject(RenderTextureManager.RenderTexObject obj)
    {
        renderObj = obj;
        rawimage?.Texture = obj.renderCamera.TargetTexture;
        obj.uiModelCam.updateDelta = deltaUpdate;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (rotation)
        {
            renderObj?.SetDirection(pointer, speed);
        }
    }

    protected override void OnEnabled() => renderObj?.active = true;

    protected override void OnFrame()
    {
        renderObj?.active = true;
        if (autoRotate)
        {
            renderObj?.SetDirection(SteadyDrag, speed);
        }
    }

    protected override void OnDisabled() => renderObj?.active = false;
}

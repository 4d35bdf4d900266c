using System.Numerics;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

/// <summary>Drives a camera that renders a model preview only when asked: every frame, every third frame, or once.</summary>
public sealed class UIModelCamera : Component
{
    private const int SlowInterval = 3;

    /// <summary>Render by itself each frame, besides when <see cref="OnUpdate"/> is called.</summary>
    public bool allowUpdate = true;

    /// <summary>False renders at every third step only.</summary>
    public bool updateDelta = true;
    public bool renderOneTime;

    private Camera? cam;
    private int countTime;

    public Vector3 defaultPosition { get; set; }

    public void SetAllowUpdate(bool allow) => allowUpdate = allow;

    /// <summary>One render step.</summary>
    public void OnUpdate()
    {
        if (!updateDelta && ++countTime < SlowInterval)
        {
            return;
        }

        countTime = 0;
        if (cam is { SceneObject.ActiveInHierarchy: true })
        {
            cam.Render();
            allowUpdate &= !renderOneTime;
        }
    }

    protected override void OnFirstFrame()
    {
        cam = GetComponent<Camera>();
        cam?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (allowUpdate)
        {
            OnUpdate();
        }
    }
}

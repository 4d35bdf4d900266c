using System.Runtime.InteropServices;
using Stillhunt.Engine.UI;

namespace Stillhunt.Engine.Graphics;

/// <summary>
/// One frame's picture as plain data, for a host to draw: the screen cameras' passes in order, then the interface. A host
/// keeps one list and captures into it after each frame that it wants to show.
/// </summary>
public sealed class DrawList
{
    private readonly List<CameraPass> passes = [];
    private int passCount;

    public ReadOnlySpan<CameraPass> Passes => CollectionsMarshal.AsSpan(passes)[..passCount];

    public InterfaceGeometry Interface { get; } = new();

    /// <summary>How many frames have been captured; a host without a screen captures none.</summary>
    internal static int CaptureCount { get; private set; }

    public void Capture()
    {
        CaptureCount++;
        CaptureCameras();
        Interface.Clear();
        CanvasScene.Draw(Interface);
    }

    private void CaptureCameras()
    {
        passCount = 0;
        Camera.All.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var camera in Camera.All)
        {
            if (camera.TargetTexture is not null)
            {
                camera.Render();
                continue;
            }

            if (passCount == passes.Count)
            {
                passes.Add(new CameraPass());
            }

            passes[passCount].Record(camera);
            if (!passes[passCount].DrawsNothing)
            {
                passCount++;
            }
        }
    }
}

/*
 * Builds a small lit scene and renders it through a hidden window, so that tests can read the
 * colours of single pixels. The constructor sets up sun, camera and floor; a test may add boxes,
 * then calls Photograph to step the host and draw the scene, and asks At for the colour at a world
 * or screen point. At reads the latest picture, so it needs a Photograph first and shows no change
 * made since.
 */
using System.Numerics;
using SkiaSharp;
using Stillhunt.Desktop.Window;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;

namespace Stillhunt.Window.Tests;

/// <summary>A white floor under a slanting sun, seen from above by the real renderer.</summary>
internal sealed class Studio : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { Width = 640, Height = 360 });
    private readonly GameWindow window = new(hidden: true);
    private readonly DrawList list = new();
    private SKBitmap? picture;

    public Studio()
    {
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(45, 90, 0);
        sun.SceneObject.Add(new SceneLighting { Sun = sun });
        Camera.Transform.Position = new Vector3(0, 10, 0);
        Camera.Transform.EulerAngles = new Vector3(90, 0, 0);
        // Scaled to 20, the box reaches from y = -20 to y = 0, so the floor's top lies at height
        // zero, 10 below the camera.
        Box(new Vector3(0, -10, 0), Color.White).Transform.LocalScale = new Vector3(20);
    }

    public Camera Camera { get; } = new SceneObject("Camera").AddComponent<Camera>();

    public int GpuObjectCount => window.Renderer.GpuObjectCount;

    /// <summary>A cube of one metre with a mesh of its own.</summary>
    public static MeshRenderer Box(Vector3 centre, Color color)
    {
        Vector3[] sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        // Each side has four vertices of its own, since corners shared between sides could not
        // hold a flat normal for each. Side 1 owns vertices 4 to 7, and its triangles are 4, 5, 6
        // and 4, 6, 7.
        var mesh = new Mesh
        {
            Positions = [.. sides.SelectMany(Corners)],
            Normals = [.. sides.SelectMany(side => Enumerable.Repeat(side, 4))],
            Indices = [.. sides.SelectMany((_, side) => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => 4 * side + corner))],
        };
        var box = new SceneObject("Box").Add(new MeshRenderer { Mesh = mesh, SharedMaterial = new Material { Color = color } });
        box.Transform.Position = centre;
        return box;

        static Vector3[] Corners(Vector3 side)
        {
            // Shifting a unit axis's coordinates round by one gives a perpendicular axis: UnitX
            // gives across (0, 0, 1) and up (0, -1, 0), so its corners lie at x = 0.5 with y and z
            // at plus or minus 0.5.
            var across = new Vector3(side.Y, side.Z, side.X);
            var up = Vector3.Cross(side, across);
            return [(side - across - up) / 2, (side + across - up) / 2, (side + across + up) / 2, (side - across + up) / 2];
        }
    }

    public void Photograph()
    {
        host.Step();
        list.Capture();
        picture?.Dispose();
        picture = window.Renderer.Photograph(list, Screen.Width, Screen.Height);
    }

    public SKColor At(Vector3 worldPoint) => At(Camera.WorldToScreenPoint(worldPoint).XY);

    /// <summary>
    /// Screen points count up from the bottom and bitmap rows down from the top: in a picture 360
    /// high, y = 0 reads row 359.
    /// </summary>
    public SKColor At(Vector2 screenPoint) => picture!.GetPixel((int)screenPoint.X, picture.Height - 1 - (int)screenPoint.Y);

    public void Dispose()
    {
        picture?.Dispose();
        window.Dispose();
        host.Dispose();
    }
}

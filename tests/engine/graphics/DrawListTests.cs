/*
 * Checks the two things a camera provides: the lists of what to draw and the mapping between
 * screen and world. `Place` puts a triangle with its own material into the scene, and
 * `DrawList.Capture` gathers the visible ones into passes, each with a solid and a see-through
 * queue. The remaining tests compare a camera's rays with its matrices and check when renderers
 * share a material.
 */
using System.Numerics;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Engine.Tests;

/// <summary>What the engine tells a host to draw, and where cameras say that things are.</summary>
public sealed class DrawListTests
{
    private static Mesh Triangle => new() { Positions = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], Indices = [0, 1, 2] };

    [Scenario]
    public void ACameraDrawsWhatItSeesInDepthOrderAndAllocatesNothing()
    {
        using var host = new HeadlessHost();
        new SceneObject("Camera").Add(new Camera { CullingMask = 1 });
        // With an empty mask and nothing to clear, this camera has no work and must add no pass.
        new SceneObject("Idle camera").Add(new Camera { CullingMask = 0, Clear = CameraClear.Nothing });
        foreach (var shader in new[] { Shader.Lit, Shader.Glass })
        {
            // The depths are out of order on purpose. -5 lies behind the camera and 1000 beyond
            // its range, so 2, 5 and 9 remain.
            Array.ForEach([5, 9, 2, -5, 1000], z => Place(new Vector3(0, 0, z), shader));
        }

        // Three more that must not appear: one outside the view to the side, one on a layer that
        // the mask leaves out, and one disabled.
        Place(new Vector3(50, 0, 3), Shader.Lit);
        Place(new Vector3(0, 0, 3), Shader.Lit).SceneObject.Layer = 4;
        Place(new Vector3(0, 0, 3), Shader.Lit).Enabled = false;
        var list = new DrawList();
        // The first capture may allocate its buffers; the second has to reuse them.
        list.Capture();

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Capture();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var pass = Assert.Single(list.Passes.ToArray());
        // Solid things go near to far, so that near ones hide what is behind them early;
        // see-through things go far to near, so that they blend over what lies behind.
        Assert.Equal([2, 5, 9], Depths(pass.Solid));
        Assert.Equal([9, 5, 2], Depths(pass.SeeThrough));

        static float[] Depths(DrawQueue queue) => [.. Enumerable.Range(0, queue.Count).Select(i => queue[i].LocalToWorld.Translation.Z)];
    }

    [Scenario]
    public void ScreenPointsRaysAndTheProjectionAgree()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(3, 2, -4);
        // An offset with both pitch and yaw brings out swapped axes or signs that a camera at rest
        // would hide.
        camera.Transform.EulerAngles = new Vector3(20, 70, 0);
        var pixel = new Vector2(1000, 500);
        foreach (var orthographic in new[] { false, true })
        {
            camera.Orthographic = orthographic;
            var ray = camera.ScreenPointToRay(pixel);
            var point = ray.Origin + ray.Direction * 8;
            var clip = Vector4.Transform(point, camera.View * camera.Projection);

            Assert.InRange(Vector2.Distance(pixel, camera.WorldToScreenPoint(point).XY), 0, 0.05f);
            // Dividing by W gives -1 to 1, which is moved to 0 to 1 and scaled to pixels without
            // turning Y over.
            Assert.InRange(Vector2.Distance(pixel, (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size), 0, 0.05f);
            // A mirrored camera could still agree with itself, so this ties the pixel to the
            // right-hand side of the world as well.
            Assert.True(Vector3.Dot(point - camera.Transform.Position, camera.Transform.Right) > 0);
            Assert.True(camera.WorldToScreenPoint(camera.Transform.Position - camera.Transform.Forward).Z < 0);
        }
    }

    [Scenario]
    public void ARenderersOwnMaterialLeavesOthersAndItsCopiesAlone()
    {
        using var host = new HeadlessHost();
        var first = Place(Vector3.Zero, Shader.Glass);
        var shared = first.SharedMaterial!;
        shared.SetFloat("_Shine", 3);
        // Reading `Material` gives the renderer a copy of its own, so the shared one keeps its 3
        // while this one gets 4.
        first.Material!.SetFloat("_Shine", 4);
        var copy = first.SceneObject.Clone().GetComponent<MeshRenderer>()!;
        // The clone starts from the values of the first renderer's own material, hence its shine
        // of 4, but colouring it leaves the first one white.
        copy.Material!.SetColor("_Color", Color.Red);

        Assert.Same(first.Material, first.Material);
        Assert.Equal((3, 4), (shared.GetFloat("_Shine"), copy.Material.GetFloat("_Shine")));
        Assert.Equal((Color.White, Color.Red, Shader.Glass), (first.Material.Color, copy.Material.Color, copy.Material.Shader));
    }

    private static MeshRenderer Place(Vector3 position, Shader shader)
    {
        var renderer = new SceneObject("Thing").Add(new MeshRenderer { Mesh = Triangle, SharedMaterial = new Material(shader) });
        renderer.Transform.Position = position;
        return renderer;
    }
}

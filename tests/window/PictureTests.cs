/*
 * Photographs small scenes through the real renderer and checks single pixels, the number of
 * objects on the GPU, or the holes in the managed heap. Most tests build a Studio, place boxes or
 * a canvas, call Photograph and read colours with At, which takes either a point of the world or a
 * point of the screen. Changes to the scene show only in the next photograph, so the order of
 * changes and photographs is part of what is tested. Quality and screen size are shared by the
 * process, hence the common collection.
 */
using System.Numerics;
using SkiaSharp;
using Stillhunt.Desktop.Window;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Window.Tests;

/// <summary>What the renderer puts into the pixels.</summary>
[Collection<OwnProcessState>]
public sealed class PictureTests
{
    /// <summary>
    /// A box at Centre reaches from the ground at y 0 to y 1, so Lid is the middle of its top face,
    /// where the tests read its colour.
    /// </summary>
    private static readonly Vector3 Centre = new(0, 0.5f, 0);
    private static readonly Vector3 Lid = new(0, 1, 0);

    [Scenario]
    public void ShadowsFallAwayFromTheSunAndAreSkyColoured()
    {
        using var studio = new Studio();
        Studio.Box(Centre, Color.Red);

        // This one is out of sight, and only its shadow is in the picture.
        Studio.Box(new Vector3(-9, 7, 3), Color.Red);
        foreach (var quality in Enum.GetValues<ShadowQuality>())
        {
            Quality.Shadows = quality;
            studio.Photograph();
            var sunny = studio.At(new Vector3(-1.1f, 0, 0));
            Assert.InRange(sunny.Red, 235, 255);
            // The first point lies beside the near box, away from the sun. The second belongs to
            // the far box: from (-9, 7, 3) to (-2, 0, 3) is 7 along x and 7 down, so the light
            // falls at 45 degrees towards +x.
            Assert.All([studio.At(new Vector3(1.1f, 0, 0)), studio.At(new Vector3(-2, 0, 3))], shade =>
            {
                // An equality of two conditions, so it fails both when shadows stay with the
                // setting off and when they are missing with it on.
                Assert.Equal(quality == ShadowQuality.Off, shade == sunny);
                Assert.True(quality == ShadowQuality.Off || (shade.Red is > 150 and < 210 && shade.Blue > shade.Red + 20), $"{shade}");
            });
        }
    }

    [Scenario]
    public void AnOutlineRingsTheMeshWithoutCoveringIt()
    {
        using var studio = new Studio();
        var box = Studio.Box(Centre, Color.Red);
        var outline = new Material(Shader.Outline);
        outline.SetFloat(ShaderNames.OutlineWidth, 0.06f);
        outline.SetColor(ShaderNames.OutlineColor, Color.Blue);
        // The outline is added after the box's own materials and not put in their place, so the
        // mesh is still drawn red.
        box.SharedMaterials = [.. box.SharedMaterials, outline];

        studio.Photograph();

        Assert.Equal(0, studio.At(Lid).Blue);
        // The box ends 0.5 from the middle of its lid, so 0.58 is just outside it on each of the
        // four sides.
        Assert.All(
            [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ],
            side => Assert.Equal(SKColors.Blue, studio.At(Lid + side * 0.58f)));
    }

    [Scenario]
    public void AlphaFadesAMeshOnlyWhileItHasTheOccluderShader()
    {
        using var studio = new Studio();
        // With shadows off, the ground seen through the box is as bright as the ground at (3, 0,
        // 0), which serves as the measure below.
        Quality.Shadows = ShadowQuality.Off;
        var material = Studio.Box(Centre, Color.Black.WithAlpha(0.2f)).Material!;
        studio.Photograph();
        // The colour's alpha is 0.2 already, yet the box is solid black until its shader is
        // changed.
        Assert.Equal(SKColors.Black, studio.At(Lid));

        material.Shader = Shader.Find("ZorvShader/OcclusionTransparent")!;
        studio.Photograph();
        // Black at alpha 0.2 lets 0.8 of the ground through: a ground of 250 would give 200, give
        // or take 2.
        Assert.Equal(0.8 * studio.At(new Vector3(3, 0, 0)).Red, studio.At(Lid).Red, tolerance: 2);
    }

    [Scenario]
    public void ADecalIsUprightAndItsAlphaStopsAtOne()
    {
        using var studio = new Studio();
        var texture = Texture.FromPixels("Flag", 1, 2, [Color.White, Color.Red]);
        texture.Filter = TextureFilter.Nearest;
        var sprite = Sprite.Of(texture);
        sprite.PixelsPerUnit = 1;
        // At one pixel per unit the decal is 1 by 2 units, so points half a unit from its centre
        // hit the middle of each pixel. Tinted with magenta, white turns magenta and red stays
        // red. An alpha of 100 must count as 1, or the colours would not come out exact.
        var decal = new SceneObject("Decal").Add(new SpriteRenderer { Sprite = sprite, Color = new Color(1, 0, 1, 100) });
        decal.Transform.Position = Lid;
        decal.Transform.Rotation = studio.Camera.Transform.Rotation;

        studio.Photograph();

        Assert.Equal((SKColors.Magenta, SKColors.Red), (studio.At(Lid + Vector3.UnitZ / 2), studio.At(Lid - Vector3.UnitZ / 2)));
    }

    [Scenario]
    public void APictureTakenOnceShowsLaterUprightOverWhatIsBehindIt()
    {
        using var studio = new Studio();
        var model = Studio.Box(new Vector3(0, 0.6f, 1003), Color.Green);
        // The camera is disabled, so it draws only when Render is called, and it stands 1000 units
        // off, away from the studio's own view.
        var camera = new SceneObject("Preview")
            .Add(new Camera { Enabled = false, Clear = CameraClear.Color, TargetTexture = new(64, 64) });
        camera.Transform.Position = new Vector3(0, 0, 1000);
        camera.Render();
        // The model turns red and is destroyed before any photograph is taken, so a green picture
        // proves that Render fixed the scene as it was at the call.
        model.SharedMaterial!.Color = Color.Red;
        model.SceneObject.DestroyNow();
        var (above, below) = (new Vector2(320, 220), new Vector2(320, 140));
        studio.Photograph();
        // Read before the picture is put up, to compare with what shows through its empty lower
        // half. The model stands above the preview camera's axis, so green in the upper half means
        // upright.
        var behind = studio.At(below);

        ShowOnScreen(camera.TargetTexture!);
        studio.Photograph();

        Assert.True(studio.At(above) is { Red: 0, Green: > 150 }, $"{studio.At(above)}");
        Assert.Equal(behind, studio.At(below));
    }

    [Scenario]
    public void RepaintedRowsReachTheScreen()
    {
        using var studio = new Studio();
        var texture = new DynamicTexture(1, 4) { Filter = TextureFilter.Nearest };
        ShowOnScreen(texture);
        studio.Photograph();

        ReadOnlySpan<byte> blueThenRed = [0, 0, 255, 255, 255, 0, 0, 255];
        // The texture is one pixel wide, so skipping one pixel's bytes skips row 0 and fills rows
        // 1 and 2.
        blueThenRed.CopyTo(texture.Pixels.AsSpan(Texture.BytesPerPixel));
        // The rows are marked singly and the later one first, so the second mark must add to the
        // first and not replace it. The photograph before has already shown the texture, so these
        // marks are what bring the new rows to the screen.
        texture.MarkChanged(2, 1);
        texture.MarkChanged(1, 1);
        studio.Photograph();

        Assert.Equal((SKColors.Blue, SKColors.Red), (studio.At(new Vector2(320, 200)), studio.At(new Vector2(320, 160))));
    }

    [Scenario]
    public void AShrunkenPictureShowsTheMeanOfItsPixels()
    {
        using var studio = new Studio();
        // Neighbouring pixels alternate between red and blue, so their mean is about (128, 0,
        // 128), while a single sampled pixel would be pure red or pure blue.
        var checks = Enumerable.Range(0, 64 * 64).Select(i => (i % 64 + (i / 64)) % 2 == 0 ? new Color32(255, 0, 0, 255) : new Color32(0, 0, 255, 255));
        var texture = Texture.FromPixels("Checks", 64, 64, [.. checks]);
        texture.Filter = TextureFilter.Mipmapped;
        ShowOnScreen(texture, size: 12);
        studio.Photograph();

        Assert.True(studio.At(new Vector2(320, 180)) is { Red: > 100 and < 160, Green: < 30, Blue: > 100 and < 160 }, $"{studio.At(new Vector2(320, 180))}");
    }

    [Scenario]
    public void AReleasedMeshLeavesTheGpuOnceNothingDrawsIt()
    {
        using var studio = new Studio();
        Screen.Resize(32, 18);
        studio.Photograph();
        // Counted after a first photograph, so that what the studio itself needs is included and
        // any difference comes from the box.
        var before = studio.GpuObjectCount;
        var box = Studio.Box(Centre, Color.Red);
        box.Mesh!.Release();
        DrawForASecond();
        // Released but still drawn by the box, the mesh must keep its copy on the GPU.
        Assert.Equal(before + 1, studio.GpuObjectCount);

        box.SceneObject.DestroyNow();
        DrawForASecond();
        Assert.Equal(before, studio.GpuObjectCount);

        void DrawForASecond()
        {
            for (var frame = 0; frame < 31; frame++)
            {
                studio.Photograph();
            }
        }
    }

    [Scenario]
    public void AMeshReleasedWhenNothingDrawsItLeavesTheGpuAtTheEndOfThatFrame()
    {
        using var studio = new Studio();
        Screen.Resize(32, 18);
        studio.Photograph();
        var before = studio.GpuObjectCount;
        var box = Studio.Box(Centre, Color.Red);
        studio.Photograph();
        box.SceneObject.DestroyNow();
        studio.Photograph();
        // Out of the scene but not released, so the copy is still there one frame later.
        Assert.Equal(before + 1, studio.GpuObjectCount);

        // As when a scene's package is let go after its objects: the next scene's pictures need not wait beside it.
        box.Mesh!.Release();
        studio.Photograph();
        Assert.Equal(before, studio.GpuObjectCount);
    }

    [Scenario]
    public void AskingToFreeUnusedAssetsLetsGoOfWhatTheLastFrameDidNotDraw()
    {
        using var studio = new Studio();
        Screen.Resize(32, 18);
        studio.Photograph();
        var before = studio.GpuObjectCount;
        var box = Studio.Box(Centre, Color.Red);
        studio.Photograph();
        Assert.Equal(before + 1, studio.GpuObjectCount);

        // Not released, so without the request the copy would stay for half a minute.
        box.SceneObject.DestroyNow();
        studio.Photograph();
        Assert.Equal(before + 1, studio.GpuObjectCount);
        // The photograph above was taken without the box, so its mesh is now unused, and the copy
        // goes with the next frame.
        Resources.FreeUnused();
        studio.Photograph();
        Assert.Equal(before, studio.GpuObjectCount);
    }

    [Scenario]
    public void HolesThatABackgroundCollectionLeavesInTheHeapDuringPlayAreGivenBackWithinASecond()
    {
        using var studio = new Studio();
        Screen.Resize(32, 18);

        // Past the start's scenes, for which nothing is collected.
        for (var change = 0; change < 2; change++)
        {
            _ = new SceneObject("Scenery");
            Scenes.Close();
            studio.Photograph();
        }

        // Every other one of a row of large arrays dies, and a collection in the background sweeps them, which leaves holes.
        // On a busy machine the collector may choose a blocking, compacting collection instead, which leaves none; the
        // row is then laid again.
        var kept = new List<byte[]>();
        for (var attempt = 0; attempt == 0 || (attempt < 5 && GC.GetGCMemoryInfo().FragmentedBytes <= 8 << 20); attempt++)
        {
            // Of 48 arrays of 1 MiB the 24 even ones are kept, so each attempt can leave up to 24
            // MiB of holes, well over the 8 MiB asked for.
            for (var block = 0; block < 48; block++)
            {
                var bytes = new byte[1 << 20];
                if (block % 2 == 0)
                {
                    kept.Add(bytes);
                }
            }

            // The collection is not blocking and may still run when the call returns. A changed
            // index tells that it has finished; the wait gives up after 1000 turns of 10 ms, about
            // ten seconds.
            var lastInBackground = GC.GetGCMemoryInfo(GCKind.Background).Index;
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            for (var wait = 0; wait < 1000 && GC.GetGCMemoryInfo(GCKind.Background).Index == lastInBackground; wait++)
            {
                Thread.Sleep(10);
            }
        }

        Assert.True(GC.GetGCMemoryInfo().FragmentedBytes > 8 << 20, "the background collection left no holes to test with");
        for (var frame = 0; frame < 31; frame++)
        {
            studio.Photograph();
        }

        // The figure describes the latest collection, so it can fall only if one took place during
        // the 31 frames.
        Assert.InRange(GC.GetGCMemoryInfo().FragmentedBytes, 0, 4 << 20);
        // Without this the kept arrays could be collected too, and the holes between them would
        // vanish by themselves.
        GC.KeepAlive(kept);
    }

    [Scenario]
    public void TheFramesBeforeAnyWorldRehearseItsDrawingWhereNothingOfItShows()
    {
        using var host = new HeadlessHost(new HostOptions { Width = 64, Height = 36 });
        using var window = new GameWindow(hidden: true);
        var list = new DrawList();
        for (var frame = 0; frame < 6; frame++)
        {
            host.Step();
            list.Capture();
            using var picture = window.Renderer.Photograph(list, Screen.Width, Screen.Height);
            // Checked in all 64 by 36 pixels of each of the six frames, so a single pixel of the
            // rehearsal that shows fails the test.
            Assert.All(picture.Pixels, pixel => Assert.Equal(SKColors.Black, pixel));
        }

        // A frame with nothing of a world puts nothing on the GPU but what the rehearsal drew.
        Assert.True(window.Renderer.GpuObjectCount > 0);
    }

    /// <summary>Shows a texture 200 pixels square in the middle of the screen.</summary>
    private static void ShowOnScreen(Texture texture, float size = 600)
    {
        var canvas = new SceneObject("Canvas", new RectTransform()).AddComponent<Canvas>();
        canvas.SceneObject.AddChild("Picture", new RectTransform { SizeDelta = new Vector2(size) })
            .Add(new RawImage { Texture = texture });
    }
}

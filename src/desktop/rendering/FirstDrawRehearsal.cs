using System.Numerics;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Desktop.Rendering;

/// <summary>
/// Draws the looks of a scene once, each in a frame of its own, while the screen still shows no world: a software
/// rasteriser prepares its code for each kind of draw when it first meets it, which cost the first frame of the first
/// scene some fifty milliseconds. Each step draws where the frame then wipes and draws over, so nothing of it is seen.
/// </summary>
internal sealed class FirstDrawRehearsal
{
    /// <summary>The very first frames of a start are long already; a step waits until the frames are quiet.</summary>
    private const int FramesBeforeFirstStep = 2;

    private static readonly Matrix4x4 View =
        Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 2, -4), Vector3.Zero, Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 16 / 9f, 0.1f, 50);

    private static readonly Atmosphere Daylight = new(
        new Sunlight(Vector3.Normalize(new Vector3(-0.4f, 0.8f, -0.4f)), Vector3.One),
        Color.White, Color.White, Color.White, Color.White, FogStart: 40, FogEnd: 50);

    /// <summary>A small square on the ground, in a material as plain as the scenes' own.</summary>
    private readonly Mesh square = new()
    {
        Name = "Rehearsal",
        Positions = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
        Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private readonly Material plain = new(Shader.Lit);
    private int frames;
    private int step;

    /// <summary>Whether nothing is left to rehearse, or a world has been drawn for real and there is no more point.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Takes the next step, if the frame has none of a world's own: the shadow map, then sunlit things, then the sky.</summary>
    public void Step(DrawList list, WorldPainter world, RenderTarget target)
    {
        if (!list.Passes.IsEmpty)
        {
            IsOver = true;
            return;
        }

        if (++frames <= FramesBeforeFirstStep)
        {
            return;
        }

        ShadowView? shadows = Quality.Shadows == ShadowQuality.Off ? null : Sun(Quality.Shadows);
        var pass = CameraPass.Unrecorded(View, step == 2 ? CameraClear.Sky : CameraClear.Nothing, Daylight, shadows);
        if (shadows is not null)
        {
            pass.AddShadowCaster(square, Matrix4x4.Identity);
        }

        if (step == 1)
        {
            pass.AddMesh(square, plain, Matrix4x4.Identity);
        }

        world.Draw(pass, target);
        IsOver = ++step == 3;
    }

    private static ShadowView Sun(ShadowQuality quality) =>
        new(quality, Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Daylight.Sun.Toward, Vector3.UnitY)
            * Matrix4x4.CreateOrthographicLeftHanded(8, 8, -8, 8), TexelSize: 8f / ShadowView.Resolution);
}

/*
 * Begin chooses a program by shadow quality and loads what holds for the whole pass; Draw then
 * sets only the model matrix, plus the surface's values when the surface differs from the last
 * one. Begin must come before Resume or Draw, since it supplies the program and the sun that they
 * use.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Stillhunt.Engine.Graphics;

namespace Stillhunt.Desktop.Rendering;

/// <summary>Draws meshes in sun and shade, with the program that suits the pass's shadows.</summary>
internal sealed class LitPainter(GL gl, GpuAssets assets)
{
    /// <summary>
    /// Filled on demand, so a quality's shader is built when a pass first asks for it and reused
    /// from then on.
    /// </summary>
    private readonly Dictionary<ShadowQuality, ShaderProgram> programs = [];
    private ShaderProgram program = null!;
    private Sunlight sun;

    /// <summary>The surface that the program is set up for. Most of a map shares one, and changing it is dear.</summary>
    private Surface? current;

    public void Begin(CameraPass pass, Matrix4x4 viewProjection)
    {
        var atmosphere = pass.Atmosphere;
        sun = atmosphere.Sun;
        program = ProgramFor(pass.Shadows?.Quality ?? ShadowQuality.Off);
        Resume();
        program.Set("viewProjection", viewProjection);
        program.SetRgb("skyAmbient", atmosphere.SkyAmbient);
        program.SetRgb("groundAmbient", atmosphere.GroundAmbient);
        program.SetRgb("fogColor", atmosphere.SkyHorizon);
        program.Set("fogRange", new Vector2(atmosphere.FogStart, atmosphere.FogEnd));
        // A pass without shadows gets the program with 0 taps and skips these values.
        if (pass.Shadows is { } shadows)
        {
            program.Set("shadowProjection", shadows.ViewProjection * RenderTarget.DepthRange);
            // The offset grows with the texel: at a texel size of 0.01 it is 0.024 for soft
            // shadows and 0.012 otherwise.
            program.Set("shadowOffset", shadows.TexelSize * (shadows.Quality == ShadowQuality.Soft ? 2.4f : 1.2f));
        }
    }

    /// <summary>Takes over again after another program has drawn.</summary>
    public void Resume()
    {
        program.Use();
        // Forgetting the surface makes the next Draw prepare it again, as the program or the bound
        // texture may have changed meanwhile.
        current = null;
    }

    public void Draw(in DrawItem item)
    {
        if (current != item.Surface)
        {
            Prepare(item.Surface);
        }

        program.Set("model", item.LocalToWorld);
        assets.Meshes[item.Mesh!].Draw();
    }

    private void Prepare(in Surface surface)
    {
        current = surface;
        var light = surface.OwnLight ?? sun;
        // Alpha counts only for see-through surfaces, where 1.4 becomes 1; others are forced to 1
        // whatever their colour says.
        program.Set("tint", surface.Color with { W = surface.IsSeeThrough ? Math.Clamp(surface.Color.W, 0, 1) : 1 });
        // The fourth component is a switch for the shader: 0 for unlit surfaces, 1 for the rest.
        program.Set("towardSun", new Vector4(light.Toward, surface.Shading == Shading.Unlit ? 0 : 1));
        program.Set("sunColor", light.Color);
        assets.Bind(surface.Texture);
    }

    private ShaderProgram ProgramFor(ShadowQuality quality)
    {
        if (!programs.TryGetValue(quality, out var found))
        {
            var taps = quality switch { ShadowQuality.Soft => 8, ShadowQuality.Hard => 1, _ => 0 };
            programs[quality] = found = new ShaderProgram(gl, "lit", $"SHADOW_TAPS {taps}");
        }

        return found;
    }
}

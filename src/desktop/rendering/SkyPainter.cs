/*
 * Draws the sky as one triangle whose corners carry no vertex data, handing the shader the sky's
 * colours, the sun and a matrix from clip space back to directions.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Stillhunt.Engine.Graphics;

namespace Stillhunt.Desktop.Rendering;

/// <summary>Fills the pixels that nothing solid has covered with the sky's gradient and the glow of the sun.</summary>
internal sealed class SkyPainter(GL gl)
{
    private readonly ShaderProgram program = new(gl, "sky");
    /// <summary>
    /// A core profile draws only with a vertex array bound, even when it has no attributes.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(CameraPass pass, Matrix4x4 viewProjection)
    {
        // Moving the world by the camera's position first cancels the view's own offset, so the
        // inverse yields points relative to the camera.
        Matrix4x4.Invert(Matrix4x4.CreateTranslation(pass.Position) * viewProjection, out var clipToWorld);
        var atmosphere = pass.Atmosphere;
        program.Use();
        program.Set("clipToWorld", clipToWorld);
        program.SetRgb("skyTop", atmosphere.SkyTop);
        program.SetRgb("skyHorizon", atmosphere.SkyHorizon);
        program.Set("towardSun", atmosphere.Sun.Toward);
        program.Set("sunColor", atmosphere.Sun.Color);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Enable(EnableCap.CullFace);
    }
}

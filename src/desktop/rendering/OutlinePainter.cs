/*
 * Picks the outline items out of a pass's solid list and draws each twice, under a mark of its
 * own. As the marks differ, one item's ring can still be painted across another's silhouette.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Stillhunt.Engine.Graphics;

namespace Stillhunt.Desktop.Rendering;

/// <summary>Rings meshes: each marks its own silhouette in the stencil, and a swollen copy is painted everywhere else.</summary>
internal sealed class OutlinePainter(GL gl, GpuAssets assets)
{
    private readonly ShaderProgram program = new(gl, "outline");

    public void Draw(CameraPass pass, Matrix4x4 viewProjection)
    {
        program.Use();
        program.Set("viewProjection", viewProjection);
        program.Set("eye", pass.Position);
        gl.Enable(EnableCap.StencilTest);
        var mark = 0;
        for (var i = 0; i < pass.Solid.Count; i++)
        {
            if (pass.Solid[i].Surface.Shading == Shading.Outline)
            {
                Ring(pass.Solid[i], ++mark);
            }
        }

        gl.Disable(EnableCap.StencilTest);
    }

    private void Ring(in DrawItem item, int mark)
    {
        var mesh = assets.Meshes[item.Mesh!];
        program.Set("model", item.LocalToWorld);
        program.Set("tint", item.Surface.Color);

        program.Set("width", 0f);
        // Never fails every fragment, so no colour is written and the failure itself stores the
        // mark. The stencil test precedes the depth test, so parts hidden behind other things are
        // marked too.
        gl.StencilFunc(StencilFunction.Never, mark, byte.MaxValue);
        gl.StencilOp(StencilOp.Replace, StencilOp.Keep, StencilOp.Keep);
        mesh.DrawSwollen();

        program.Set("width", item.Surface.OutlineWidth);
        // Only pixels without this item's mark pass, which leaves the rim.
        gl.StencilFunc(StencilFunction.Notequal, mark, byte.MaxValue);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        mesh.DrawSwollen();
    }
}

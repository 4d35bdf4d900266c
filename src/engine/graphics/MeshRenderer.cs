using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>Draws a mesh with its first material; the materials after that can add outlines.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    /// <summary>Turn this off for floors, which shade nothing, and for ceilings, which would shade everything.</summary>
    public bool CastsShadows = true;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override void Draw(CameraPass pass)
    {
        if (Mesh is null)
        {
            return;
        }

        for (var i = 0; i < SharedMaterials.Length; i++)
        {
            if (i == 0 || SharedMaterials[i].Shader.Shading == Shading.Outline)
            {
                pass.AddMesh(Mesh, SharedMaterials[i], Transform.LocalToWorld);
            }
        }
    }

    internal override void DrawShadow(CameraPass pass)
    {
        // A wall that fades to show the player keeps its shadow, or the room's light would jump.
        var shader = SharedMaterial?.Shader;
        if (CastsShadows && Mesh is not null && (shader == Shader.Lit || shader == Shader.Occluder))
        {
            pass.AddShadowCaster(Mesh, Transform.LocalToWorld);
        }
    }
}

using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>Shows a whole texture, such as a camera's picture or a video frame, and nothing until it has one.</summary>
public sealed class RawImage : Graphic
{
    [Saved]
    public Texture? Texture { get; set => Change(ref field, value); }

    private protected override Texture? MainTexture => Texture;

    private protected override void Build(QuadMesh mesh, Rect area)
    {
        if (Texture is not null)
        {
            mesh.Add(area, Color, QuadMesh.WholeTexture);
        }
    }
}

/*
 * Draws a sprite as one world-space quad, placed by the same local box that yields the bounds for
 * culling, so what is drawn always matches what was tested.
 */
using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>Draws a sprite flat in its object's x-y plane, unlit and from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite;
    public Color Color = Color.White;

    public override Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    private Bounds LocalBounds
    {
        get
        {
            if (Sprite is null)
            {
                return default;
            }

            // A sprite of 200 × 100 pixels at 100 pixels per unit measures 2 × 1; with its pivot
            // at (0, 0) the centre falls at (1, 0.5), which puts the object's origin on the
            // bottom-left corner.
            var size = new Vector2(Sprite.Rect.Width, Sprite.Rect.Height) / Sprite.PixelsPerUnit;
            return new Bounds(new Vector3((new Vector2(0.5f) - Sprite.Pivot) * size, 0), new Vector3(size, 0));
        }
    }

    protected internal override void Draw(CameraPass pass)
    {
        if (Sprite is null)
        {
            return;
        }

        var bounds = LocalBounds;
        var uv = Sprite.Uv;
        var matrix = Transform.LocalToWorld;
        var corners = pass.AddQuads(new Surface(Shading.Blended, Sprite.Texture, Vector4.One), 1, matrix.Translation);
        for (var i = 0; i < corners.Length; i++)
        {
            // The corners go round the rim, as AddQuads requires: (0, 0), (0, 1), (1, 1), (1, 0).
            var across = i is 2 or 3 ? 1 : 0;
            var up = i is 1 or 2 ? 1 : 0;
            var position = bounds.Min + bounds.Size * new Vector3(across, up, 0);
            corners[i] = new WorldVertex(
                Vector3.Transform(position, matrix), Color, new Vector2(uv.X + uv.Width * across, uv.Y + uv.Height * up));
        }
    }
}

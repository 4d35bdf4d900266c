using System.Numerics;
using Stillhunt.Content.Baking;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Art;

/// <summary>A package of sprites. Layouts and the client both find each of them by its name.</summary>
public sealed class SpriteSheet(Bakery bakery, string sheet)
{
    private const float IconGrid = 100;

    /// <summary>Draws a square picture on a grid of 100 by 100.</summary>
    public Sprite Icon(string name, Func<Pen, Pen> draw, int pixels = 160) => Picture(name, IconGrid, IconGrid, draw, pixels / IconGrid);

    /// <summary>Draws a picture in interface units.</summary>
    /// <param name="border">The margin that keeps its size when the picture is stretched.</param>
    public Sprite Picture(string name, float width, float height, Func<Pen, Pen> draw, float density = 2, float border = 0)
    {
        using var pen = new Pen(width, height, density);
        var texture = draw(pen).ToTexture(name);

        // A picture of at most a pixel to a unit is drawn at its own size or larger in any window of half the layout's
        // width or more, and needs no reduced copies, which took a large one as long again to make and a third more room.
        texture.Filter = density <= 1 ? TextureFilter.Smooth : TextureFilter.Mipmapped;
        var sprite = Add(texture);
        (sprite.Border, sprite.PixelsPerUnit) = (new Vector4(border * density), Image.ReferencePixelsPerUnit * density);
        return sprite;
    }

    /// <summary>Adds a finished texture under its own name.</summary>
    public Sprite Add(Texture texture)
    {
        var sprite = Sprite.Of(texture);
        bakery.Add(PackageNames.Sprites(sheet), sprite);
        return sprite;
    }
}

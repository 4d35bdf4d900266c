using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Shapes;

/// <summary>Draws models into pictures at bake time, without a graphics card.</summary>
public static class Painter
{
    private const float IconMargin = 0.05f;

    /// <summary>The model seen from the front and a little to its side, filling a square, with a sticker's cream edge.</summary>
    public static Texture Icon(string name, Shape model, int size = 192, double yaw = 22, double pitch = 10)
    {
        var seen = model.Turned(yaw: 180 - yaw).Turned(pitch: -pitch).Centred();
        float side = Math.Max(seen.Size.X, seen.Size.Y) / (1 - 2 * IconMargin);
        var easel = new Easel(size, size, new Rect(-side / 2, -side / 2, side, side));
        easel.Paint(seen);
        return easel.Finish(name, edge: size / 56f);
    }

    /// <summary>The part of a model over a rectangle of the floor (x, z), seen from above with +z at the top.</summary>
    public static Texture FromAbove(string name, Shape model, Rect floor, int width, int height)
    {
        var easel = new Easel(width, height, floor);
        easel.Paint(model.Turned(pitch: -90));
        return easel.Finish(name, edge: 0);
    }
}

/*
 * Draws the particle textures once, when the class is first used, and keeps them in static
 * properties. Most shapes are functions giving a distance from the outline, negative inside; Solid
 * turns that into opacity through Coverage, and Draw samples it for each pixel. Glow, Ring and
 * Bubble need partly clear insides, so they give Draw an opacity directly.
 */
using System.Numerics;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Effects;

/// <summary>The white pictures that particles tint. Each is drawn from a function over the square from -1 to 1.</summary>
public static class ParticlePictures
{
    private const int Side = 96;

    /// <summary>A cartoon cloud, a little darker towards its rim so that a heap of them keeps its lumps.</summary>
    public static Texture Puff { get; } =
        Solid("Puff", Lumps, shade: p => 1 - 0.16f * Maths.Clamp01((p - new Vector2(-0.15f, 0.2f)).LengthSquared()));

    /// <summary>
    /// The clamp comes before the power because the corners lie more than 1 from the centre, and a
    /// negative base would give NaN.
    /// </summary>
    public static Texture Glow { get; } = Draw("Glow", p => MathF.Pow(Maths.Clamp01(1 - p.Length()), 1.6f));

    public static Texture Dot { get; } = Solid("Dot", p => p.Length() - 0.9f);

    public static Texture Ring { get; } =
        Draw("Ring", p => Coverage(p.Length() - 0.95f) * MathF.Pow(Maths.InverseLerp(0.6f, 0.88f, p.Length()), 2));

    /// <summary>
    /// Taking off 0.05 moves the edges outwards, which carries the sharp tips from 0.86 to about
    /// 0.98, just inside the square.
    /// </summary>
    public static Texture Star { get; } =
        Solid("Star", p => Spikes(p, 5, 0.86f, 0.42f) - 0.05f, shade: p => 1 - 0.15f * p.LengthSquared());

    /// <summary>The jagged flash of a comic strip's blow.</summary>
    public static Texture Bang { get; } = Solid("Bang", p => Spikes(p, 9, 0.97f, 0.52f));

    public static Texture Sparkle { get; } =
        Solid("Sparkle", p => (MathF.Sqrt(Math.Abs(p.X)) + MathF.Sqrt(Math.Abs(p.Y)) - 1.02f) * 0.4f);

    public static Texture Confetti { get; } = Solid("Confetti", p => Box(p, 0.7f, 0.35f) - 0.1f);

    public static Texture Plus { get; } = Solid("Plus", p => Math.Min(Box(p, 0.75f, 0.16f), Box(p, 0.16f, 0.75f)) - 0.14f);

    /// <summary>
    /// Abs mirrors one lobe into two. The lower wedge has its point at y = -0.8, and its sides just
    /// touch the lobes' circles; the last term cuts the wedge off below the lobes' tops, so that
    /// its sides don't run on past them.
    /// </summary>
    public static Texture Heart { get; } = Solid("Heart", p => Math.Min(
        Vector2.Distance(new Vector2(Math.Abs(p.X), p.Y), new Vector2(0.39f, 0.3f)) - 0.5f,
        Math.Max((Math.Abs(p.X) - p.Y - 0.8f) * 0.707f, p.Y + 0.03f - Math.Max(0, 0.3f - Math.Abs(p.X)))));

    public static Texture Bubble { get; } = Draw("Bubble", p => Math.Max(
        Coverage(p.Length() - 0.92f) * (0.2f + MathF.Pow(p.Length(), 6)),
        Coverage(Vector2.Distance(p, new Vector2(-0.35f, 0.4f)) - 0.16f)));

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private static float Lumps(Vector2 p)
    {
        var distance = p.Length() - 0.5f;
        for (var i = 0; i < 6; i++)
        {
            // The growing angle step spaces the lumps unevenly. The farthest reach is 0.5 + 0.46 =
            // 0.96, inside the square.
            var centre = 0.5f * Direction(i * (MathF.Tau / 6 + i * 0.02f));
            distance = Math.Min(distance, Vector2.Distance(p, centre) - (i % 2 == 0 ? 0.4f : 0.46f));
        }

        return distance;
    }

    /// <summary>
    /// Gives 0 everywhere inside, never less, so callers must subtract a radius: it fills the
    /// inside, which would otherwise be half clear, and rounds the corners.
    /// </summary>
    private static float Box(Vector2 p, float halfWidth, float halfHeight) =>
        Vector2.Max(Vector2.Abs(p) - new Vector2(halfWidth, halfHeight), Vector2.Zero).Length();

    /// <summary>Folds the plane into the wedge between one tip and the next notch, and measures from the edge there.</summary>
    private static float Spikes(Vector2 p, int count, float tipRadius, float notchRadius)
    {
        var wedge = MathF.PI / count;
        // Angles run from straight up, where the first tip is. With five tips the wedge is 36
        // degrees, and a point at 80 folds to 8, its angle from the tip at 72.
        var folded = p.Length() * Direction(Math.Abs(Maths.Repeat(MathF.Atan2(p.X, p.Y) + wedge, 2 * wedge) - wedge));
        var tip = new Vector2(tipRadius, 0);
        var edge = (notchRadius * Direction(wedge) - tip).Normalized;
        return Vector2.Dot(folded - tip, new Vector2(edge.Y, -edge.X));
    }

    /// <summary>
    /// The edge fades over 1/32 of a unit, or 1.5 pixels: 0.5 on the outline, 1 from 1/64 inside
    /// and 0 from 1/64 outside.
    /// </summary>
    private static float Coverage(float distance) => Maths.Clamp01(0.5f - distance * Side / 3);

    /// <param name="distance">How far a point lies outside the shape; negative inside.</param>
    private static Texture Solid(string name, Func<Vector2, float> distance, Func<Vector2, float>? shade = null) =>
        Draw(name, p => Coverage(distance(p)), shade);

    private static Texture Draw(string name, Func<Vector2, float> opacity, Func<Vector2, float>? shade = null)
    {
        var pixels = new Color32[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Samples pixel centres with y upwards, so the first pixel is near (-0.99, 0.99).
            var point = new Vector2((i % Side + 0.5f) / Side * 2 - 1, 1 - (i / Side + 0.5f) / Side * 2);
            var grey = shade?.Invoke(point) ?? 1;
            // The root keeps blue above red and green, so shaded parts turn slightly bluish: a
            // grey of 0.84 has a blue of about 0.92.
            pixels[i] = new Color(grey, grey, MathF.Sqrt(grey), opacity(point));
        }

        var texture = Texture.FromPixels(name, Side, Side, pixels);
        texture.Filter = TextureFilter.Mipmapped;
        return texture;
    }
}

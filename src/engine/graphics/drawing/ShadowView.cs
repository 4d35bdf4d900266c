using System.Numerics;

namespace Stillhunt.Engine.Graphics;

/// <summary>The sun's view of the ground ahead of a camera, from which a shadow map is drawn.</summary>
/// <param name="Quality">Hard or soft.</param>
/// <param name="ViewProjection">From world space to the map's clip space.</param>
/// <param name="TexelSize">The side of one of the map's pixels in metres.</param>
public readonly record struct ShadowView(ShadowQuality Quality, Matrix4x4 ViewProjection, float TexelSize)
{
    /// <summary>The side of the map in pixels.</summary>
    public const int Resolution = 2048;

    /// <summary>How far toward the sun something can stand and still cast a shadow into the view.</summary>
    private const float CasterReach = 40f;

    internal static ShadowView Covering(Vector3 eye, Vector3 forward, float distance, Vector3 towardSun, ShadowQuality quality)
    {
        var radius = distance * 0.55f;
        var texel = 2 * radius / Resolution;
        var up = MathF.Abs(towardSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var facing = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -towardSun, up);

        // Moving the map by whole pixels keeps the edges of shadows still while the camera moves.
        var centre = Vector3.Round(Vector3.Transform(eye + forward * (distance - radius), facing) / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -radius - CasterReach, 2 * radius);
        return new ShadowView(quality, facing * Matrix4x4.CreateTranslation(-centre) * projection, texel);
    }
}

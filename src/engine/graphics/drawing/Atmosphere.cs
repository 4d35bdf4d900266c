using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>The light, sky and haze of one pass.</summary>
public readonly record struct Atmosphere(
    Sunlight Sun, Color SkyTop, Color SkyHorizon, Color SkyAmbient, Color GroundAmbient, float FogStart, float FogEnd)
{
    private static readonly Vector3 OverTheShoulder = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.55f));
    private static readonly Vector3 Daylight = new(1f, 0.96f, 0.87f);

    /// <summary>A texture camera stands in a studio of its own, so a preview looks the same in every scene.</summary>
    internal static Atmosphere Around(Camera camera)
    {
        var inStudio = camera.TargetTexture is not null;
        var lighting = inStudio ? SceneLighting.Default : SceneLighting.Current;
        var light = inStudio ? Light.UnderSameRootAs(camera.Transform) : lighting.Sun;
        var sun = light is { IsActiveAndEnabled: true }
            ? new Sunlight(-light.Transform.Forward, light.Color.ToVector().AsVector3() * light.Intensity)
            : new Sunlight(OverTheShoulder, Daylight);
        return new Atmosphere(
            sun, lighting.SkyTop, lighting.SkyHorizon, lighting.SkyAmbient, lighting.GroundAmbient, lighting.FogStart, lighting.FogEnd);
    }
}

using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>A scene's sun, sky, shade and haze. The one enabled last holds; the defaults are a warm, clear day.</summary>
public sealed class SceneLighting : Component
{
    private static readonly List<SceneLighting> Shown = [];

    public Light? Sun;
    public Color SkyTop = new(0.33f, 0.64f, 0.94f, 1f);

    /// <summary>Also the colour of the haze.</summary>
    public Color SkyHorizon = new(0.85f, 0.94f, 0.98f, 1f);

    /// <summary>The light in the shade, on surfaces that face up.</summary>
    public Color SkyAmbient = new(0.68f, 0.70f, 0.85f, 1f);

    /// <summary>The light in the shade, on surfaces that face down.</summary>
    public Color GroundAmbient = new(0.66f, 0.60f, 0.69f, 1f);

    public float FogStart = 40f;
    public float FogEnd = 220f;

    /// <summary>How far ahead of the camera shadows reach. The shorter, the sharper they are.</summary>
    public float ShadowDistance = 32f;

    internal static SceneLighting Default { get; } = new();

    internal static SceneLighting Current => Shown.Count > 0 ? Shown[^1] : Default;

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}

namespace Stillhunt.Engine.Particles;

/// <summary>The directions in which particles leave their emitter.</summary>
public enum EmitterShape
{
    Sphere,

    /// <summary>The upper half of a sphere.</summary>
    Dome,

    /// <summary>Level with the ground; a burst is spaced evenly round it.</summary>
    Ring,
}

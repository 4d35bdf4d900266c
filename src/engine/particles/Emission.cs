using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Particles;

/// <summary>What a particle system emits and how that moves, in metres, seconds and degrees.</summary>
[Saved]
public sealed class Emission
{
    /// <summary>The particles released at once at the start.</summary>
    public int Burst;

    /// <summary>The particles released each second after that, until the system is stopped.</summary>
    public float Rate;
    public float Delay;

    public EmitterShape Shape;
    public Spread Radius;

    /// <summary>Whether particles stay behind when the emitter moves on.</summary>
    public bool Trails;

    public Spread Life = 1;

    /// <summary>The starting speed away from the emitter.</summary>
    public Spread Speed;

    /// <summary>The starting speed upwards, on top of <see cref="Speed"/>.</summary>
    public Spread Lift;
    public float Gravity;

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag;

    /// <summary>The speed at which particles circle the emitter's upright axis.</summary>
    public float Orbit;

    public ParticleFacing Facing;
    public Spread Size = 1;

    /// <summary>How far towards the camera particles are drawn, so that a surface does not cut them in half.</summary>
    public float Nudge;

    /// <summary>The fastest that a particle turns, either way round.</summary>
    public float Spin;

    /// <summary>Particles take these colours in turn.</summary>
    public Color[] Colors = [Color.White];

    /// <summary>Shares of the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife = [1, 1];

    /// <summary>Shares of the opacity, evenly spaced from birth to death.</summary>
    public float[] AlphaOverLife = [1, 1];

    /// <summary>The most particles that can live at one time.</summary>
    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * Life.Max);
}

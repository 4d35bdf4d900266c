using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Particles;

/// <summary>One living particle. Its offset and velocity are in its emitter's space.</summary>
internal struct Particle
{
    /// <summary>Where in the world the emitter was at the particle's birth.</summary>
    public Vector3 Birthplace;
    public Vector3 Offset;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;
}

namespace Stillhunt.Engine.Particles;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Towards the camera, starting at any angle when it spins and upright when it does not.</summary>
    Camera,

    /// <summary>Flat on the ground.</summary>
    Ground,

    /// <summary>Towards the camera, and drawn out along its flight.</summary>
    Flight,
}

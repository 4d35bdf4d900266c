/*
 * Draws each living particle as one quad and works out the box that encloses them. Both take a
 * particle's place from PlaceOf and its present size from SizeOf, so box and picture follow the
 * same motion; AxesOf turns the quad as the facing asks. Nothing here changes a particle: ageing
 * and moving belong to OnLateFrame.
 */
using System.Numerics;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>How many times longer than wide a particle is that faces along its flight.</summary>
    private const float Stretch = 4;

    public override Bounds Bounds
    {
        get
        {
            // The box starts at the emitter, so an empty system still has bounds.
            Vector3 min = Transform.Position, max = min;
            var scale = Transform.WorldScale.X * (Emission.Facing == ParticleFacing.Flight ? Stretch : 1);
            foreach (ref var particle in Living)
            {
                // The reach is the whole size, not half, to cover the corners at any angle: a
                // square's lie 0.71 of its size away.
                var (place, reach) = (PlaceOf(particle), new Vector3(SizeOf(particle) * scale));
                (min, max) = (Vector3.Min(min, place - reach), Vector3.Max(max, place + reach));
            }

            return Bounds.Between(min, max);
        }
    }

    protected internal override void Draw(CameraPass pass)
    {
        if (ParticleCount == 0)
        {
            return;
        }

        var corners = pass.AddQuads(SharedMaterial, ParticleCount, Transform.Position - pass.Forward * LayeringBias);
        var scale = Transform.WorldScale.X;
        foreach (ref var particle in Living)
        {
            var (right, up) = AxesOf(particle, pass);
            var half = SizeOf(particle) * scale / 2;
            (right, up) = (right * half, up * half);
            var place = PlaceOf(particle);
            // A shift along the line of sight changes the depth but not the spot on the screen.
            place += (pass.Position - place).Normalized * Emission.Nudge;
            Color32 color = particle.Color.WithAlpha(particle.Color.A * Along(Emission.AlphaOverLife, particle));
            corners[0] = new WorldVertex(place - right - up, color, Vector2.Zero);
            corners[1] = new WorldVertex(place - right + up, color, Vector2.UnitY);
            corners[2] = new WorldVertex(place + right + up, color, Vector2.One);
            corners[3] = new WorldVertex(place + right - up, color, Vector2.UnitX);
            corners = corners[4..];
        }
    }

    /// <summary>Of the systems that make up one effect, later siblings are drawn over earlier ones.</summary>
    private float LayeringBias => 0.05f * Transform.SiblingIndex;

    private static float Along(float[] values, in Particle particle)
    {
        // Four values at half of life give place 1.5, halfway between the second and third. The
        // index stops at the last but one to leave a neighbour to blend with, so the array needs
        // at least two values.
        var place = particle.Age / particle.Life * (values.Length - 1);
        var index = Math.Min((int)place, values.Length - 2);
        return float.Lerp(values[index], values[index + 1], place - index);
    }

    private float SizeOf(in Particle particle) => particle.Size * Along(Emission.SizeOverLife, particle);

    /// <summary>
    /// With trails, the emitter's present turn and scale still act on the offset, but its present
    /// position does not.
    /// </summary>
    private Vector3 PlaceOf(in Particle particle) => Emission.Trails
        ? particle.Birthplace + Vector3.TransformNormal(particle.Offset, Transform.LocalToWorld)
        : Transform.TransformPoint(particle.Offset);

    private (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, CameraPass pass)
    {
        if (Emission.Facing == ParticleFacing.Flight)
        {
            var flight = Transform.TransformDirection(particle.Velocity).Normalized;
            // Square to both flight and view, so the strip keeps its length on the flight and
            // turns its width to the camera.
            var across = Vector3.Cross(flight, pass.Forward).Normalized;
            return (across, flight * Stretch);
        }

        var (right, up) = Emission.Facing == ParticleFacing.Ground ? (Vector3.UnitX, Vector3.UnitZ) : (pass.Right, pass.Up);
        var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegreesToRadians);
        return (right * cos + up * sin, up * cos - right * sin);
    }
}

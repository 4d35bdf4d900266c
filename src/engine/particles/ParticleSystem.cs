/*
 * Keeps all particles in one array that is sized on enabling, with the living ones packed at its
 * front and ParticleCount marking where they end. Each late frame first ages and moves them,
 * closing the gaps that the dead leave, and then adds those that have come due. The running number
 * in emitted decides how many are still owed, and also picks each new particle's colour and
 * direction.
 */
using System.Numerics;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Particles;

/// <summary>Emits, moves and draws small pictures. It starts over, empty, whenever it is enabled.</summary>
public sealed partial class ParticleSystem : Renderer
{
    public Emission Emission = new();

    private Particle[] particles = [];
    private float age;
    private int emitted;

    public bool IsEmitting { get; private set; }

    public int ParticleCount { get; private set; }

    private Span<Particle> Living => particles.AsSpan(0, ParticleCount);

    /// <summary>Releases no more particles; the living ones see out their lives.</summary>
    public void StopEmitting() => IsEmitting = false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Array.Resize(ref particles, Emission.Capacity);
        (age, emitted, ParticleCount, IsEmitting) = (0, 0, 0, true);
    }

    protected override void OnLateFrame()
    {
        // Moving comes first: it frees room for new particles, and those start at age zero,
        // unmoved until the next frame.
        Move(Clock.DeltaTime);
        age += Clock.DeltaTime;
        if (IsEmitting && age >= Emission.Delay)
        {
            // Counted from the start rather than per frame, so fractions are not lost: a burst of
            // 10, a rate of 4 and 1.6 seconds after the delay make 16.
            var due = Emission.Burst + (int)((age - Emission.Delay) * Emission.Rate);
            for (; emitted < due && ParticleCount < particles.Length; emitted++)
            {
                particles[ParticleCount++] = NewParticle();
            }

            // Particles that found no room are skipped, not saved up for a later frame.
            emitted = due;
        }
    }

    private void Move(float seconds)
    {
        // Exponential decay makes two half steps slow a particle as much as one whole step.
        var keptSpeed = MathF.Exp(-Emission.Drag * seconds);
        var orbit = Rotations.AngleAxis(Emission.Orbit * seconds, Vector3.UnitY);

        // Survivors keep their order, or overlapping ones would change places and flicker.
        var survivors = 0;
        foreach (ref var particle in Living)
        {
            particle.Age += seconds;
            if (particle.Age < particle.Life)
            {
                particle.Velocity = orbit * (particle.Velocity * keptSpeed) - Vector3.UnitY * (Emission.Gravity * seconds);
                particle.Offset = orbit * particle.Offset + particle.Velocity * seconds;
                particle.Angle += particle.Spin * seconds;
                // The write index never passes the one being read, so no unread particle is
                // overwritten.
                particles[survivors++] = particle;
            }
        }

        ParticleCount = survivors;
    }

    private Particle NewParticle()
    {
        var direction = NextDirection();
        return new Particle
        {
            Birthplace = Transform.Position,
            Offset = direction * Emission.Radius.Draw(),
            Velocity = direction * Emission.Speed.Draw() + Vector3.UnitY * Emission.Lift.Draw(),
            Color = Emission.Colors[emitted % Emission.Colors.Length],
            Size = Emission.Size.Draw(),
            Angle = Emission.Spin == 0 ? 0 : Dice.Range(0f, 360f),
            Spin = Dice.Range(-Emission.Spin, Emission.Spin),
            Life = Emission.Life.Draw(),
        };
    }

    /// <summary>Steps round by the golden angle, which never clumps as chance does.</summary>
    private Vector3 NextDirection()
    {
        const float GoldenTurn = 0.381966f;
        var inBurst = emitted < Emission.Burst;
        // A burst takes the middles of equal slices, for four particles 0.125, 0.375, 0.625 and
        // 0.875; later ones fall by chance.
        var share = inBurst ? (emitted + 0.5f) / Emission.Burst : Dice.Value;
        var (turn, height) = Emission.Shape switch
        {
            EmitterShape.Ring => (inBurst ? share : emitted * GoldenTurn, 0),
            EmitterShape.Dome => (emitted * GoldenTurn, share),
            _ => (emitted * GoldenTurn, 2 * share - 1),
        };
        var (sin, cos) = MathF.SinCos(MathF.Tau * turn);
        // The radius of the unit sphere at this height, which gives the direction a length of one.
        var width = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * width, height, sin * width);
    }
}

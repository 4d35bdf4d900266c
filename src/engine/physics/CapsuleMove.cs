using System.Numerics;
using Jitter2.Collision;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Physics;

/// <summary>One move of a character's capsule, skin included: out of overlaps, then up, across and down.</summary>
internal partial struct CapsuleMove(CharacterController character, float radius, float halfLength)
{
    /// <summary>A sweep that starts in touch has no normal and is skipped, so every sweep stops this much short.</summary>
    private const float Gap = 0.002f;
    private const float Negligible = 1e-5f;
    private const float Thinner = 0.01f;
    private const int MostSlides = 4;
    /// <summary>How far below the capsule the ground may be for the capsule to count as standing on it.</summary>
    private const float GroundReach = 0.05f;

    private readonly SupportPrimitives.Capsule capsule = SupportPrimitives.CreateCapsule(radius, halfLength);

    // A push out of one solid is swept a little thinner, so that it sees a wall that the capsule stands in touch with: a
    // sweep skips what it starts in, and one squeezed between a round prop and a wall was pushed into the wall.
    private readonly SupportPrimitives.Capsule thinner = SupportPrimitives.CreateCapsule(radius - Thinner, halfLength);

    private readonly float leastUpwardNormal = MathF.Cos(character.SlopeLimit * Maths.DegreesToRadians);
    private Vector3 position;
    private float highestStep;
    private bool landed;

    /// <summary>Where the capsule's centre ends up.</summary>
    public Vector3 Run(Vector3 start, Vector3 displacement)
    {
        position = start;
        LeaveOverlaps(mayRelocate: true);
        start = position;

        // Steps and ledges are climbed from the ground only: where the last move came down, or right above something to stand
        // on. In the air, an edge at the height of a step let the top of a jump ride up over it, so that a jump reached a
        // step higher than it rose: from a bench, over a wall.
        var isStanding = character.IsOnGround || StandsOnSomething();
        highestStep = start.Y - halfLength - radius + (isStanding ? character.StepOffset : 0) + 0.01f;

        var mayStep = isStanding && displacement.Y <= 0 && displacement.XZ != Vector2.Zero;
        if (!mayStep || !Travel(displacement, character.StepOffset))
        {
            position = start;
            Travel(displacement, 0);
        }

        character.IsOnGround = landed;
        return position;
    }

    /// <summary>Where the capsule's centre ends up when it only leaves what it overlaps.</summary>
    public Vector3 Settle(Vector3 start)
    {
        position = start;
        LeaveOverlaps(mayRelocate: true);
        return position;
    }

    /// <summary>False when the step came down on something that cannot be stood on.</summary>
    private bool Travel(Vector3 displacement, float step)
    {
        var startHeight = position.Y;
        Advance(Vector3.UnitY * (step + MathF.Max(0, displacement.Y)), out _, out _);
        var raised = step > 0 ? position.Y - startHeight : 0;
        SlideAcross(displacement with { Y = 0 });
        return Descend(raised - MathF.Min(0, displacement.Y), afterStep: step > 0);
    }

    private void SlideAcross(Vector3 wish)
    {
        var (rest, lastNormal) = (wish, Vector3.Zero);
        for (var i = 0; i < MostSlides && Advance(rest, out var hit, out var shape); i++)
        {
            var normal = IsWalkable(hit, shape!) ? hit.Normal : (hit.Normal with { Y = 0 }).Normalized;
            rest = Deflect(rest, hit.Distance, normal);
            var isWedged = Vector3.Dot(rest, lastNormal) < -Negligible || Vector3.Dot(rest, wish) <= 0;
            if (isWedged)
            {
                return;
            }

            lastNormal = normal;
        }
    }

    private bool Descend(float depth, bool afterStep)
    {
        var rest = Vector3.UnitY * -depth;
        landed = false;
        for (var i = 0; i < MostSlides && rest.Y < 0 && Advance(rest, out var hit, out var shape); i++)
        {
            landed = IsWalkable(hit, shape!);
            if (afterStep)
            {
                return landed;
            }

            // An edge that the capsule comes down beside, rather than onto, is slid off.
            if (landed)
            {
                break;
            }

            rest = Deflect(rest, hit.Distance, hit.Normal);
        }

        return true;
    }

    /// <summary>Whether something that can be walked on lies right under a capsule that did not come down on it last time.</summary>
    private readonly bool StandsOnSomething()
    {
        var down = new Ray(position, -Vector3.UnitY);
        return PhysicsWorld.Sweep(capsule, down, GroundReach, Layers.All, character.Transform, out var hit, out var shape)
            && IsUnderfoot(hit, shape!);
    }

    /// <summary>
    /// Ground is what can be walked on and touches the round bottom of the capsule near its lowest point; an edge that
    /// touches it higher up, nearer the side, is a wall's edge beside it.
    /// </summary>
    private readonly bool IsUnderfoot(in RayHit hit, ConvexShape shape) =>
        hit.Normal.Y >= leastUpwardNormal
        && (hit.Point.Y <= position.Y - halfLength - (radius * MathF.Cos(MathF.PI / 4)) || IsFace(hit, shape));

    /// <summary>What is left of a move after a hit, turned along the surface.</summary>
    private static Vector3 Deflect(Vector3 move, float travelled, Vector3 normal)
    {
        var rest = move * (1 - (travelled / move.Length()));
        return rest - (normal * Vector3.Dot(rest, normal));
    }

    /// <summary>An edge gives the round capsule a normal that looks like a slope, so an edge is judged by its height.</summary>
    private readonly bool IsWalkable(in RayHit hit, ConvexShape shape) =>
        hit.Normal.Y >= leastUpwardNormal && (hit.Point.Y <= highestStep || IsFace(hit, shape));

    private static bool IsFace(in RayHit hit, ConvexShape shape)
    {
        // Only a face goes on in the same plane a little farther up the slope.
        const float nudge = 0.03f;
        var uphill = (Vector3.UnitY - (hit.Normal * hit.Normal.Y)).Normalized;
        return shape.RayCast(hit.Point + ((uphill + hit.Normal) * nudge), -hit.Normal, out _, out var distance)
            && MathF.Abs(distance - nudge) < Gap;
    }

    /// <summary>Moves in a straight line; true when something stopped it, at the hit's distance.</summary>
    private bool Advance(Vector3 move, out RayHit hit, out ConvexShape? shape)
    {
        (hit, shape) = (default, null);
        var length = move.Length();
        if (length < Negligible)
        {
            return false;
        }

        var ray = new Ray(position, move);
        var isStopped = PhysicsWorld.Sweep(capsule, ray, length + Gap, Layers.All, character.Transform, out hit, out shape);
        hit = hit with { Distance = isStopped ? ShortOf(hit, ray.Direction) : length };
        position = ray.At(hit.Distance);
        LeaveOverlaps();

        // A sweep skips what it starts in touch with, so a wide body squeezed into a gap narrower than itself went on
        // into the walls on either side. A step that takes it deeper into something firm is not made.
        if (FirmDepth(position) is > Gap and var deeper && deeper > FirmDepth(ray.Origin) + Gap)
        {
            position = ray.Origin;
            return false;
        }

        return isStopped;
    }

    /// <summary>How far a sweep may go toward what it hit and still stop a gap short of it.</summary>
    private static float ShortOf(in RayHit hit, Vector3 direction, float gap = Gap) =>
        MathF.Max(0, hit.Distance - (gap / MathF.Max(0.05f, -Vector3.Dot(direction, hit.Normal))));
}

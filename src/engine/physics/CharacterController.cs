using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Physics;

/// <summary>
/// An upright capsule that walks: it slides along walls, climbs steps and slopes, and keeps a skin of air around itself.
/// It is a collider to everything else, and ignores the colliders below it in its own hierarchy.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    /// <summary>The steepest ground that can be walked on, in degrees.</summary>
    public float SlopeLimit = 45;

    /// <summary>The highest ledge that is climbed without a jump.</summary>
    public float StepOffset = 0.3f;

    public float SkinWidth = 0.04f;

    /// <summary>Shorter moves are dropped.</summary>
    public float MinMoveDistance = 0.001f;

    /// <summary>Whether the last move came down on something to stand on.</summary>
    internal bool IsOnGround;

    /// <summary>Moves the object by a displacement, as far as the world allows. Gravity is the caller's business.</summary>
    public void Move(Vector3 displacement)
    {
        if (!IsActiveAndEnabled || !(displacement.Length() >= MinMoveDistance))
        {
            return;
        }

        var (radius, halfLength) = Measure(Transform.WorldScale);
        var start = Transform.TransformPoint(Center);
        Transform.Position += new CapsuleMove(this, radius + SkinWidth, halfLength).Run(start, displacement) - start;
    }
}

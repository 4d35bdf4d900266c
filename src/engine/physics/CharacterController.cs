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

    /// <summary>
    /// The layers of what the capsule must never be left inside, even where that leaves it inside something else: walls
    /// and floors, rather than the things that stand about on them.
    /// </summary>
    public int FirmLayers = Layers.All;

    /// <summary>Whether the last move came down on something to stand on.</summary>
    internal bool IsOnGround;

    /// <summary>
    /// The capsule found no room near and is still inside something: it does not look again at every move until it is
    /// out, or is put somewhere else.
    /// </summary>
    internal bool IsCramped;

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

    /// <summary>
    /// Takes the capsule out of whatever it overlaps, as a move would before it sets off: for one that was just put
    /// somewhere or given another shape. One with no room where it is goes to the nearest place with room.
    /// </summary>
    public void Settle()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        IsCramped = false;
        var (radius, halfLength) = Measure(Transform.WorldScale);
        var start = Transform.TransformPoint(Center);
        Transform.Position += new CapsuleMove(this, radius + SkinWidth, halfLength).Settle(start) - start;
    }
}

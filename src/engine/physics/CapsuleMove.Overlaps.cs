using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Physics;

/// <summary>How a move's capsule leaves what it overlaps: all of it at once, and where that cannot be done, firm things first.</summary>
internal partial struct CapsuleMove
{
    private const int SolvingRounds = 8;

    /// <summary>A capsule that no push takes out of its overlaps by more than this share of its skin is wedged.</summary>
    private const float WedgedShareOfSkin = 0.75f;

    private static readonly (Vector3 Outward, float Depth)[] Contacts = new (Vector3, float)[16];
    private static int contactCount;

    private enum Overlap
    {
        None,
        Some,
        Wedged,
    }

    /// <summary>
    /// Leaves everything that the capsule overlaps by one push that takes it out of all of them together: a push out of
    /// one solid at a time took a body that was put down between a prop and a wall out of the prop and into the wall.
    /// Where no push does, the gap being narrower than the body, the capsule goes to the nearest place with room; where
    /// there is none near, it keeps out of what is firm and stays in what is not, which it can walk out of.
    /// </summary>
    private void LeaveOverlaps(bool mayRelocate = false)
    {
        var origin = position;
        if (Resolve(Layers.All) || !IsInside())
        {
            character.IsCramped &= !mayRelocate;
            return;
        }

        if (mayRelocate && !character.IsCramped && Relocate(origin))
        {
            return;
        }

        character.IsCramped |= mayRelocate;
        position = origin;
        if (!Resolve(character.FirmLayers) && Overlaps(position, out _, character.FirmLayers) == Overlap.Wedged)
        {
            StandUp();
        }
    }

    /// <summary>
    /// Takes a capsule that is wedged even between firm things out of the ground at least, so that it does not sink
    /// through it; sideways it stays, since any push there takes it deeper into one wall or another.
    /// </summary>
    private void StandUp()
    {
        var rise = 0f;
        foreach (var (outward, depth) in Contacts.AsSpan(0, contactCount))
        {
            if (outward.Y >= leastUpwardNormal)
            {
                rise = MathF.Max(rise, depth);
            }
        }

        PushOut(Vector3.UnitY * rise, character.FirmLayers);
    }

    /// <summary>Pushes the capsule out of what it overlaps on some layers; true when it overlaps nothing there any more.</summary>
    private bool Resolve(int layerMask)
    {
        for (var i = 0; i < MostSlides; i++)
        {
            var overlaps = Overlaps(position, out var push, layerMask);
            if (overlaps != Overlap.Some)
            {
                return overlaps == Overlap.None;
            }

            var before = position;
            PushOut(push, layerMask);
            if (position == before)
            {
                break;
            }
        }

        return Overlaps(position, out _, layerMask) == Overlap.None;
    }

    /// <summary>
    /// What the capsule overlaps at a place, and the least push that takes it out of every overlap; a push that leaves it
    /// overlapping by less than its skin will do, since the skin is only air kept around the body.
    /// </summary>
    private readonly Overlap Overlaps(Vector3 place, out Vector3 push, int layerMask = Layers.All)
    {
        var count = 0;
        var size = 2 * new Vector3(radius + Gap, radius + Gap + halfLength, radius + Gap);
        foreach (var proxy in PhysicsWorld.ShapesNear(new Bounds(place, size), character.Transform))
        {
            var shape = (ConvexShape)proxy;
            if (count < Contacts.Length && Layers.Contains(layerMask, shape.Collider.SceneObject.Layer) && Contact(shape, place) is { } contact)
            {
                Contacts[count++] = contact;
            }
        }

        push = Vector3.Zero;
        contactCount = count;
        if (count == 0)
        {
            return Overlap.None;
        }

        // Each round pushes the capsule out along every overlap that it is still in; overlaps that face each other never settle.
        var mostLeft = 0f;
        for (var round = 0; round < SolvingRounds; round++)
        {
            mostLeft = 0;
            for (var i = 0; i < count; i++)
            {
                var left = Contacts[i].Depth - Vector3.Dot(push, Contacts[i].Outward);
                if (left > 0)
                {
                    push += Contacts[i].Outward * left;
                    mostLeft = MathF.Max(mostLeft, left);
                }
            }

            if (mostLeft < Negligible)
            {
                break;
            }
        }

        var isWedged = mostLeft > character.SkinWidth * WedgedShareOfSkin || push.Length() > radius + halfLength;
        return isWedged ? Overlap.Wedged : Overlap.Some;
    }

    /// <summary>Whether the contacts that were found last reach deeper than the capsule's skin, into the body.</summary>
    private readonly bool IsInside()
    {
        foreach (var (_, depth) in Contacts.AsSpan(0, contactCount))
        {
            if (depth - Gap > character.SkinWidth * WedgedShareOfSkin)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How deep the capsule reaches into what is firm at a place, beyond its skin; nothing when it does not.</summary>
    private readonly float FirmDepth(Vector3 place)
    {
        Overlaps(place, out _, character.FirmLayers);
        var deepest = 0f;
        foreach (var (_, depth) in Contacts.AsSpan(0, contactCount))
        {
            deepest = MathF.Max(deepest, depth - Gap - character.SkinWidth);
        }

        return deepest;
    }

    /// <summary>The way out of one solid at a place and how far, or nothing when the capsule is not inside it.</summary>
    private readonly (Vector3 Outward, float Depth)? Contact(ConvexShape shape, Vector3 place)
    {
        var body = shape.RigidBody!;
        if (!NarrowPhase.Collision(capsule, shape, JQuaternion.Identity, body.Orientation, place, body.Position,
            out _, out _, out var inward, out var depth) || depth <= -Gap / 2)
        {
            return null;
        }

        // Another character or a thrown thing that has come inside could shove this one through a wall; it is walked out of instead.
        var isScenery = shape.Collider.Carrier is null && shape.Collider.GetComponentInParent<CharacterController>() is null;
        return isScenery || depth < character.SkinWidth ? (-(Vector3)inward, depth + Gap) : null;
    }

    /// <summary>
    /// Moves out of an overlap as far as nothing else stands in the way. Pushed by the whole overlap, a walker pressed
    /// against a thin wall by something that came down around it went straight through the wall. The sweep starts inside
    /// the solid being left, so it does not see that one.
    /// </summary>
    private void PushOut(Vector3 push, int layerMask)
    {
        var ray = new Ray(position, push);
        var length = push.Length();
        if (PhysicsWorld.Sweep(thinner, ray, length + Gap, layerMask, character.Transform, out var hit, out _))
        {
            length = MathF.Min(length, ShortOf(hit, ray.Direction, Gap + Thinner));
        }

        position = ray.At(length);
    }
}

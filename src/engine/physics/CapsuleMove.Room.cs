using System.Numerics;
using Jitter2.Collision;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Physics;

/// <summary>How a wedged capsule finds the nearest place with room.</summary>
internal partial struct CapsuleMove
{
    /// <summary>A wedged capsule looks for room over a grid this fine, as many steps each way.</summary>
    private const float SearchStep = 0.1f;
    private const int SearchReach = 160;
    private const int SearchWidth = (2 * SearchReach) + 1;

    private static readonly (int X, int Z)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];
    private static readonly bool[] Searched = new bool[SearchWidth * SearchWidth];
    private static readonly int[] Queue = new int[SearchWidth * SearchWidth];
    private static readonly SupportPrimitives.Sphere Probe = SupportPrimitives.CreateSphere(0.01f);

    /// <summary>
    /// Takes a wedged capsule to the nearest place at its height where it has room, looking outward over a grid of places
    /// from where it is, and going on from each place only to those that it reaches without passing through anything that
    /// it was not already inside: so a wide body in a narrow alley comes out at the alley's end, never through its wall.
    /// Where there is no room within sixteen metres, it stays.
    /// </summary>
    private bool Relocate(Vector3 origin)
    {
        Array.Clear(Searched);
        var (head, tail) = (0, 0);
        Queue[tail++] = Cell(0, 0);
        Searched[Queue[0]] = true;
        while (head < tail)
        {
            var cell = Queue[head++];
            var place = PlaceOf(origin, cell);
            if (head > 1 && HasRoom(ref place))
            {
                position = place;
                Resolve(Layers.All);
                return true;
            }

            foreach (var (dx, dz) in Neighbours)
            {
                var (x, z) = ((cell % SearchWidth) + dx, (cell / SearchWidth) + dz);
                var next = (z * SearchWidth) + x;
                if ((uint)x < SearchWidth && (uint)z < SearchWidth && !Searched[next] && Reaches(place, PlaceOf(origin, next)))
                {
                    Searched[next] = true;
                    Queue[tail++] = next;
                }
            }
        }

        return false;
    }

    private static int Cell(int dx, int dz) => ((dz + SearchReach) * SearchWidth) + dx + SearchReach;

    private static Vector3 PlaceOf(Vector3 origin, int cell) =>
        origin + (new Vector3((cell % SearchWidth) - SearchReach, 0, (cell / SearchWidth) - SearchReach) * SearchStep);

    /// <summary>Whether the capsule has room at a place, once pushed out of what little it overlaps there; a place on top of something is no nearer than the floor beside it.</summary>
    private readonly bool HasRoom(ref Vector3 place)
    {
        if (Overlaps(place, out var push) == Overlap.Wedged || push.Y > character.StepOffset || push.Length() > SearchStep * 2)
        {
            return false;
        }

        var pushed = place + push;
        if ((Overlaps(pushed, out _) == Overlap.None || !IsInside()) && Reaches(place, pushed))
        {
            place = pushed;
            return true;
        }

        return false;
    }

    /// <summary>Whether the way between two places is clear at the capsule's foot, middle and head.</summary>
    private readonly bool Reaches(Vector3 from, Vector3 to)
    {
        var way = to - from;
        var levels = halfLength > 0 ? 1 : 0;
        for (var level = -levels; level <= levels; level++)
        {
            var ray = new Ray(from + (Vector3.UnitY * halfLength * level), way);
            if (PhysicsWorld.Sweep(Probe, ray, way.Length(), Layers.All, character.Transform, out _, out _))
            {
                return false;
            }
        }

        return true;
    }
}

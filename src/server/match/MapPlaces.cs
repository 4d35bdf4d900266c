namespace Stillhunt.Server.Match;

/// <summary>
/// Where players start and where bots may go on a map. The server knows no walls, so the places lie on rings about the
/// map's middle, close enough together that a walk between neighbours stays in the open.
/// </summary>
public sealed class MapPlaces
{
    private const int PlacesPerRing = 8;
    private static readonly float[] Rings = [3, 5.5f, 8];

    private readonly Random dice;

    public MapPlaces(Random dice, int propCount)
    {
        this.dice = dice;
        Waypoints = [.. Rings.SelectMany((radius, ring) => Enumerable.Range(0, PlacesPerRing)
            .Select(step => OnRing(radius, ((step + (ring * 0.5f)) / PlacesPerRing * MathF.Tau))))];
        PropCount = propCount;
    }

    public IReadOnlyList<Vector3> Waypoints { get; }

    public int PropCount { get; }

    /// <summary>The floor's height, learnt from where the people in the match stand.</summary>
    public float FloorHeight { get; set; }

    public Vector3 Spawn(int index, float radius) => OnRing(radius, index * 2.4f) with { Y = FloorHeight };

    public Vector3 AnyWaypoint() => Waypoints[dice.Next(Waypoints.Count)] with { Y = FloorHeight };

    /// <summary>A waypoint next to the given one on its ring or the rings beside it, for a walk that stays short.</summary>
    public Vector3 NextTo(Vector3 from)
    {
        var near = Waypoints.Where(point => Vector2.Distance(new(point.X, point.Z), new(from.X, from.Z)) is > 0.5f and < 4.5f).ToArray();
        return (near.Length > 0 ? near[dice.Next(near.Length)] : AnyWaypoint()) with { Y = FloorHeight };
    }

    private static Vector3 OnRing(float radius, float angle) => new(radius * MathF.Cos(angle), 0, radius * MathF.Sin(angle));
}

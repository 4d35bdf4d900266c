using System.Numerics;
using Stillhunt.Server.Content;

namespace Stillhunt.Server.Match;

/// <summary>
/// Where players start and where things lie on a map: beside the map's props when the server knows where they stand,
/// else on rings about the middle. On a map without a walkable area bots walk only between near places, so that a walk
/// stays short and in the open.
/// </summary>
public sealed class MapPlaces
{
    private const float SpawnHeight = 1;
    private const int PlacesPerRing = 8;
    private const float BesideProp = 0.8f;
    private const int Neighbours = 4;
    private static readonly float[] Rings = [3, 5.5f, 8];

    private readonly Random dice;
    private readonly IReadOnlyList<PlacedProp> props;
    private readonly Vector3 middle;

    public MapPlaces(Random dice, IReadOnlyList<PlacedProp> props)
    {
        (this.dice, this.props) = (dice, props);
        middle = props.Count > 0 ? props.Aggregate(Vector3.Zero, (sum, prop) => sum + prop.Position) / props.Count : Vector3.Zero;
        FloorHeight = props.Count > 0 ? props.GroupBy(prop => MathF.Round(prop.Position.Y, 1)).MaxBy(level => level.Count())!.Key : 0;
        Waypoints = props.Count > 0
            ? [.. props.Select(Beside)]
            : [.. Rings.SelectMany((radius, ring) => Enumerable.Range(0, PlacesPerRing)
                .Select(step => OnRing(radius, (step + (ring * 0.5f)) / PlacesPerRing * MathF.Tau)))];
    }

    public IReadOnlyList<Vector3> Waypoints { get; }

    /// <summary>The floor's height: where most props stand, or where the people in the match report that they stand.</summary>
    public float FloorHeight { get; set; }

    /// <summary>A start a little above the floor, so that a player drops onto it rather than into it.</summary>
    public Vector3 Spawn(int index, float radius) => (middle + OnRing(radius, index * 2.4f)) with { Y = FloorHeight + SpawnHeight };

    public Vector3 AnyWaypoint() => OnFloor(Waypoints[dice.Next(Waypoints.Count)]);

    /// <summary>A prop for a hider to look like, and the place beside it where it may stand among its like.</summary>
    public (string Model, Vector3 Place)? Hideout() =>
        props.Count == 0 ? null : props[dice.Next(props.Count)] is var prop ? (prop.Model, OnFloor(Beside(prop))) : null;

    /// <summary>One of the places nearest to the given one, for a walk that stays short.</summary>
    public Vector3 NextTo(Vector3 from)
    {
        var near = Waypoints.Where(point => Flat(point - from) > 0.5f).OrderBy(point => Flat(point - from)).Take(Neighbours).ToArray();
        return near.Length > 0 ? OnFloor(near[dice.Next(near.Length)]) : AnyWaypoint();
    }

    private static float Flat(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();

    private static Vector3 OnRing(float radius, float angle) => new(radius * MathF.Cos(angle), 0, radius * MathF.Sin(angle));

    private Vector3 Beside(PlacedProp prop)
    {
        var inward = middle - prop.Position;
        inward.Y = 0;
        return inward.Length() < 0.01f ? prop.Position : prop.Position + (Vector3.Normalize(inward) * BesideProp);
    }

    private Vector3 OnFloor(Vector3 point) => point with { Y = FloorHeight };
}

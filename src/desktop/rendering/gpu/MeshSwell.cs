using System.Numerics;
using Stillhunt.Engine.Graphics;

namespace Stillhunt.Desktop.Rendering;

/// <summary>Works out how to push a flat-shaded mesh outward without tearing it open along its edges.</summary>
internal static class MeshSwell
{
    private const float WeldsPerMetre = 1000f;

    /// <summary>Keeps the spike at a sharp corner to twice the width of the rim.</summary>
    private const float LeastAgreement = 0.5f;

    /// <summary>For each vertex, the offset that moves every face that meets there about one unit outward.</summary>
    public static Vector3[] Directions(Mesh mesh)
    {
        var directions = new Vector3[mesh.Positions.Length];
        var corners = Enumerable.Range(0, Math.Min(mesh.Positions.Length, mesh.Normals.Length))
            .GroupBy(vertex => Vector3.Round(mesh.Positions[vertex] * WeldsPerMetre) + Vector3.Zero);
        foreach (var corner in corners)
        {
            var direction = Mitre([.. corner.Select(vertex => mesh.Normals[vertex]).Distinct()]);
            foreach (var vertex in corner)
            {
                directions[vertex] = direction;
            }
        }

        return directions;
    }

    private static Vector3 Mitre(Vector3[] normals)
    {
        var sum = normals.Aggregate(Vector3.Add);
        var middle = sum.LengthSquared() > 1e-6f ? Vector3.Normalize(sum) : normals[0];
        return middle / MathF.Max(normals.Average(normal => Vector3.Dot(normal, middle)), LeastAgreement);
    }
}

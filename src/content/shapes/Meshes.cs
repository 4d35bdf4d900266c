using System.Numerics;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Shapes;

/// <summary>Turns shapes into meshes and scene objects, and back.</summary>
public static class Meshes
{
    public static Mesh ToMesh(this Shape shape, string name)
    {
        var indexOf = new OrderedDictionary<(Vector3 Position, Vector3 Normal, Swatch Colour), int>();
        var indices = new List<int>();
        foreach (var facet in shape.Facets)
        {
            // Rounding lets the two halves of a flat quad share their corners.
            var normal = Vector3.Round(facet.Normal * 1024) / 1024;
            foreach (var corner in (ReadOnlySpan<Vector3>)[facet.A, facet.B, facet.C])
            {
                indexOf.TryAdd((corner, normal, facet.Colour), indexOf.Count, out int index);
                indices.Add(index);
            }
        }

        return new Mesh
        {
            Name = name,
            Positions = [.. indexOf.Keys.Select(vertex => vertex.Position)],
            Normals = [.. indexOf.Keys.Select(vertex => vertex.Normal)],
            Uvs = [.. indexOf.Keys.Select(vertex => Palette.UvOf(vertex.Colour))],
            Indices = [.. indices],
        };
    }

    /// <summary>Makes the object draw the mesh in the palette's colours.</summary>
    public static SceneObject Showing(this SceneObject sceneObject, Mesh mesh, bool castsShadows = true)
    {
        var renderer = sceneObject.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = Palette.Material;
        renderer.CastsShadows = castsShadows;
        return sceneObject;
    }

    /// <summary>Adds a child that draws the shape, with its pivot at the given place.</summary>
    public static SceneObject AddPart(this SceneObject parent, string name, Shape shape, Vector3 at = default,
        bool castsShadows = true)
    {
        var part = parent.AddChild(name).Showing(shape.ToMesh(name), castsShadows);
        part.Transform.LocalPosition = at;
        return part;
    }

    /// <summary>Everything that the object and its active descendants draw with the palette, in world space.</summary>
    public static Shape ToShape(this SceneObject sceneObject)
    {
        var own = sceneObject.GetComponent<MeshRenderer>() is { Mesh: { } mesh, SharedMaterial.Name: "Palette" }
            ? mesh.ToShape().Transformed(sceneObject.Transform.LocalToWorld)
            : Shape.Empty;
        var children = sceneObject.Transform.Children.ToArray().Select(child => child.SceneObject).Where(child => child.ActiveSelf);
        return Kit.Group([own, .. children.Select(ToShape)]);
    }

    private static Shape ToShape(this Mesh mesh) => new(mesh.Indices.Chunk(3).Select(corners => new Facet(
        mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]],
        Palette.SwatchAt(mesh.Uvs[corners[0]]))));
}

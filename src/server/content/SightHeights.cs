using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Server.Content;

/// <summary>
/// How high the solid things of a map stand over each cell of its walkable area: the walls and fixtures of its buildings
/// and its props. A desk or a fence can be seen over; a wall cannot.
/// </summary>
public sealed class SightHeights
{
    /// <summary>Things whose foot stands higher than this rest on something else, or hang, and are left to what holds them.</summary>
    private const float FootHeight = 0.3f;

    /// <summary>Things lower than this, such as rugs and the floor itself, hide nothing.</summary>
    private const float LeastHeight = 0.05f;

    private readonly WalkableArea area;
    private readonly float[] tops;

    public SightHeights(WalkableArea area, IEnumerable<Bounds> solids)
    {
        (this.area, tops) = (area, new float[area.Width * area.Depth]);
        foreach (var solid in solids)
        {
            if (solid.Min.Y < FootHeight && solid.Max.Y > LeastHeight)
            {
                Raise(solid);
            }
        }
    }

    /// <summary>The height of the top of whatever stands in the cell; 0 for open floor and outside the area.</summary>
    public float TopAt(int x, int z) => (uint)x < area.Width && (uint)z < area.Depth ? tops[(z * area.Width) + x] : 0;

    /// <summary>The solids of a baked map: its box colliders, but for its floor and roofs, and the meshes of its placed props.</summary>
    public static IEnumerable<Bounds> SolidsOf(Transform root, IEnumerable<Transform> props)
    {
        var (floor, roof) = (Layers.Named(LayerNames.Floor), Layers.Named(LayerNames.Roof));
        foreach (var box in root.SceneObject.GetComponentsInChildren<BoxCollider>())
        {
            if (box.SceneObject.Layer != floor && box.SceneObject.Layer != roof)
            {
                yield return new Bounds(box.Center, box.Size).Transformed(box.Transform.LocalToWorld);
            }
        }

        foreach (var prop in props)
        {
            if (prop.SceneObject.GetComponent<MeshRenderer>()?.Mesh is { } mesh)
            {
                yield return mesh.Bounds.Transformed(prop.LocalToWorld);
            }
        }
    }

    private void Raise(Bounds solid)
    {
        var (first, last) = (area.CellAt(solid.Min), area.CellAt(solid.Max));
        for (var z = Math.Max(first.Z, 0); z <= Math.Min(last.Z, area.Depth - 1); z++)
        {
            for (var x = Math.Max(first.X, 0); x <= Math.Min(last.X, area.Width - 1); x++)
            {
                var cell = (z * area.Width) + x;
                tops[cell] = Math.Max(tops[cell], solid.Max.Y);
            }
        }
    }
}

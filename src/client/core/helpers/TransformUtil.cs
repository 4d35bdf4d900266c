using System.Numerics;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Core;

/// <summary>Small operations on transforms and renderers. Main thread only.</summary>
public static partial class TransformUtil
{
    private const string OutlineMaterial = "hightlight";

    /// <summary>Resets the local position and rotation, but not the scale.</summary>
    public static void ResetPRS(Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The first enabled mesh renderer at or below the object, depth first.</summary>
    public static MeshRenderer? GetMeshRender(SceneObject root)
    {
        if (root.GetComponent<MeshRenderer>() is { Enabled: true } own)
        {
            return own;
        }

        foreach (var child in root.Transform.Children)
        {
            if (GetMeshRender(child.SceneObject) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Appends the material, unless the renderer has one whose name contains the given name.</summary>
    public static void SetMaterial(MeshRenderer? renderer, Material material, string name = OutlineMaterial)
    {
        if (renderer is not null && !HasMaterial(renderer, name))
        {
            renderer.SharedMaterials = [.. renderer.SharedMaterials, material];
        }
    }

    /// <summary>Drops every material whose name contains the given name.</summary>
    public static void RemoveMaterial(MeshRenderer? renderer, string name = OutlineMaterial)
    {
        if (renderer is not null && HasMaterial(renderer, name))
        {
            renderer.SharedMaterials = Without(renderer.SharedMaterials, name);
        }
    }

    /// <summary>The unscaled height of the object's first mesh, or 1 when it has none.</summary>
    public static float GetHeight(SceneObject root) => GetMeshRender(root)?.Mesh?.Bounds.Size.Y ?? 1;

    private static Material[] Without(Material[] materials, string name) =>
        Array.FindAll(materials, material => !material.Name.Contains(name));

    private static bool HasMaterial(MeshRenderer renderer, string name)
    {
        foreach (var material in renderer.SharedMaterials)
        {
            if (material.Name.Contains(name))
            {
                return true;
            }
        }

        return false;
    }
}

using Stillhunt.Client.Core.Assets;
using Stillhunt.Engine.Graphics;

namespace Stillhunt.Client.World;

/// <summary>The outline materials, each of which has a package to itself.</summary>
public static class OutlineMaterials
{
    public static string PackageOf(string name) => $"material/{name}.mat";

    public static Material? Load(string name, float width)
    {
        var material = AssetLoadManager.LoadAsset<Material>(PackageOf(name), name);
        material?.SetFloat(ShaderNames.OutlineWidth, width);
        return material;
    }
}

using System.Numerics;

namespace Stillhunt.Engine.Scene;

/// <summary>A dormant tree of objects from which live copies are made.</summary>
public sealed class Template : TreeAsset
{
    public Template(SceneObject root)
        : base(root)
    {
    }

    private Template()
    {
    }

    public SceneObject Instantiate(Transform? parent = null) => Root.Clone(parent);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation) => Root.Clone(position, rotation);
}

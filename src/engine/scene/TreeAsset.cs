using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Scene;

/// <summary>An asset that is a dormant tree of objects, named after its root.</summary>
public abstract class TreeAsset : Asset
{
    private protected TreeAsset()
    {
    }

    private protected TreeAsset(SceneObject root)
    {
        Root = root.IsDormant ? root : throw new ArgumentException("Only a dormant tree can be an asset.", nameof(root));
        Name = root.Name;
    }

    public SceneObject Root { get; internal set; } = null!;
}

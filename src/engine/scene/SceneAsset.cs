namespace Stillhunt.Engine.Scene;

/// <summary>A stored scene. The children of its root become the top-level objects when it is opened.</summary>
public sealed class SceneAsset : TreeAsset
{
    public SceneAsset(SceneObject root)
        : base(root)
    {
    }

    private SceneAsset()
    {
    }
}

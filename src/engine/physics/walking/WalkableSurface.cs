using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Physics;

/// <summary>Makes a walkable area the current one for as long as it is enabled. A scene has at most one.</summary>
public sealed class WalkableSurface : Component
{
    private static WalkableSurface? latest;

    public WalkableArea? Area;

    public static WalkableArea? Current => latest?.Area;

    protected override void OnEnabled() => latest = this;

    protected override void OnDisabled()
    {
        if (latest == this)
        {
            latest = null;
        }
    }
}

/*
 * Carries activation and destruction through a branch of the hierarchy. Awaken makes a dormant
 * tree live, and RefreshActivity works out whether an object is active from its own switch and its
 * parent. DestroyNow deactivates the branch through SetActivity, then has Dismantle end it from
 * the top down.
 */
namespace Stillhunt.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>Components waiting to hear of a change. Hooks nest, so each change works on its own stretch at the end.</summary>
    private static readonly List<Component> Unsynced = [];

    private bool isBeingDestroyed;

    internal void Awaken(Transform? parent)
    {
        // The tree must stop being dormant first: Link registers only live objects as roots, and
        // RefreshActivity ignores dormant ones.
        MarkLive();
        Transform.Link(parent);
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (!IsDormant && IsAlive && !isBeingDestroyed)
        {
            SetActivity(ActiveSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true));
        }
    }

    private void MarkLive()
    {
        IsDormant = false;
        foreach (var child in Transform.Children)
        {
            child.SceneObject.MarkLive();
        }
    }

    private void SetActivity(bool active)
    {
        if (ActiveInHierarchy == active)
        {
            return;
        }

        // The whole branch changes before any hook runs, so that no hook sees it half done.
        var first = Unsynced.Count;
        Spread(active);
        // With 3 components queued from 0, end is 3; a nested change uses 3 onwards and removes
        // its stretch before returning.
        var end = Unsynced.Count;
        for (var i = first; i < end; i++)
        {
            Unsynced[i].SyncWithObject();
        }

        Unsynced.RemoveRange(first, end - first);
    }

    private void Spread(bool active)
    {
        ActiveInHierarchy = active;
        Unsynced.AddRange(components);
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject is { ActiveSelf: true, isBeingDestroyed: false } follower)
            {
                follower.Spread(active);
            }
        }
    }

    private void Dismantle()
    {
        isBeingDestroyed = true;
        // The copy lets hooks add or remove components during the walk.
        foreach (var component in components.ToArray())
        {
            component.End();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.SceneObject.Dismantle();
        }

        IsAlive = false;
    }
}

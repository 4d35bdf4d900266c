using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Physics;

/// <summary>A component with a counterpart in the physics world, which catches up just before the next cast or step.</summary>
public abstract class PhysicsComponent : Component
{
    private static readonly Queue<PhysicsComponent> Stale = new();

    private bool isStale;

    internal static void FollowAll()
    {
        while (Stale.TryDequeue(out var component))
        {
            component.isStale = false;
            if (component.IsActiveAndEnabled)
            {
                component.Follow();
            }
        }
    }

    protected override void OnEnabled()
    {
        Transform.Moved += MarkStale;
        Rebuild();
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= MarkStale;
        Rebuild();
    }

    /// <summary>Takes the counterpart out of the world; a new one is made when it is next needed.</summary>
    internal abstract void Rebuild();

    /// <summary>Makes the counterpart if there is none, and puts it where the transform is.</summary>
    private protected abstract void Follow();

    private protected void MarkStale()
    {
        if (!isStale && IsActiveAndEnabled)
        {
            isStale = true;
            Stale.Enqueue(this);
        }
    }

    /// <summary>Sets a value that the counterpart is built from.</summary>
    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return;
        }

        stored = value;
        if (IsActiveAndEnabled)
        {
            Rebuild();
        }
    }
}

using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>Finds the components that an interface event is meant for, and calls them.</summary>
internal static class Targets
{
    /// <summary>The first object, from this one upwards, with a working <typeparamref name="T"/>.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from, Func<T, bool>? accepts = null)
        where T : class
    {
        for (var at = from is { IsAlive: true } ? from.Transform : null; at is not null; at = at.Parent)
        {
            foreach (var component in at.SceneObject.Components)
            {
                if (component is T target && component.IsActiveAndEnabled && accepts?.Invoke(target) != false)
                {
                    return at.SceneObject;
                }
            }
        }

        return null;
    }

    /// <summary>Calls the object's targets, hidden ones too: a control hidden while pressed must still hear the release.</summary>
    public static void Send<T>(SceneObject? to, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        for (var i = 0; to is { IsAlive: true } && i < to.Components.Length; i++)
        {
            if (to.Components[i] is T target and Component { Enabled: true })
            {
                try
                {
                    call(target, pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}

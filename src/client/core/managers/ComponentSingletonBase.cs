using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Core;

/// <summary>A component of which there is one, on an object of its own that outlives every scene.</summary>
public abstract class ComponentSingletonBase<T> : Component
    where T : ComponentSingletonBase<T>
{
    private static T? instance;
    private static volatile bool applicationQuiting;

    /// <summary>The one instance, created at first use. Null only during shut-down, once it has been destroyed.</summary>
    public static T Instance
    {
        get
        {
            CreateInstance();
            return instance!;
        }
    }

    /// <summary>Whether the instance has been destroyed, after which none is created again. Any thread may ask.</summary>
    protected static bool HasEnded => applicationQuiting;

    /// <returns>False when there is an instance already, or has been one.</returns>
    public static bool CreateInstance()
    {
        // In this order, because the socket's threads ask while the main thread may be shutting down.
        if (Volatile.Read(ref instance) is not null || applicationQuiting)
        {
            return false;
        }

        new SceneObject($"_{typeof(T).Name}").AddComponent(typeof(T));
        return true;
    }

    protected virtual void OnCreateInstance()
    {
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            RemoveNow();
            Log.Info($"Duplicated singlton({typeof(T).Name}) in scene");
            return;
        }

        instance = (T)this;
        SceneObject.KeepAcrossScenes();
        OnCreateInstance();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            applicationQuiting = true;
            Volatile.Write(ref instance, null);
        }
    }
}

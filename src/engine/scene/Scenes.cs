using System.Runtime.InteropServices;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Scene;

/// <summary>The objects at the top of the hierarchy, and the loading of scenes from the open packages and the built-in resources.</summary>
public static class Scenes
{
    private static readonly List<SceneObject> TopLevel = [];
    private static readonly Queue<SceneLoad> Loads = [];

    /// <summary>The name of the scene that last replaced another.</summary>
    public static string CurrentName { get; private set; } = "";

    /// <summary>Grows with each <see cref="Close"/> that had a scene to close, for the host to give back what the scene held.</summary>
    public static int Closings { get; private set; }

    public static ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(TopLevel);

    /// <summary>Opens the named scene at once; logs an error and changes nothing when there is none.</summary>
    public static bool Load(string name, bool additive = false)
    {
        if ((AssetPackage.FindLoaded<SceneAsset>(name) ?? Resources.Load<SceneAsset>(name)) is not { } scene)
        {
            Log.Error($"There is no scene named {name}.");
            return false;
        }

        Open(scene, additive);
        return true;
    }

    /// <summary>Opens the named scene at the start of the next frame.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>
    /// Destroys the objects of the open scene at the end of this frame, all but those kept across scenes, so that what
    /// they hold can go before the next scene loads rather than when it opens.
    /// </summary>
    public static void Close()
    {
        var closed = false;
        foreach (var root in TopLevel)
        {
            if (!root.OutlivesScenes)
            {
                root.Destroy();
                closed = true;
            }
        }

        Closings += closed ? 1 : 0;
    }

    public static void Open(SceneAsset scene, bool additive = false)
    {
        if (!additive)
        {
            CurrentName = scene.Name;
            foreach (var root in TopLevel.FindAll(root => !root.OutlivesScenes))
            {
                root.DestroyNow();
            }
        }

        foreach (var top in scene.Root.CloneDormant().Transform.Children.ToArray())
        {
            top.Detach();
            top.SceneObject.Awaken(null);
        }
    }

    internal static void FinishLoads()
    {
        while (Loads.TryDequeue(out var load))
        {
            load.Finish();
        }
    }

    internal static void AddRoot(SceneObject root) => TopLevel.Add(root);

    internal static void RemoveRoot(SceneObject root) => TopLevel.Remove(root);

    internal static void DestroyEverything()
    {
        while (TopLevel.Count > 0)
        {
            var last = TopLevel[^1];
            last.DestroyNow();
            RemoveRoot(last);
        }
    }

    internal static SceneObject? FindActive(string key, Func<SceneObject, string, bool> matches)
    {
        foreach (var root in TopLevel)
        {
            if (FindActive(root, key, matches) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneObject? FindActive(SceneObject candidate, string key, Func<SceneObject, string, bool> matches)
    {
        if (!candidate.ActiveInHierarchy)
        {
            return null;
        }

        if (matches(candidate, key))
        {
            return candidate;
        }

        foreach (var child in candidate.Transform.Children)
        {
            if (FindActive(child.SceneObject, key, matches) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}

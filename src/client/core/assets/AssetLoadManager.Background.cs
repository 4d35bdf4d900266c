using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Client.Core.Assets;

public sealed partial class AssetLoadManager
{
    private static readonly Dictionary<string, AssetPackageLoadTask> m_bundletasks = [];
    private static readonly List<AssetLoadOperation> assetOperationList = [];
    private static readonly List<string> m_keysToRemove = [];
    private static readonly Predicate<string> IsLoading = m_bundletasks.ContainsKey;

    public static AssetPackageLoadAssetOperation LoadAssetAsync(string package, string asset, Type type)
    {
        CollectionDependenciesLoadTask(package);
        var operation = new AssetPackageLoadAssetFullOperation(package, asset, type);
        assetOperationList.Add(operation);
        return operation;
    }

    public static AssetLoadOperation LoadLevelAsync(string package, string levelName, bool isAdditive)
    {
        CollectionDependenciesLoadTask(package);
        var operation = new AssetPackageLoadLevelOperation(package, levelName, isAdditive);
        assetOperationList.Add(operation);
        return operation;
    }

    /// <summary>
    /// Has the files of a package and of everything that it needs read on other threads, for a load of it that is soon to
    /// come and that then finds them read. It loads nothing and takes no reference; a package that failed is not read again.
    /// </summary>
    public static void ReadAhead(string package)
    {
        if (errorDic.ContainsKey(package))
        {
            return;
        }

        foreach (var dependency in DependenciesOf(package))
        {
            ReadAhead(dependency);
        }

        if (!m_bundletasks.ContainsKey(package))
        {
            AssetPackage.ReadAhead(Utility.GetAssetPackageDiskPath(package));
        }
    }

    /// <summary>Cancels every background load. An operation that was still waiting for its package never becomes done.</summary>
    public static void OnDispose()
    {
        foreach (var task in m_bundletasks.Values)
        {
            task.request?.Result?.Unload();
        }

        m_bundletasks.Clear();
        assetOperationList.Clear();
    }

    private static void CollectionDependenciesLoadTask(string package)
    {
        if (errorDic.ContainsKey(package))
        {
            return;
        }

        var dependencies = DependenciesOf(package);
        foreach (var dependency in dependencies)
        {
            CollectionDependenciesLoadTask(dependency);
        }

        if (m_collectedbundles.TryGetValue(package, out var loaded))
        {
            loaded.referencedCount++;
        }
        else if (m_bundletasks.TryGetValue(package, out var task))
        {
            task.referencedCount++;
        }
        else
        {
            m_bundletasks[package] = new AssetPackageLoadTask(package, dependencies);
        }
    }

    private static void ReleaseTask(string package)
    {
        if (!m_bundletasks.TryGetValue(package, out var task) || --task.referencedCount > 0)
        {
            return;
        }

        if (task.request?.Result is { } unwanted)
        {
            Log.Info($"The package {package} was let go while it was still loading.");
            unwanted.Unload();
        }

        m_bundletasks.Remove(package);
    }

    /// <summary>
    /// Starts what may start and collects what has arrived, once a frame. A package starts at the earliest in the frame after
    /// its last dependency arrived, so a chain of packages takes a frame for each link; one whose file was read ahead
    /// arrives in the frame that starts it.
    /// </summary>
    private static void AdvanceTasks()
    {
        foreach (var task in m_bundletasks.Values)
        {
            if (task.request is null && !Array.Exists(task.dependencies, IsLoading))
            {
                task.request = AssetPackage.LoadFromFileAsync(Utility.GetAssetPackageDiskPath(task.assetPackageName));
            }

            if (task.request is { IsDone: true })
            {
                Collect(task.assetPackageName, task.request.Result, task.referencedCount);
                m_keysToRemove.Add(task.assetPackageName);
            }
        }

        foreach (var package in m_keysToRemove)
        {
            m_bundletasks.Remove(package);
        }

        m_keysToRemove.Clear();
    }

    private static void AdvanceOperations() => assetOperationList.RemoveAll(static operation => !operation.Update());
}

using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Core.Assets;

/// <summary>
/// Loads packages after their dependencies and keeps each while anything refers to it. Every load takes one reference to a
/// package's whole dependency tree. A package that failed once is not tried again. Main thread only.
/// </summary>
public sealed partial class AssetLoadManager : ManagerBase<AssetLoadManager>
{
    private const float GC_CHECK_TIME = 90;

    private static readonly Dictionary<string, CollectedAssetPackage> m_collectedbundles = [];
    private static readonly Dictionary<string, string> errorDic = [];
    private static readonly Dictionary<string, string[]> dependencDic = [];
    private static PackageManifest? BundleManifest;
    private static float m_gcTimer;

    public static T? LoadAsset<T>(string package, string asset)
        where T : Asset => LoadAsset(package, asset, typeof(T)) as T;

    public static Asset? LoadAsset(string package, string asset, Type type)
    {
        CollectionDependenciesLoad(package);
        return GetLoadedAssetPackage(package, out _)?.assetPackage.LoadAsset(asset, type);
    }

    public static CollectedAssetPackage? GetLoadedAssetPackage(string package, out string? error) =>
        errorDic.TryGetValue(package, out error) ? null : m_collectedbundles.GetValueOrDefault(package);

    /// <summary>Never says no: a missing file shows as a failed load instead.</summary>
    public static bool AssetPackageFileExists(string package) => true;

    /// <summary>Gives back the references that one load took.</summary>
    public static void UnLoadAssetPackage(string package)
    {
        foreach (var dependency in dependencDic.GetValueOrDefault(package, []))
        {
            UnLoadAssetPackage(dependency);
        }

        if (GetLoadedAssetPackage(package, out _) is not { } loaded)
        {
            ReleaseTask(package);
        }
        else if (--loaded.referencedCount <= 0)
        {
            loaded.assetPackage.Unload();
            m_collectedbundles.Remove(package);
            dependencDic.Remove(package);
        }
    }

    protected override void InitManager() => BundleManifest = LoadAsset<PackageManifest>(Utility.PlatformName, PackageManifest.AssetName);

    // At the end of the frame, so that what this frame asked for starts before it is drawn, and what arrived is collected
    // in time for the next frame's routines rather than one frame later.
    protected override void OnLateFrame()
    {
        AdvanceTasks();
        AdvanceOperations();
        m_gcTimer += Clock.DeltaTime;
        if (m_gcTimer > GC_CHECK_TIME)
        {
            m_gcTimer = 0;
            Resources.FreeUnused();
        }
    }

    private static string[] DependenciesOf(string package)
    {
        if (!dependencDic.TryGetValue(package, out var dependencies) && BundleManifest is not null)
        {
            dependencies = dependencDic[package] = BundleManifest.GetDirectDependencies(package);
        }

        return dependencies ?? [];
    }

    private static void CollectionDependenciesLoad(string package)
    {
        if (errorDic.ContainsKey(package))
        {
            return;
        }

        foreach (var dependency in DependenciesOf(package))
        {
            CollectionDependenciesLoad(dependency);
        }

        if (m_collectedbundles.TryGetValue(package, out var loaded))
        {
            loaded.referencedCount++;
            return;
        }

        // A background load of the same package is taken over, together with its references.
        m_bundletasks.Remove(package, out var task);
        var opened = task?.request is { } request ? request.Result : AssetPackage.LoadFromFile(Utility.GetAssetPackageDiskPath(package));
        Collect(package, opened, 1 + (task?.referencedCount ?? 0));
    }

    private static void Collect(string package, AssetPackage? opened, int references)
    {
        if (opened is null)
        {
            errorDic[package] = $"{package} is not a valid asset package.";
        }
        else
        {
            m_collectedbundles[package] = new CollectedAssetPackage(opened, references);
        }
    }
}

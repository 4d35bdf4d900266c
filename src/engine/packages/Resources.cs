using Stillhunt.Engine.Device;

namespace Stillhunt.Engine.Packages;

/// <summary>The assets built into the program, which need no other package and which no patch replaces.</summary>
public static class Resources
{
    public const string FileName = "resources";

    private static readonly Lazy<AssetPackage?> Package =
        new(() => AssetPackage.Open(Path.Combine(Application.BuiltInFolder, FileName), static _ => null));

    /// <summary>Grows with each <see cref="FreeUnused"/>, for the host to watch.</summary>
    public static int FreeUnusedRequests { get; private set; }

    public static T? Load<T>(string name)
        where T : Asset => Package.Value?.LoadAsset<T>(name);

    /// <summary>Asks the host to free what it keeps for assets that nothing draws any more. The collector takes the rest.</summary>
    public static void FreeUnused() => FreeUnusedRequests++;
}

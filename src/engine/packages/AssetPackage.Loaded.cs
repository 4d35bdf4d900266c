using System.Collections.Immutable;

namespace Stillhunt.Engine.Packages;

public sealed partial class AssetPackage
{
    private static ImmutableList<AssetPackage> loaded = [];

    /// <summary>Opens a package for the game; null when the file is missing or damaged.</summary>
    public static AssetPackage? LoadFromFile(string path) =>
        Register(TakeReadAhead(path) is { } early ? WaitFor(early) : Open(path, FindLoaded));

    /// <summary>Opens a package for the game on another thread; a load of a file that has been read ahead is done at once.</summary>
    public static BackgroundLoad<AssetPackage> LoadFromFileAsync(string path) => TakeReadAhead(path) switch
    {
        { IsCompleted: true } early => new(Register(WaitFor(early))),
        { } early => new(() => Register(WaitFor(early))),
        null => new(() => Register(Open(path, FindLoaded))),
    };

    // The file is being read already, and waiting for that takes no longer than reading it again.
#pragma warning disable RS0030
    private static AssetPackage? WaitFor(Task<AssetPackage?> reading) => reading.GetAwaiter().GetResult();
#pragma warning restore RS0030

    private static AssetPackage? Register(AssetPackage? package)
    {
        if (package is not null)
        {
            ImmutableInterlocked.Update(ref loaded, all => all.Add(package));
        }

        return package;
    }

    /// <summary>Closes the package and releases every asset made from it.</summary>
    public void Unload()
    {
        ImmutableInterlocked.Update(ref loaded, all => all.Remove(this));
        foreach (var entry in entries)
        {
            entry.Asset?.Release();
        }
    }

    internal static T? FindLoaded<T>(string name)
        where T : Asset => loaded.Select(package => package.LoadAsset<T>(name)).FirstOrDefault(asset => asset is not null);

    internal static void UnloadAll() => loaded.ForEach(package => package.Unload());
}

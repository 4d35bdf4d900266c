using System.Collections.Immutable;

namespace Stillhunt.Engine.Packages;

public sealed partial class AssetPackage
{
    private static ImmutableList<AssetPackage> loaded = [];

    /// <summary>Opens a package for the game; null when the file is missing or damaged.</summary>
    public static AssetPackage? LoadFromFile(string path)
    {
        var package = Open(path, static name => loaded.Find(other => other.Name == name));
        if (package is not null)
        {
            ImmutableInterlocked.Update(ref loaded, all => all.Add(package));
        }

        return package;
    }

    public static BackgroundLoad<AssetPackage> LoadFromFileAsync(string path) => new(() => LoadFromFile(path));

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

/*
 * Keeps two parallel arrays, package names in ordinal order and each one's dependencies at the
 * same index, and looks dependencies up by position.
 */
namespace Stillhunt.Engine.Packages;

/// <summary>Which packages each package refers to.</summary>
public sealed class PackageManifest : Asset
{
    public const string AssetName = "AssetPackageManifest";

    [Saved]
    private string[] packages = [];

    [Saved]
    private string[][] dependencies = [];

    public PackageManifest(IReadOnlyDictionary<string, string[]> dependenciesByPackage)
    {
        Name = AssetName;
        packages = [.. dependenciesByPackage.Keys.Order(StringComparer.Ordinal)];
        dependencies = [.. packages.Select(package => dependenciesByPackage[package])];
    }

    private PackageManifest()
    {
    }

    /// <summary>
    /// An unknown package gives index -1, for which ElementAtOrDefault returns null, so the result
    /// is an empty array.
    /// </summary>
    public string[] GetDirectDependencies(string package) => dependencies.ElementAtOrDefault(Array.IndexOf(packages, package)) ?? [];
}

/*
 * Turns a finished bakery into files: Pack builds them in memory, one per package plus a manifest
 * of dependencies, and Write brings a folder into line with them. Pack adds the problems it finds
 * to the bakery, so Write packs first and only then looks at Problems; if there are any, the
 * folder is left as it was. Packages are written in parallel, so their results gather in
 * concurrent dictionaries.
 */
using System.Collections.Concurrent;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Content.Baking;

/// <summary>Writes a bakery's content to a folder, touching only the files that changed.</summary>
public static class Oven
{
    /// <summary>Bakes into the folder, with the packages under the named platform folder.</summary>
    public static void Write(Bakery bakery, string folder, string platform)
    {
        var files = Pack(bakery, platform).ToDictionary(file => Path.GetFullPath(Path.Combine(folder, file.Key)), file => file.Value);
        if (bakery.Problems.Count > 0)
        {
            return;
        }

        Directory.CreateDirectory(folder);
        // Only bundles are cleared away; other files that are no longer baked stay. Both sides are
        // full paths, so that they can be compared as text.
        foreach (var stale in Directory.GetFiles(Path.GetFullPath(folder), "*.bundle", SearchOption.AllDirectories).Except(files.Keys))
        {
            File.Delete(stale);
        }

        foreach (var (path, bytes) in files.Where(file => !File.Exists(file.Key) || !File.ReadAllBytes(file.Key).SequenceEqual(file.Value)))
        {
            SafeFile.Write(path, bytes);
        }
    }

    /// <summary>Every file of the built-in data folder, by its path there.</summary>
    public static IReadOnlyDictionary<string, byte[]> Pack(Bakery bakery, string platform)
    {
        var packages = bakery.Packages;
        // Gives each asset one home, the first package in order that lists it: an asset in both a
        // and b has its home in a. The resources are left out, so they are never named as a home.
        var homes = packages
            .Where(package => package.Key != Resources.FileName)
            .SelectMany(package => package.Select(asset => (Asset: asset, Home: package.Key)))
            .DistinctBy(entry => entry.Asset)
            .ToDictionary(entry => entry.Asset, entry => entry.Home);
        ConcurrentDictionary<string, byte[]> files = new(bakery.Files);
        ConcurrentDictionary<string, string[]> dependencies = [];

        Parallel.ForEach(packages, package => bakery.Attempt(package.Key, () =>
        {
            // The resources are read before any package is, so they carry their own copy of all they need.
            var isResources = package.Key == Resources.FileName;
            var writer = new PackageWriter(package.Key, [.. package], asset => isResources ? null : homes.GetValueOrDefault(asset));
            files[isResources ? package.Key : $"{platform}/{package.Key}"] = writer.Write();
            dependencies[package.Key] = [.. writer.Dependencies];
            foreach (var twins in package.GroupBy(asset => asset.ToString().ToUpperInvariant()).Where(named => named.Count() > 1))
            {
                bakery.Fail(package.Key, $"There is more than one {twins.First()}.");
            }
        }));

        foreach (var package in dependencies.Keys.Where(package => NeedsItself(package, dependencies)))
        {
            bakery.Fail(package, "The package depends on itself through others.");
        }

        files[$"{platform}/{platform}"] = new PackageWriter(platform, [new PackageManifest(dependencies)], _ => null).Write();
        return files;
    }

    /// <summary>
    /// Walks the dependencies with a list that grows as it is read; Except keeps out names already
    /// there, so the walk ends even in a circle. If a needs b and b needs a, the list for a grows
    /// from b to b, a, and a is found.
    /// </summary>
    private static bool NeedsItself(string package, ConcurrentDictionary<string, string[]> dependencies)
    {
        List<string> needed = [.. dependencies[package]];
        for (var i = 0; i < needed.Count; i++)
        {
            needed.AddRange([.. dependencies.GetValueOrDefault(needed[i], []).Except(needed)]);
        }

        return needed.Contains(package);
    }
}

/*
 * Checks the named systems, deletes their old packages, publishes the game for each in turn, and
 * then writes the archives in parallel. It returns 2 for an unknown system, before anything is
 * touched, 1 when a build fails, and 0 once the packages are written and listed with their sizes.
 */
using System.Globalization;
using System.Reflection;
using Stillhunt.Packager;

// Makes a self-contained package of the game for each named system: Stillhunt.Packager [RID...]
string[] rids = args is [] ? ["win-x64", "osx-arm64", "osx-x64", "linux-x64"] : args;
if (rids.FirstOrDefault(rid => !Target.IsKnown(rid)) is { } unknown)
{
    Console.Error.WriteLine($"There is no package for {unknown}: name systems as win-x64, osx-arm64, osx-x64 or linux-x64.");
    return 2;
}

var root = Checkout.Root();
var version = typeof(Target).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
// Without Distinct, a system named twice would have two archives written to the same path at once.
var targets = rids.Distinct().Select(rid => new Target(rid)).ToArray();
var packages = Path.Combine(root, "artifacts", "packages");
var icons = Path.Combine(root, "artifacts", "content", "icon");
Directory.CreateDirectory(packages);

// A package that could not be made again must not stay behind, looking new.
foreach (var target in targets)
{
    File.Delete(Path.Combine(packages, target.PackageName(version)));
}

// Each build finishes before archiving begins, because Lay lists the published folder as it is
// read. The first failure ends the run with no new package written.
foreach (var target in targets)
{
    if (!Publisher.Publish(root, target, out var problem))
    {
        Console.Error.WriteLine($"The build for {target.Rid} failed:{Environment.NewLine}{problem}");
        return 1;
    }
}

Parallel.ForEach(targets, target => Archive.Write(Path.Combine(packages, target.PackageName(version)), target.Lay(Publisher.Folder(root, target), icons, version)));

foreach (var target in targets)
{
    var package = new FileInfo(Path.Combine(packages, target.PackageName(version)));
    // Sizes are in decimal megabytes: 12,345,678 bytes print as 12.3 MB, with a point in any
    // culture.
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Path.GetRelativePath(root, package.FullName)} {package.Length / 1e6:F1} MB"));
}

return 0;

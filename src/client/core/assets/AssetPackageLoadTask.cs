using Stillhunt.Engine.Packages;

namespace Stillhunt.Client.Core.Assets;

/// <summary>A package that is loading in the background, or is waiting for its dependencies to have done so.</summary>
internal sealed class AssetPackageLoadTask(string name, string[] needs)
{
    public string assetPackageName => name;

    public string[] dependencies => needs;

    public BackgroundLoad<AssetPackage>? request { get; set; }

    public int referencedCount { get; set; } = 1;
}

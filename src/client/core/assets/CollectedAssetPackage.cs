using Stillhunt.Engine.Packages;

namespace Stillhunt.Client.Core.Assets;

/// <summary>A loaded package and the number of loads that hold it.</summary>
public sealed class CollectedAssetPackage(AssetPackage package, int references)
{
    public AssetPackage assetPackage => package;

    public int referencedCount { get; internal set; } = references;
}

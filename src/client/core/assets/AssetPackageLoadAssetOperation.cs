namespace Stillhunt.Client.Core.Assets;

/// <summary>A load that yields an asset.</summary>
public abstract class AssetPackageLoadAssetOperation : AssetLoadOperation
{
    /// <summary>Null until the load is done, and when it failed or the asset is of another type.</summary>
    public abstract T? GetAsset<T>()
        where T : class;
}

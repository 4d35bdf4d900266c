/*
 * Joins two waits into one: the loader calls Update each frame until the package is there, and
 * Update then starts the asset's own background read. From then on IsDone and Progress follow that
 * read, and GetAsset hands out its result. Unload gives back the references that LoadAssetAsync
 * took.
 */
using Stillhunt.Engine.Packages;

namespace Stillhunt.Client.Core.Assets;

/// <summary>Waits for a package, then reads one asset from it in the background.</summary>
internal sealed class AssetPackageLoadAssetFullOperation : AssetPackageLoadAssetOperation
{
    private readonly string m_AssetPackageName;
    private readonly string m_AssetName;
    private readonly Type m_Type;
    private string? m_DownloadingError;
    private BackgroundLoad<Asset>? m_Request;

    public AssetPackageLoadAssetFullOperation(string package, string asset, Type type)
    {
        (m_AssetPackageName, m_AssetName, m_Type) = (package, asset, type);
        AssetLoadManager.GetLoadedAssetPackage(package, out m_DownloadingError);
    }

    public override bool Update()
    {
        m_Request ??= AssetLoadManager.GetLoadedAssetPackage(m_AssetPackageName, out m_DownloadingError)
            ?.assetPackage.LoadAssetAsync(m_AssetName, m_Type);
        return m_Request is null;
    }

    /// <summary>
    /// With no request yet, a package error counts as done, so a waiting routine ends and GetAsset
    /// gives null.
    /// </summary>
    public override bool IsDone => m_Request?.IsDone ?? m_DownloadingError is not null;

    public override float Progress => m_Request?.Progress ?? 0;

    public override T? GetAsset<T>()
        where T : class => m_Request is { IsDone: true } ? m_Request.Result as T : null;

    public override void Unload() => AssetLoadManager.UnLoadAssetPackage(m_AssetPackageName);
}

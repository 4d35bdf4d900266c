/*
 * Polls for the package once a frame in Update, then starts the scene load and returns false,
 * which drops the operation from the loader's list. IsDone and Progress follow the scene load from
 * there. Unload gives back the references that LoadLevelAsync took.
 */
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Core.Assets;

/// <summary>Waits for a package, then opens a scene from it.</summary>
internal sealed class AssetPackageLoadLevelOperation : AssetLoadOperation
{
    private readonly string m_AssetPackageName;
    private readonly string m_LevelName;
    private readonly bool m_IsAdditive;
    private string? m_DownloadingError;
    private SceneLoad? m_Request;

    public AssetPackageLoadLevelOperation(string package, string levelName, bool isAdditive)
    {
        (m_AssetPackageName, m_LevelName, m_IsAdditive) = (package, levelName, isAdditive);
        // A package that failed earlier sets the error here, so IsDone is true before the first
        // Update.
        AssetLoadManager.GetLoadedAssetPackage(package, out m_DownloadingError);
    }

    public override bool Update()
    {
        if (m_Request is null && AssetLoadManager.GetLoadedAssetPackage(m_AssetPackageName, out m_DownloadingError) is not null)
        {
            // Only the level name is passed on, so the package must be loaded by now.
            m_Request = Scenes.LoadAsync(m_LevelName, m_IsAdditive);
        }

        return m_Request is null;
    }

    public override bool IsDone => m_Request?.IsDone ?? m_DownloadingError is not null;

    public override float Progress => m_Request?.Progress ?? 0;

    public override void Unload() => AssetLoadManager.UnLoadAssetPackage(m_AssetPackageName);
}

using Stillhunt.Client.Core.Assets;
using Stillhunt.Engine.Graphics;

namespace Stillhunt.Client.Presentation;

/// <summary>A sprite loaded in the background from the package that the icon table names for it.</summary>
public sealed class SpriteObject : ImageObject
{
    public bool isLoaded => asyncLoadOp is { IsDone: true };

    /// <summary>Null while loading, and when the package failed to load.</summary>
    public Sprite? sprite => isLoaded ? asyncLoadOp?.GetAsset<Sprite>() : null;

    public override void LoadAsset()
    {
        base.LoadAsset();
        assetPackagePath = ImageManager.GetBundlePath(assetName);
        if (assetPackagePath is null)
        {
            Destroy();
        }
        else
        {
            asyncLoadOp = AssetLoadManager.LoadAssetAsync(assetPackagePath, assetName, typeof(Sprite));
        }
    }
}

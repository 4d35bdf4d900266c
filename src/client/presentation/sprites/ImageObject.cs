using Stillhunt.Client.Core.Assets;

namespace Stillhunt.Client.Presentation;

/// <summary>One picture's claim on its package, from the start of its loading until nobody shows it any more.</summary>
public abstract class ImageObject
{
    public string assetName { get; init; } = "";

    public string? assetPackagePath { get; protected set; }

    public IconStates state { get; private set; }

    public bool Expired => state == IconStates.Expired;

    protected AssetPackageLoadAssetOperation? asyncLoadOp { get; set; }

    public virtual void LoadAsset() => state = IconStates.Initial;

    public virtual void Update()
    {
    }

    public virtual void Destroy()
    {
        state = IconStates.Expired;
        asyncLoadOp?.Unload();
        asyncLoadOp = null;
    }
}

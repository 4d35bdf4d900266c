using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Presentation;

/// <summary>Keeps the sprites that <see cref="SImage"/>s load by name, and releases them all when the scene changes.</summary>
public sealed class ImageManager : ManagerBase<ImageManager>
{
    public const int SPRITE_POOL_SIZE = 30;

    private static readonly List<ImageObject> activeSprites = [];

    /// <summary>Expired objects, oldest first.</summary>
    private static readonly List<ImageObject> pool = [];

    internal static IconCfgLoader? iconCfgLoader => ConfigManager.GetCustomParam<IconCfgLoader>();

    /// <summary>The package that holds the sprite; null when the icon table does not know the name.</summary>
    public static string? GetBundlePath(string assetName) =>
        iconCfgLoader?.GetBundleName(assetName) is { } bundleName ? PackageNames.Sprites(bundleName) : null;

    /// <summary>An object for the name, which the caller then has load.</summary>
    public static T GetSprite<T>(string assetName)
        where T : ImageObject, new()
    {
        var picture = pool.OfType<T>().FirstOrDefault(idle => idle.assetName == assetName) ?? new T { assetName = assetName };
        pool.Remove(picture);
        activeSprites.Add(picture);
        return picture;
    }

    protected override void InitManager() => EventSystemManager.RegisterEvent(EventSystemEnums.ExitScene, OnExitScene);

    protected override void OnFrame()
    {
        for (var i = 0; i < activeSprites.Count; i++)
        {
            var picture = activeSprites[i];
            picture.Update();
            if (picture.Expired)
            {
                activeSprites.RemoveAt(i--);
                Recycle(picture);
            }
        }
    }

    private static void Recycle(ImageObject picture)
    {
        if (pool.Count < SPRITE_POOL_SIZE)
        {
            pool.Add(picture);
        }
        else
        {
            pool[0].Destroy();
            pool.RemoveAt(0);
        }
    }

    private static void OnExitScene(EventSystemEnums type, NetworkParam? args)
    {
        foreach (var picture in activeSprites.Concat(pool))
        {
            picture.Destroy();
        }

        activeSprites.Clear();
        pool.Clear();
    }
}

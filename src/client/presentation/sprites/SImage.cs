using System.Numerics;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.Presentation;

/// <summary>Shows a sprite, asked for by name, in the image beside it. The old picture stays until the new one has loaded.</summary>
public sealed class SImage : Component
{
    /// <summary>Scale the picture so that it covers the whole screen.</summary>
    public bool maskScale;

    private Sprite? baseSprite;
    private SpriteObject? spriteObject;

    /// <summary>The loaded sprite has been put on the image.</summary>
    private bool isVoluation;

    /// <summary>The name last asked for.</summary>
    public string? spriteName { get; private set; }

    /// <summary>Taken at first use, because panels name sprites for widgets that have never been shown.</summary>
    public Image image => field ??= TakeImage();

    /// <returns>False when the icon table names no sprite for the id.</returns>
    public bool SetSpriteName(int iconId) => SetSpriteName(ImageManager.iconCfgLoader?.GetAssetName(iconId));

    /// <summary>An empty name brings back the sprite of the layout, if it had one.</summary>
    /// <returns>False when no sprite sheet holds a picture of that name, and for an empty name; the image then stays as it was.</returns>
    public bool SetSpriteName(string? assetName)
    {
        if (assetName != spriteName)
        {
            Show(assetName);
        }

        return !string.IsNullOrEmpty(assetName) && spriteObject is { Expired: false };
    }

    protected override void OnCreate() => image.Enabled &= image.Sprite is not null;

    protected override void OnFrame()
    {
        if (isVoluation || spriteObject is not { isLoaded: true })
        {
            return;
        }

        image.Enabled = true;
        image.Sprite = spriteObject.sprite;
        isVoluation = true;
        if (maskScale && image.Sprite is not null)
        {
            CoverScreen();
        }
    }

    protected override void OnDestroyed() => Release();

    private void Show(string? assetName)
    {
        spriteName = assetName;
        isVoluation = false;
        Release();
        if (string.IsNullOrEmpty(assetName))
        {
            image.Sprite = baseSprite;
            image.Enabled = baseSprite is not null;
        }
        else
        {
            spriteObject = ImageManager.GetSprite<SpriteObject>(assetName);
            spriteObject.LoadAsset();
        }
    }

    private Image TakeImage()
    {
        var found = GetComponent<Image>() ?? throw new InvalidOperationException($"{SceneObject.Path} has no image.");
        baseSprite = found.Sprite;
        return found;
    }

    private void Release()
    {
        spriteObject?.Destroy();
        spriteObject = null;
    }

    private void CoverScreen()
    {
        var rect = image.RectTransform;
        image.PreserveAspect = true;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.OffsetMin = rect.OffsetMax = Vector2.Zero;

        var screenOverPicture = Screen.Size.X / Screen.Size.Y / (image.PreferredWidth / image.PreferredHeight);
        rect.LocalScale *= Math.Max(screenOverPicture, 1 / screenOverPicture);
    }
}

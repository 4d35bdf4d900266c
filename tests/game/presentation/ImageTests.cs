/*
 * Checks that an SImage shows the sprite last asked for by name, and that the emote table, the
 * sprite sheets and the label atlas agree. Loading runs in the background, so the first scenario
 * steps the host until a sprite arrives and counts the references held on the emote sheet to see
 * that superseded requests let go of it.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests;

/// <summary>Pictures that screens name, loaded in the background from the sprite sheets.</summary>
public class ImageTests
{
    private static readonly string Sheet = PackageNames.Sprites("emotes");

    [Scenario]
    public void ANamedSpriteLoadsOnceShowsOnlyTheLatestNameAndFallsBackToTheLayoutsOwn()
    {
        using var host = new PresentationHost();
        // PresentationHost does not create the image manager, so it has to exist before the first
        // name is set.
        ImageManager.CreateInstance();
        var own = Sprite.Of(Texture.FromPixels("Own", 1, 1, [Color32.White]));
        var image = new Image { Sprite = own };
        var picture = new SceneObject("Icon", new RectTransform()).Add(image).SceneObject.AddComponent<SImage>();

        picture.SetSpriteName("Emote_Smile");
        picture.SetSpriteName("Emote_Smile");
        Assert.Same(own, image.Sprite);
        picture.SetSpriteName("Emote_Laugh");
        host.WaitUntil(() => image.Sprite != own);
        // The extra frames give the superseded Emote_Smile a chance to arrive late. It must
        // neither replace Emote_Laugh nor leave a second reference on the sheet.
        host.Step(3);
        Assert.Equal(("Emote_Laugh", 1), (image.Sprite!.Name, References()));

        picture.SetSpriteName("no_such_sprite");
        host.Step(3);
        // An unknown name leaves the old picture on screen but gives up the reference to its
        // sheet.
        Assert.Equal(("Emote_Laugh", 0), (image.Sprite!.Name, References()));

        picture.SetSpriteName("");
        Assert.Equal((own, true), (image.Sprite, image.Enabled));

        // Without a sprite from the layout there is nothing to fall back to, so the image is
        // disabled until a named sprite has loaded and again once the name is cleared.
        var bare = new SceneObject("Bare", new RectTransform()).Add(new Image()).SceneObject.AddComponent<SImage>();
        Assert.False(bare.image.Enabled);
        bare.SetSpriteName("Emote_Wink");
        host.WaitUntil(() => bare.image.Enabled);
        bare.SetSpriteName("");
        Assert.Equal((null, false), (bare.image.Sprite, bare.image.Enabled));
    }

    [Scenario]
    public void EveryEmoteHasASpriteAndACellOfTheAtlasThatLabelsDrawItFrom()
    {
        using var host = new PresentationHost();
        var faces = ConfigManager.GetCustomParam<FaceCfgLoader>()!.GetFaceList();
        // The first line of the asset is skipped. In the rest, the second tab-separated column
        // holds the emote's code, such as ".x." for the flag "x".
        var cells = AssetLoadManager.LoadAsset<TextAsset>("ui/emoteatlas.bundle", "EmoteCells")!.Text.Split('\n')[1..];
        Assert.InRange(faces.Count, 12, 16);
        Assert.All(faces, face =>
        {
            Assert.NotNull(ImageManager.GetBundlePath(face.Photo));
            Assert.Equal(face.Photo, ConfigManager.GetCustomParam<FaceCfgLoader>()!.GetPhoto($".{face.flag}."));
            Assert.Single(cells, cell => cell.Split('\t') is [_, var code, ..] && code == $".{face.flag}.");
        });
    }

    private static int References() => AssetLoadManager.GetLoadedAssetPackage(Sheet, out _)?.referencedCount ?? 0;
}

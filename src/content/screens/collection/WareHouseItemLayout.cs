using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>A prop of the book: its model turning slowly, its name under it and a tick once it is collected.</summary>
internal sealed class WareHouseItemLayout : CellLayout<WareHouseItemIndiCell, WareHouseItemIndiCellManifest, WareHousePanel>
{
    private const float PictureSide = 160;

    /// <summary>
    /// A tapped prop grows fourfold about this point, which goes to the middle of the screen, and its name stands 150 above that
    /// point. The model fills the middle of its picture, so with the point a quarter down the picture the grown prop lies below
    /// the name, and both within the book's card at any shape of the window.
    /// </summary>
    private static readonly Vector2 ZoomPivot = new(0.5f, 0.75f);

    protected override Widget Build() => Stack(
            ModelView().With<RenderRotation>(view => (view.rotation, view.autoRotate, view.speed) = (false, true, 0.004f))
                .Size(PictureSide).Pivot(ZoomPivot).At(Anchor.Top, 0, 12).Bind(m => m.rotation).Bind(m => m.model),
            TextureView().Size(8).Bind(m => m.ItemRawImage).Hidden(),
            Label().FontSize(28).Centered().Size(172, 48).At(Anchor.Bottom, 0, 8).With<UITextParse>().Bind(m => m.modelname),
            Disc(Theme.Hider, 48).Add(Icon("tick", 32).Tint(Theme.Ink)).At(Anchor.TopRight, 8, 8).Bind(m => m.hint).Hidden())
        .Ground(Theme.Raised, 24).Clickable().OnClick(p => p.wareHouseItemIndiClick)
        .Size(180, 236);
}

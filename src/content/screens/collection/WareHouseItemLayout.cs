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
    protected override Widget Build() => Stack(
            ModelView().With<RenderRotation>(view => (view.rotation, view.autoRotate, view.speed) = (false, true, 0.004f))
                .Size(168).At(Anchor.Top, 0, 8).Bind(m => m.rotation).Bind(m => m.model),
            TextureView().Size(8).Bind(m => m.ItemRawImage).Hidden(),
            Label().FontSize(28).Centered().Size(172, 48).At(Anchor.Bottom, 0, 8).With<UITextParse>().Bind(m => m.modelname),
            Disc(Theme.Hider, 48).Add(Icon("tick", 32).Tint(Theme.Ink)).At(Anchor.TopRight, 8, 8).Bind(m => m.hint).Hidden())
        .Ground(Theme.Raised, 24).Clickable().OnClick(p => p.wareHouseItemIndiClick)
        .Size(180, 236);
}

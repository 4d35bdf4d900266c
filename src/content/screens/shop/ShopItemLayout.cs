using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>One item of the shop's grid: its picture on a raised square, a lock until it is owned and a tick after.</summary>
internal sealed class ShopItemLayout : CellLayout<ShopItemUICell, ShopItemUICellManifest, ShopUIPanel>
{
    protected override Widget Build() => Selectable(Stack(
                Picture(112).At(Anchor.Center).Bind(m => m.icon),
                Disc(Theme.Ink.WithAlpha(0.8f), 40).Add(Icon("lock", 26).Tint(Theme.Cream)).At(Anchor.TopRight, 4, 4).Bind(m => m.lockimg).Hidden(),
                Disc(Theme.Hider, 40).Add(Icon("tick", 28).Tint(Theme.Ink)).At(Anchor.TopRight, 4, 4).Bind(m => m.unlock).Hidden())
            .Ground(Theme.Raised, 24))
        .Part("Selected", frame => frame.Bind(m => m.select))
        .OnClick(p => p.ItemClick)
        .Size(140, 140);
}

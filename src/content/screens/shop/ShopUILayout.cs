using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The shop over the lobby, whose middle stays clear for the turning preview: the kinds of goods on the left, the goods of
/// the chosen kind on the right with the chosen item's name, price and buttons under them, and the gold top right.
/// </summary>
internal sealed class ShopUILayout : ScreenLayout<ShopUIPanel, ShopUIPanelManifest>
{
    protected override Widget Build() => Stack(
        Node("DragArea").Size(640, 760).At(Anchor.Center, -120, -40).Solid().With<ShopUIDrag>()
            .Clickable().Silent().OnClick<ShopUIDrag>(drag => drag.RaycastTargetClick),
        Row(Icon("refresh", 44).Tint(Theme.Cream), Caption("shop_drag_hint").Tint(Theme.Cream))
            .Ground(Theme.Smoke, 32).Gap(12).Padding(24, 8).At(Anchor.Bottom, -120, Margin),
        Card(
                Title("shop_title"),
                ListOf(new SkinListButtonLayout()).Group().Bind(m => m.tabview).Bind(m => m.tabgroup))
            .Size(400, 960).At(Anchor.Left, Margin, 0),
        Row(
                Purse().Part("Text", text => text.Bind(m => m.gold)),
                CloseButton().OnClick(p => p.CloseClick))
            .Gap(Spacing).At(Anchor.TopRight, Margin, Margin),
        Card(
                GridOf(4, new ShopItemLayout()).Group().Bind(m => m.itemview).Bind(m => m.shopgroup),
                Heading().Centered().Height(64).Bind(m => m.itemname),
                Row(
                        Price().Bind(m => m.price).Hidden(),
                        Badge("shop_owned", Theme.Hider).Bind(m => m.buyed).Hidden(),
                        Badge("shop_worn", Theme.Primary).Bind(m => m.used).Hidden())
                    .Gap(Spacing).Centered().Height(56),
                Stack(
                        PrimaryButton("shop_buy", "coin").Width(400).Bind(m => m.buy).OnClick(p => p.BuyClick).Hidden(),
                        Button("shop_wear", "shirt", Theme.Hider).Width(400).Bind(m => m.use).OnClick(p => p.UseClick).Hidden())
                    .Height(ControlHeight))
            .Size(720, 880).At(Anchor.BottomRight, Margin, Margin));
}

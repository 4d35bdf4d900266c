using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>The player's own character, large, to turn by dragging, and the way back.</summary>
internal sealed class ShopPanelLayout : ScreenLayout<ShopPanel, ShopPanelManifest>
{
    protected override Widget Build() => Dialog(
        720,
        880,
        Header("shop_title", IconButton("back", Theme.Seeker).Bind(m => m.returnButton)),
        ModelView().Grow().Bind(m => m.renderrotation));
}

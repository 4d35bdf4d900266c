/*
 * Buys and wears a skin in the shop, then photographs one item on each of five further tabs. The
 * visit starts with 2400 gold to pay for the skin, and on the other tabs goods are only selected.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;

namespace Stillhunt.Tour;

/// <summary>The shop on each of its tabs, with the preview beside the goods, and a skin bought and worn.</summary>
internal sealed class ShopUIPanelStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var visit = new LobbyVisit(photographer, gold: 2400);
        var host = visit.Host;
        host.Click("lobby_shop");
        // An open panel isn't enough: the preview's entity must be complete too, and a missing
        // panel or entity counts as not ready.
        host.WaitUntil(() => PanelManager.GetPanel<ShopUIPanel>(nameof(ShopUIPanel))?.GetEntity() is { IsComplete: true }, 30);
        host.ClickSprite("Role_Pirate");
        host.Click("buy");
        host.Run(1);
        host.Click("use");
        host.Run(2);
        photographer.Take(nameof(ShopUIPanel));

        foreach (var (tab, sprite) in new[] { ("shop_tab_mutant", "Role_Cyclops"), ("shop_tab_paint", "Paint_Grape"), ("shop_tab_color", "Name_Sky"), ("shop_tab_whistle", "Whistle_Crow"), ("shop_tab_decoy", "Decoy_Piglet") })
        {
            // The tab is found by its translated text, while the picture takes the key's ending:
            // "shop_tab_mutant" gives "ShopUIPanel-mutant".
            host.Click(GameItemUtil.Localize(tab));
            host.Run(0.5f);
            host.ClickSprite(sprite);
            host.Run(tab == "shop_tab_paint" ? 0.4f : 1.5f);
            photographer.Take($"{nameof(ShopUIPanel)}-{tab["shop_tab_".Length..]}");
        }
    }
}

using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;

namespace Stillhunt.Tour;

/// <summary>
/// The collection book after a few draws: the props held in colour, the rare ones still to win as grey silhouettes beside the
/// one won, a prize, and a closer look.
/// </summary>
internal sealed class WareHousePanelStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var visit = new LobbyVisit(photographer, gold: 600);
        var host = visit.Host;
        host.Click("lobby_collection");
        host.WaitUntil(() => PanelManager.IsOpen(nameof(WareHousePanel)), 30);
        var book = PanelManager.GetPanel<WareHousePanel>(nameof(WareHousePanel))!;
        for (var draw = 0; draw < 4; draw++)
        {
            host.Click("ware_draw");
            host.Run(1.5f);
            host.Click("ui_close");
            host.Run(0.3f);
        }

        host.Click("ware_draw");
        host.Run(2);
        photographer.Take($"{nameof(WareHousePanel)}-prize");
        host.Click("ui_close");

        var maps = book.manifest.wareHouseList.m_Content!.SceneObject.GetComponentsInChildren<WareMapListCell>();
        host.Click(maps[1].SceneObject);
        host.Run(1);
        host.Click(maps[0].SceneObject);
        host.Run(3);
        photographer.Take($"{nameof(WareHousePanel)}-all");
        host.Click(GameItemUtil.Localize("ware_rare"));
        host.Run(3);
        photographer.Take(nameof(WareHousePanel));

        var props = book.manifest.wareHouseItemView.m_Content!.SceneObject.GetComponentsInChildren<WareHouseItemIndiCell>();
        host.Click(props[0].SceneObject);
        host.Run(1);
        photographer.Take($"{nameof(WareHousePanel)}-zoom");
    }
}

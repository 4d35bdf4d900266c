using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;

namespace Stillhunt.Tour;

/// <summary>The week's board on a Wednesday, with today signed and the two missed days to make up.</summary>
internal sealed class CareerPanelStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var visit = new LobbyVisit(photographer, gold: 0);
        var host = visit.Host;
        host.Click("lobby_sign_in");
        host.WaitUntil(() => PanelManager.IsOpen(nameof(CareerPanel)), 30);
        host.Run(1);
        photographer.Take($"{nameof(CareerPanel)}-before");
        host.Click("signInButton");
        host.Run(2);
        photographer.Take($"{nameof(CareerPanel)}-grant");
        host.Click("ui_ok");
        host.Run(1);
        photographer.Take(nameof(CareerPanel));
    }
}

using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;

namespace Stillhunt.Tour;

/// <summary>The loading screen, half way through loading the tables at start-up.</summary>
internal sealed class LoadingPanelStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var host = TheGame.Start(photographer);
        host.WaitUntil(() => PanelManager.GetPanel<LoadingPanel>(nameof(LoadingPanel)) is { progress: > 0.45f }, seconds: 60);
        host.Step();
        photographer.Take(nameof(LoadingPanel));
    }
}

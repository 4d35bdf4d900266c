/*
 * Opens the configured panels each time an EnterScene event arrives while this stage is current.
 * The scene's type selects one of two configuration tables, whose rows give panel names and
 * depths. MainUIReady follows, carrying the same arguments, once the panels have been requested.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.Startup;

/// <summary>Every scene that the server sends the client into. It opens the panels that belong to the scene.</summary>
public sealed class WorldState : IState
{
    public void Enter() => EventSystemManager.RegisterEvent(EventSystemEnums.EnterScene, OnEnterScene);

    public void Exit() => EventSystemManager.UnregisterEvent(EventSystemEnums.EnterScene, OnEnterScene);

    private static void OnEnterScene(EventSystemEnums eventType, NetworkParam? args)
    {
        // Without a scene row there is no type to choose by, so no panel opens and MainUIReady is
        // not raised.
        if (NetworkObjectManager.SceneRow is not { } scene)
        {
            return;
        }

        var isLobby = scene.SceneType is 0 or 1;
        foreach (var (name, depth) in isLobby ? LobbyPanels() : MatchPanels())
        {
            // The stage stays registered across scenes, so a panel left open by the previous one
            // is not opened twice.
            if (!PanelManager.IsOpen(name))
            {
                // Depth -1 goes to the low layer and 1 to the high one; 0 or another value, such
                // as 5, goes to the normal layer.
                PanelManager.OpenUIDesignPanel(name, depth switch { -1 => UILAYER.LOW, 1 => UILAYER.HIGH, _ => UILAYER.NORMAL });
            }
        }

        EventSystemManager.RaiseEvent(EventSystemEnums.MainUIReady, args);
    }

    private static IEnumerable<(string Name, int Depth)> LobbyPanels() =>
        ConfigManager.GetCustomParam<PreloadCenterLoader>()?.GetDic().Values.Select(row => (row.Name, row.MaxDepth)) ?? [];

    private static IEnumerable<(string Name, int Depth)> MatchPanels() =>
        ConfigManager.GetCustomParam<PreloadPanelCfgLoader>()?.GetData().Values.Select(row => (row.Name, row.MaxDepth)) ?? [];
}

/*
 * Opens the settings with the lobby's gear button and photographs them, then opens the language
 * box on top for a second picture. Waiting for the panel to open comes before the extra run, which
 * gives it time to settle.
 */
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;

namespace Stillhunt.Tour;

/// <summary>The settings as the lobby opens them, and their box of languages.</summary>
internal sealed class SettingPanelStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var visit = new LobbyVisit(photographer, gold: 0);
        var host = visit.Host;
        host.Click("gear");
        host.WaitUntil(() => PanelManager.IsOpen(nameof(SettingPanel)), 30);
        host.Run(1);
        photographer.Take(nameof(SettingPanel));
        host.Click("language");
        host.Run(1);
        photographer.Take($"{nameof(SettingPanel)}-languages");
    }
}

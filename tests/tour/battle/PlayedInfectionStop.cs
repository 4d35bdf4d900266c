/*
 * Plays one infection match from the waiting room to the results, with PlayedMatch moving the
 * phases on and keeping server and client in step. The number that starts each picture's name
 * follows the phase, so the several pictures numbered 4 all belong to the hunt.
 */
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>An infection match played for real: a hider caught in the open, counted down and back in the hunt as a mutant.</summary>
internal sealed class PlayedInfectionStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var match = new PlayedMatch(photographer, "Office", PlayerCamp.player_camp_hider, infection: true);
        var host = match.Host;
        match.Take("1-wait");
        match.Next(CloneState.clone_state_camp);
        host.Run(1.5f);
        match.Take("2-camps");

        match.Next(CloneState.clone_state_hiding);
        host.Run(2);
        match.Take("3-hiding");
        match.DismissHint();
        match.LetTheBotsHide();
        match.Next(CloneState.clone_state_gaming);
        host.Run(2);
        match.Take("4-seeking");

        match.GetCaught();
        host.Run(1);
        match.Take("4-caught");
        // GetCaught returns once the server counts the player dead, so this waits for the client's
        // own copy to show the return. Both conditions matter: the mutant camp alone could be seen
        // while the player is still marked dead.
        host.WaitForThreads(() => NetworkObjectManager.NetobjMainPlayer!.GetPropInt(PlayerProps.RoomCamp) == (int)PlayerCamp.player_camp_mutant
            && NetworkObjectManager.NetobjMainPlayer.GetPropInt(PlayerProps.Dead) == 0);
        host.Run(2);
        // Does nothing unless a hint is up, so it is harmless when the new camp brings none.
        match.DismissHint();
        match.Walk(2, turn: 60);
        match.Take("4-mutant");
        PanelManager.OpenUIDesignPanel(nameof(GameInfoPanel));
        host.Run(1);
        match.Take("4-scores");
        PanelManager.ClosePanel(nameof(GameInfoPanel));

        match.Next(CloneState.clone_state_prize);
        host.Run(1);
        match.Take("5-prize");
        host.WaitUntil(() => PanelManager.IsOpen(nameof(SettlePanel)), 30);
        host.Run(2);
        match.Take("6-results");
    }
}

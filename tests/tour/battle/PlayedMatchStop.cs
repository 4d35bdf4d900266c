/*
 * Plays one classic match through its phases, with each subclass supplying only a map and a camp
 * to the shared Visit. The camp also picks the extra steps: a hider turns into a prop and
 * photographs it, while a seeker walks and uses the seer button. PlayedMatch drives the server and
 * names the pictures after map and camp, so the four stops do not overwrite each other's files.
 */
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>A classic match played for real on one map in one camp, photographed in each of its phases with the camera's own view.</summary>
internal abstract class PlayedMatchStop(string map, PlayerCamp camp) : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var match = new PlayedMatch(photographer, map, camp, infection: false);
        var host = match.Host;
        match.Take("1-wait");
        match.Next(CloneState.clone_state_camp);
        host.Run(1.5f);

        match.Take("2-camps");

        match.Next(CloneState.clone_state_hiding);
        host.Run(2);
        match.Take("3-hiding");
        match.DismissHint();
        if (camp == PlayerCamp.player_camp_hider)
        {
            match.TurnIntoAProp();
            match.Walk(0.5f);
            match.Take("3-hiding-prop");
        }

        // Has to come before the next phase is asked for, since Next ends hiding at once and would
        // leave bots still on their way to their places.
        match.LetTheBotsHide();
        match.Next(CloneState.clone_state_gaming);
        host.Run(2);
        match.DismissHint();
        // Only the seeker walks here, because a hider moving now would give up the place it took
        // while hiding.
        if (camp == PlayerCamp.player_camp_seeker)
        {
            match.Walk(2);
        }

        match.Take("4-seeking");
        if (camp == PlayerCamp.player_camp_seeker)
        {
            host.Click(PanelManager.GetPanel<DualTouchPanel>(nameof(DualTouchPanel))!.manifest.seer.SceneObject);
            host.Run(1.5f);
            match.Take("4-seer");
        }

        host.Run(4);
        PanelManager.OpenUIDesignPanel(nameof(GameInfoPanel));
        host.Run(1);
        match.Take("4-scores");
        // Closed before the phase moves on, so that the score panel does not lie over the prize
        // picture.
        PanelManager.ClosePanel(nameof(GameInfoPanel));
        match.Next(CloneState.clone_state_prize);
        host.Run(1);
        match.Take("5-prize");
        // The results panel is not opened here but waited for, with a limit of 30, as it comes up
        // from the match itself.
        host.WaitUntil(() => PanelManager.IsOpen(nameof(SettlePanel)), 30);
        host.Run(2);
        match.Take("6-results");
    }
}

/// <summary>The office as a hider.</summary>
internal sealed class PlayedOfficeHiderStop() : PlayedMatchStop("Office", PlayerCamp.player_camp_hider);

/// <summary>The office as a seeker.</summary>
internal sealed class PlayedOfficeSeekerStop() : PlayedMatchStop("Office", PlayerCamp.player_camp_seeker);

/// <summary>The farm as a hider.</summary>
internal sealed class PlayedFarmHiderStop() : PlayedMatchStop("Farm", PlayerCamp.player_camp_hider);

/// <summary>The farm as a seeker.</summary>
internal sealed class PlayedFarmSeekerStop() : PlayedMatchStop("Farm", PlayerCamp.player_camp_seeker);

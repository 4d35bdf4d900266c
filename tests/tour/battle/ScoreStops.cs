/*
 * Photographs a classic match's score screens as a hider sees them. Each stop stages a seeking
 * match, fills the records and dismisses the touch hint before its first picture. The scoreboard
 * is opened by a click, while the results are brought on by changing the match state and phase and
 * letting the host run.
 */
using Stillhunt.Client.UI.Battle;
using Stillhunt.Game.Tests.Battle;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>The scoreboard over a classic match, opened by its button.</summary>
internal sealed class ScoreboardStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var arena = MatchScenes.Seeking(photographer, PlayerCamp.player_camp_hider);
        MatchScenes.FillRecords();
        arena.Host.Click("touch_got_it");
        arena.Host.Click("list");
        arena.Host.Run(0.5f);
        photographer.Take(nameof(GameInfoPanel));
    }
}

/// <summary>The results of a match that the hiders won, seen by a hider.</summary>
internal sealed class ResultsStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var arena = MatchScenes.Seeking(photographer, PlayerCamp.player_camp_hider);
        MatchScenes.FillRecords();
        arena.Host.Click("touch_got_it");
        Arena.Scene.SetNetobjPropInt(SceneProps.MatchState, (int)matchstate.match_state_hider);
        arena.Phase(CloneState.clone_state_prize, 15);
        arena.Host.Run(1);
        photographer.Take("match-won");
        // The settle panel is taken 12 after "match-won", so 13 after the prize phase was set.
        arena.Host.Run(10);
        arena.Host.Run(2);
        photographer.Take(nameof(SettlePanel));
    }
}

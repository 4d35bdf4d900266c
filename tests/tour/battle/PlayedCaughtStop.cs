using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>A classic match on the farm in which the player hides as a prop and is caught: the player as a large prop, the first view after the catch, and a moment later.</summary>
internal sealed class PlayedCaughtStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var match = new PlayedMatch(photographer, "Farm", PlayerCamp.player_camp_hider, infection: false);
        var host = match.Host;
        match.Next(CloneState.clone_state_camp);
        host.Run(1.5f);
        match.Next(CloneState.clone_state_hiding);
        host.Run(2);
        match.DismissHint();
        match.TurnIntoAProp();
        match.Walk(0.5f);
        match.Take("3-hiding-own-prop");
        match.Self.Player.Set(PlayerProps.ModelName, "Farm_Haystack");
        host.Run(1.5f);
        match.Take("3-hiding-haystack");
        match.LetTheBotsHide();
        match.Next(CloneState.clone_state_gaming);
        host.Run(2);
        match.DismissHint();

        match.GetCaught();
        host.Run(0.3f);
        match.Take("4-caught");
        host.Run(2);
        match.Take("4-watching");
    }
}

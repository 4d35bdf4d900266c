using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>A hider's controls, with the first-time hint that says how to play with the mouse and the keys.</summary>
internal sealed class HiderMatchStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var arena = MatchScenes.Seeking(photographer, PlayerCamp.player_camp_hider);
        photographer.Take(nameof(DualTouchPanel));
        arena.Host.Click("touch_got_it");
        arena.Host.Run(0.5f);
        photographer.Take("match-hider");
    }
}

/// <summary>A seeker's controls, holding a bomb, with its first-time hint.</summary>
internal sealed class SeekerMatchStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var arena = MatchScenes.Seeking(photographer, PlayerCamp.player_camp_seeker);
        PanelManager.GetPanel<DualTouchPanel>(nameof(DualTouchPanel))!.ShowHint();
        arena.Host.Run(0.5f);
        photographer.Take("DualTouchPanel-seeker");
        arena.Host.Click("touch_got_it");
        arena.Host.Run(0.5f);
        photographer.Take("match-seeker");
    }
}

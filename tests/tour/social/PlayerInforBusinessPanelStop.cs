/*
 * Opens another player's card three times, with different arguments. Card packs a name and a
 * friend flag, and the last opening leaves the flag out to get the empty card.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Tour;

/// <summary>Another player's card: a friend's, a stranger's, and one opened without its arguments, which stays empty.</summary>
internal sealed class PlayerInforBusinessPanelStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var lobby = new SocialLobby(photographer);
        lobby.Open("PlayerInforBusinessPanel", Card("かくれんぼ名人", true));
        photographer.Take("PlayerInforBusinessPanel");

        lobby.Open("PlayerInforBusinessPanel", Card("Christopherson W", false));
        photographer.Take("PlayerInforBusinessPanel-stranger");

        // The panel is destroyed, not just closed, and two steps pass, so the empty card can't
        // show what the stranger's left behind.
        PanelManager.DestroyPanel("PlayerInforBusinessPanel");
        lobby.Host.Step(2);
        var lone = NetworkParam.GetCustomParam();
        lone.AddString("Basil");
        lobby.Open("PlayerInforBusinessPanel", lone);
        photographer.Take("PlayerInforBusinessPanel-empty");
    }

    /// <summary>
    /// The name must come before the flag, since the arguments are told apart by position.
    /// </summary>
    private static NetworkParam Card(string name, bool friend)
    {
        var args = NetworkParam.GetCustomParam();
        args.AddString(name);
        args.AddBool(friend);
        return args;
    }
}

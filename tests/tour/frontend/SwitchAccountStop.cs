/*
 * Opens the notice directly through the panel manager over the login screen, so its picture needs
 * neither a sign-in nor a change of account.
 */
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Tour;

/// <summary>The notice that the account has changed.</summary>
internal sealed class SwitchAccountStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var game = new FrontDoor(photographer.Options);
        PanelManager.OpenUIDesignPanel("SwitchAccountPanel");
        game.WaitFor("SwitchAccountPanel");
        photographer.Take("SwitchAccountPanel");
    }
}

/*
 * Photographs the login screen, then the server list, the account box and the privacy terms from
 * the same run of the game. The list and the account box are each left before the next is opened,
 * so their pictures don't overlap.
 */
namespace Stillhunt.Tour;

/// <summary>The login screen, its server list, its account box and its terms.</summary>
internal sealed class LoginStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var game = new FrontDoor(photographer.Options);
        photographer.Take("LoginPanel");
        game.Host.Click("changeBtn");
        game.Host.Run(0.5f);
        photographer.Take("LoginPanel-servers");
        game.Host.Click("backBtn");
        game.Host.Click("login_account");
        game.Host.Run(0.5f);
        photographer.Take("LoginPanel-account");
        game.Host.Click("close");
        game.Host.Click("privacyLink");
        game.Host.Run(0.5f);
        photographer.Take("LoginPanel-privacy");
    }
}

/*
 * Photographs the player's card with no matches played, then with many, and goes on to its avatar
 * picker and rename box. The statistics are set on the server's player and reach the client as the
 * host runs, so the card is closed and opened again around the change.
 */
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>
/// The player's own card before any match and after many, with the avatar picker before and after another avatar is
/// picked, and the rename box with a name typed in it.
/// </summary>
internal sealed class PlayerDataInfoPanelStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var lobby = new SocialLobby(photographer);
        lobby.Open("PlayerDataInfoPanel");
        photographer.Take("PlayerDataInfoPanel-empty");

        PanelManager.ClosePanel("PlayerDataInfoPanel");
        // 58 wins in 137 games make a win rate of about 42 percent.
        lobby.ServerPlayer.Set(PlayerProps.TotalGames, 137);
        lobby.ServerPlayer.Set(PlayerProps.TotalWins, 58);
        lobby.ServerPlayer.Set(PlayerProps.TotalGameTime, 90_061_000);
        lobby.ServerPlayer.Set(PlayerProps.Level, 42);
        // One value stands for all four, which are set together before the host runs another
        // frame.
        lobby.Host.WaitForThreads(() => SocialLobby.Player.GetPropInt(PlayerProps.TotalGames) == 137);
        lobby.Open("PlayerDataInfoPanel");
        photographer.Take("PlayerDataInfoPanel");

        lobby.Host.Click("profile_avatar");
        lobby.Host.Run(1.5f);
        photographer.Take("PlayerDataInfoPanel-avatars");
        // Single throws unless exactly one cell has the owl, so a missing or doubled avatar stops
        // the tour here.
        var owl = PanelManager.GetPanel<PlayerDataInfoPanel>("PlayerDataInfoPanel")!.manifest.HeadPortraitView.GetComponentsInChildren<PlayerIconCell>()
            .Single(cell => cell.IconName == AvatarNames.Owl);
        lobby.Host.Click(owl.Button!.SceneObject);
        lobby.Host.Run(0.5f);
        photographer.Take("PlayerDataInfoPanel-avatars-picked");

        // The picker's close handler is called directly with no event data, so it must not come to
        // depend on that argument.
        PanelManager.GetPanel<PlayerDataInfoPanel>("PlayerDataInfoPanel")!.CloseHeadPortraitClick(TriggerEventType.PointerClick, null!);
        lobby.Host.Click("profile_rename");
        // The accented name is only typed, never confirmed, so the player keeps the old one.
        lobby.Host.TypeInto("newNameInputField", "Zoë Ångström");
        lobby.Host.Run(1);
        photographer.Take("PlayerDataInfoPanel-rename");
    }
}

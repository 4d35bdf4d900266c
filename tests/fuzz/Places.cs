/*
 * Drives the client from its start to one chosen screen or match phase, so that a test can begin
 * there. The login and role screens stop short of the lobby; the other places enter it, set a camp
 * by console command and then press a lobby button through Open. Match places go on through the
 * Classic queue, after which EnterPhase skips ahead to the wanted phase.
 */
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Protocol;

namespace Stillhunt.Fuzz;

/// <summary>The way from the login screen to each place, against the practice server, as a player goes.</summary>
internal static class Places
{
    public static void Reach(FuzzGame game, Place place)
    {
        if (place is Place.Login or Place.RoleCreation)
        {
            ReachFrontDoor(game, place);
            return;
        }

        // Both seeking places end in clone_state_gaming below, so this command is what tells them
        // apart: SeekingAsSeeker gets "seeker", SeekingAsHider gets "hider" like the rest.
        var camp = place == Place.SeekingAsSeeker ? "seeker" : "hider";
        game.EnterLobby("wren", "Wren");
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, $"camp {camp}");
        game.Run(1);
        switch (place)
        {
            case Place.Lobby:
                break;
            case Place.Shop:
                Open(game, "Shop", "ShopUIPanel");
                break;
            case Place.Settings:
                Open(game, "gear", nameof(SettingPanel));
                break;
            case Place.Friends:
                Open(game, "Friends", "FriendUIPanel");
                break;
            case Place.Mail:
                Open(game, "Mail", "MessagePanel");
                break;
            case Place.Ranks:
                Open(game, "Ranks", "RankListPanel");
                break;
            case Place.ModeChoice:
                Open(game, "Play", nameof(SelectModePanel));
                break;
            // The match places land here, and so would a new Place without a case of its own,
            // which would then be taken to the gaming phase.
            default:
                Open(game, "Play", nameof(SelectModePanel));
                game.Click("Classic");
                game.WaitUntilShown("Starts in");
                EnterPhase(game, place switch
                {
                    Place.WaitRoom => CloneState.clone_state_wait,
                    Place.Camps => CloneState.clone_state_camp,
                    Place.Hiding => CloneState.clone_state_hiding,
                    Place.Results => CloneState.clone_state_prize,
                    _ => CloneState.clone_state_gaming,
                });
                break;
        }

        game.Run(1);
    }

    private static void ReachFrontDoor(FuzzGame game, Place place)
    {
        if (place == Place.RoleCreation)
        {
            game.LogIn("newcomer", "secret");
            game.WaitForThreads(() => PanelManager.IsOpen(nameof(CreatRolePanel)));
        }

        game.Run(1);
    }

    /// <summary>Ends phases on the console until the match is in this one.</summary>
    private static void EnterPhase(FuzzGame game, CloneState phase)
    {
        // Phases are compared as numbers, so this relies on CloneState rising in match order. A
        // match already at or past the target is sent nothing.
        while (Phase < (int)phase)
        {
            var before = Phase;
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "next");
            // Waiting for the rise before the next command keeps one "next" to one phase; sending
            // again too early could overshoot the target.
            game.WaitForThreads(() => Phase > before);
        }
    }

    /// <summary>
    /// Outside a combat scene the scene property is not read, and -1 stands in for it.
    /// </summary>
    private static int Phase => NetworkObjectManager.IsCombatScene ? NetworkObjectManager.NetobjScene.GetPropInt(SceneProps.CloneState) : -1;

    private static void Open(FuzzGame game, string button, string panel)
    {
        game.Click(button);
        // A panel may exist while hidden, so its being active is checked too.
        game.WaitUntil(() => PanelManager.GetPanel(panel) is { } open && open.SceneObject.ActiveInHierarchy, 30);
    }
}

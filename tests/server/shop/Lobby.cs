using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Harness;
using Stillhunt.Protocol;

namespace Stillhunt.Server.Tests;

/// <summary>The real game in the lobby against the practice server, with as much gold as a test asks for.</summary>
internal static class Lobby
{
    /// <summary>Logs in, makes a role and stands in the lobby, past the guide video; the gold is the new role's own unless given.</summary>
    public static GameWithServer Enter(int? gold = null, IAdvertService? adverts = null, HostOptions? options = null)
    {
        var game = new GameWithServer(adverts, options);
        game.LogIn("ann", "secret");
        game.WaitForThreads(() => NetworkManager.Connected);
        game.Run(1);
        NetworkManager.CreateRole(0, "Ann", 2);
        game.WaitForThreads(() => StageControllerManager.CurrentState is WorldState && PanelManager.IsOpen(nameof(HobbyPanel)));
        game.Run(1);
        GuideVideo.Leave(game);
        if (gold is { } amount)
        {
            SetGold(game, amount);
        }

        return game;
    }

    public static NetworkObject Player => NetworkObjectManager.NetobjMainPlayer!;

    public static int Gold => Player.GetPropInt(PlayerProps.GoldCoin);

    public static void SetGold(GameWithServer game, int gold)
    {
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, $"gold {gold}");
        game.WaitForThreads(() => NetworkObjectManager.NetobjMainPlayer?.GetPropInt(PlayerProps.GoldCoin) == gold);
    }
}

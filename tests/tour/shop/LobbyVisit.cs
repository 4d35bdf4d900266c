/*
 * Brings a new account from the login screen to a settled lobby, ready for a stop to click
 * through. The constructor starts a practice server on the host's clock, connects, creates a role
 * and sets its gold, waiting after each step for the client to catch up. The server advances only
 * when the host ends a frame, so waits must go through the host.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server;

namespace Stillhunt.Tour;

/// <summary>The game in the lobby against a practice server of its own, which takes its turn after every frame.</summary>
internal sealed class LobbyVisit : IDisposable
{
    /// <summary>The tour's character, whose name no neighbour of the practice server has.</summary>
    public const string PlayerName = "Marjoram";

    private readonly TemporaryFolder serverData = new();

    public LobbyVisit(Photographer photographer, int gold)
    {
        Host = TheGame.AtLogin(photographer);
        // Port 0 asks the system for a free port, which Server.Port then passes to Connect.
        Server = new PracticeServer(new ServerOptions { Port = 0, DataFolder = serverData.Path, Time = Host.Time, Log = TextWriter.Null, Seed = 3, TeachNewRoles = false });
        Host.FrameEnded += Server.Turn;
        var roleLists = 0;
        // Registered before connecting, so the first role list can't pass uncounted.
        EventSystemManager.RegisterEvent(EventSystemEnums.EngineLoginSuccess, (_, _) => roleLists++);
        (User.account, User.password) = ("maple", "tour");
        NetworkManager.Connect("127.0.0.1", Server.Port);
        Host.WaitForThreads(() => roleLists == 1);
        NetworkManager.CreateRole(0, PlayerName, 2);
        Host.WaitForThreads(() => StageControllerManager.stateType == StateEnum.WORLD);
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, $"gold {gold}");
        // Without a main player the left side is null, which isn't equal even to 0, so a visit
        // with no gold still waits for the player.
        Host.WaitForThreads(() => NetworkObjectManager.NetobjMainPlayer?.GetPropInt(PlayerProps.GoldCoin) == gold);
        Host.WaitUntil(() => PanelManager.IsOpen(nameof(HobbyPanel)), 60);
        Host.Run(2);
        GuideVideo.Leave(Host);
    }

    public HeadlessHost Host { get; }

    public PracticeServer Server { get; }

    public void Dispose()
    {
        // The server is unhooked first so that no later frame calls it once disposed, and its data
        // folder goes last.
        Host.FrameEnded -= Server.Turn;
        Server.Dispose();
        Host.Dispose();
        serverData.Dispose();
    }
}

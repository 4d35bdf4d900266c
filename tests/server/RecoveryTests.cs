/*
 * Runs the client and a practice server together and breaks the connection between them in several
 * ways, checking which notice, dialog or screen the player ends up with. Most scenarios reach the
 * lobby through InTheLobby, then lose the connection through CutTheConnection, which returns once
 * the dialog is open. Clicking Confirm there starts the reconnecting, and what stands on the
 * server's port by then decides how it ends.
 */
using System.Net;
using System.Net.Sockets;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>Connections that fail: a wrong password, no server, and a connection lost in the lobby with the answers to its dialog.</summary>
public sealed class RecoveryTests
{
    private const string Dialog = "CommonMessagePanel";

    [Scenario]
    public void AWrongPasswordIsToldInWordsAndTheRightOneThenWorks()
    {
        using var game = new GameWithServer();
        var roleLists = 0;
        // Registered before the first login so that each success is counted; the count tells an
        // accepted password from a refused one.
        EventSystemManager.RegisterEvent(EventSystemEnums.EngineLoginSuccess, (_, _) => roleLists++);
        game.LogIn("ann", "secret");
        game.WaitForThreads(() => roleLists == 1);
        NetworkManager.Disconnect();
        game.WaitForThreads(() => !NetworkManager.Connected);

        game.LogIn("ann", "wrong");
        game.WaitForThreads(() => game.IsShown("The password is wrong."));
        // Still 1, so the wrong password brought no login success along with its notice.
        Assert.Equal(1, roleLists);

        // The refused login may end in a closed connection or back at the login state; the
        // Disconnect after it makes the next login start without an old connection in either case.
        game.WaitForThreads(() => !NetworkManager.Connected || StageControllerManager.stateType == StateEnum.LOGIN);
        NetworkManager.Disconnect();
        game.LogIn("ann", "secret");
        game.WaitForThreads(() => roleLists == 2);
    }

    [Scenario]
    public void NoServerIsToldInWords()
    {
        using var game = new GameWithServer();
        StopTheServer(game);
        game.ExpectError("Connection refused");
        game.ExpectError("Failed to connect to server");
        game.LogIn("ann", "secret");
        game.WaitForThreads(() => game.IsShown("The server cannot be reached."));
    }

    [Scenario]
    public void ACutInTheLobbyLeadsThroughTheDialogBackToTheSameRole()
    {
        using var game = InTheLobby();
        // Read before the cut, to show afterwards that the same role came back with what it owned.
        var gold = NetworkObjectManager.NetobjMainPlayer!.GetPropInt("GoldCoin");

        CutTheConnection(game);
        game.Click("Confirm");
        // InTheWorld looks only at the state, the player and its entity, so the two panels have to
        // be checked separately.
        game.WaitForThreads(() => InTheWorld() && !PanelManager.IsOpen(Dialog) && !PanelManager.IsOpen("ConnectionwWaitPanel"));

        var player = NetworkObjectManager.NetobjMainPlayer!;
        Assert.Equal(("Ann", gold), (player.GetNetobjPropToString("Name"), player.GetPropInt("GoldCoin")));
        // The lost session must be gone, not left beside the new one.
        Assert.Single(game.Server.Sessions);
    }

    [Scenario]
    public void ACutWhileTheLobbyLoadsAsksOnceItIsThereAndLeadsBackIn()
    {
        using var game = new GameWithServer();
        game.LogIn("ann", "secret");
        game.WaitForThreads(() => NetworkManager.Connected);
        game.Run(1);
        NetworkManager.CreateRole(0, "Ann", 2);
        // The cut has to fall while the loading panel is up and the world is not yet entered;
        // later it would only repeat the plain cut in the lobby.
        game.WaitForThreads(() => PanelManager.IsOpen("LoadingPanel") && StageControllerManager.stateType != StateEnum.WORLD);
        game.Server.Sessions.Single().Connection.Close();

        game.WaitForThreads(() => PanelManager.IsOpen(Dialog));
        Assert.False(PanelManager.IsOpen("LoadingPanel"));
        game.Click("Confirm");
        game.WaitForThreads(() => InTheWorld() && !PanelManager.IsOpen(Dialog) && !PanelManager.IsOpen("ConnectionwWaitPanel"));
        Assert.Equal("Ann", NetworkObjectManager.NetobjMainPlayer!.GetNetobjPropToString("Name"));
    }

    [Scenario]
    public void ASecondWaitAfterReconnectingWithoutALoginEndsAtTheLoginScreen()
    {
        using var game = InTheLobby();
        CutTheConnection(game);
        // Must be listening before Confirm is clicked, so that the reconnect finds a peer that
        // takes the connection but never answers a login.
        using var mute = ListenWithoutAnswering(game);

        game.Click("Confirm");
        // A pending connection marks the moment the client got through, and the second wait is
        // timed from there.
        game.WaitForThreads(() => mute.Pending());
        var connectedAt = Clock.Time;
        game.WaitForThreads(() => StageControllerManager.CurrentState is LoginState);

        // The one second above the limit leaves room for the frames in which the end is noticed.
        Assert.InRange(Clock.Time - connectedAt, NormalWorldStateDisconnected.MaxCountDownTime, NormalWorldStateDisconnected.MaxCountDownTime + 1);
    }

    [Scenario]
    public void AMinuteWithoutTheServerEndsAtTheLoginScreen()
    {
        using var game = InTheLobby();
        CutTheConnection(game);
        StopTheServer(game);
        game.ExpectError("Connection refused");
        game.ExpectError("Failed to connect to server");
        // Taken with the dialog open and before Confirm, so the span covers all the retrying: a
        // loss at 100 has to end between 160 and 161.
        var lostAt = Clock.Time;

        game.Click("Confirm");
        game.WaitForThreads(() => StageControllerManager.CurrentState is LoginState);

        Assert.InRange(Clock.Time - lostAt, 60, 61);
    }

    /// <summary>
    /// Logs in, makes the role and returns only when its entity is complete. The caller owns the
    /// game and disposes it.
    /// </summary>
    private static GameWithServer InTheLobby()
    {
        var game = new GameWithServer();
        game.LogIn("ann", "secret");
        game.WaitForThreads(() => NetworkManager.Connected);
        game.Run(1);
        NetworkManager.CreateRole(0, "Ann", 2);
        game.WaitForThreads(InTheWorld);
        return game;
    }

    /// <summary>
    /// The world state alone is not enough: without a main player, or with its entity missing or
    /// incomplete, this is false.
    /// </summary>
    private static bool InTheWorld() =>
        StageControllerManager.CurrentState is WorldState && NetworkObjectManager.NetobjMainPlayer is { } player
        && EntityManager.GetEntity(player.EntityID) is { IsComplete: true };

    /// <summary>The console's "drop" cuts the connection from the server's end.</summary>
    private static void CutTheConnection(GameWithServer game)
    {
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "drop");
        game.WaitForThreads(() => PanelManager.IsOpen(Dialog));
    }

    private static void StopTheServer(GameWithServer game)
    {
        // Unhooked before the server is disposed, so that no later frame turns a stopped server.
        game.FrameEnded -= game.Server.Turn;
        game.Server.Dispose();
    }

    /// <summary>Takes the server's place on its port with a peer that accepts the connection and says nothing.</summary>
    private static TcpListener ListenWithoutAnswering(GameWithServer game)
    {
        // Read while the server still runs; the listener needs this same port because the client
        // reconnects to it.
        var port = game.Server.Port;
        StopTheServer(game);
        var mute = new TcpListener(IPAddress.Loopback, port);
        mute.Start();
        return mute;
    }
}

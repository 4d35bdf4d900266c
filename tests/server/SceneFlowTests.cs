/*
 * Brings a client into the lobby, then has the server send it to a scene that its table lacks. The
 * client must log the error, drop the connection and show a notice on the login screen.
 */
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Harness;
using Stillhunt.Server.World;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>Scene changes that the server asks for and the client cannot make.</summary>
public sealed class SceneFlowTests
{
    [Scenario]
    public void ASceneWithoutARowLeadsBackToTheLoginScreenWithANotice()
    {
        using var game = new GameWithServer();
        game.LogIn("ann", "secret");
        game.WaitForThreads(() => NetworkManager.Connected);
        game.Run(1);
        NetworkManager.CreateRole(0, "Ann", 2);
        // Waits for loading to end, so that the bad scene arrives in a settled lobby.
        game.WaitForThreads(() => StageControllerManager.stateType == StateEnum.WORLD && !PanelManager.IsOpen("LoadingPanel"));

        game.ExpectError("The scene table has no scene 4242");
        // 4242 is the configuration id that the expected error names.
        game.Server.Sessions.Single().EnterScene(new ServerObject(0, 4242), []);
        game.WaitForThreads(() => StageControllerManager.CurrentState is LoginState && game.IsShown("This version does not have that map."));
        Assert.False(NetworkManager.Connected);
    }
}

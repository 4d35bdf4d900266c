using System.Net;
using System.Net.Sockets;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Fuzz;

/// <summary>
/// The connection is cut at every stage of the game. The player answers the offer to reconnect; the game must end in the
/// world again, back where it was, or on the login screen, and never on a screen that nothing leads away from.
/// </summary>
public sealed class ConnectionCutTests
{
    /// <summary>How long the way back may take: the recovery's own limit is a minute.</summary>
    private const float Patience = 90;

    public enum Early
    {
        BeforeLogin,
        AtLogin,
        AtRoleCreation,
    }

    [ScenarioTheory]
    [InlineData(Early.BeforeLogin)]
    [InlineData(Early.AtLogin)]
    [InlineData(Early.AtRoleCreation)]
    public void ACutBeforeTheWorldEndsOnTheLoginScreen(Early stage)
    {
        using var game = new FuzzGame();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        game.LogIn("wren", "secret", ((IPEndPoint)listener.LocalEndpoint).Port);
        game.WaitForThreads(listener.Pending);
        using (var socket = listener.AcceptSocket())
        {
            var lobby = Traffic.Messages(Traffic.Lobby);
            var said = stage switch
            {
                Early.BeforeLogin => [],
                Early.AtLogin => lobby.Skip(1).Take(1),
                _ => lobby.Take(1),
            };

            foreach (var message in said)
            {
                socket.Send(Wire.Frame(message));
            }

            game.Run(2);
            Assert.True(stage != Early.AtRoleCreation || PanelManager.IsOpen(nameof(CreatRolePanel)));
        }

        Assert.Equal(Outcome.AtLogin, Recover(game));
        game.EnterLobby("wren", "Wren");
    }

    [ScenarioTheory]
    [InlineData(Place.Lobby)]
    [InlineData(Place.Shop)]
    [InlineData(Place.Settings)]
    [InlineData(Place.Friends)]
    [InlineData(Place.Mail)]
    [InlineData(Place.Ranks)]
    [InlineData(Place.ModeChoice)]
    public void ACutInTheLobbyLeadsThroughTheDialogBackIn(Place place) => CutAndComeBack(place);

    /// <summary>Cuts the connection at the place, confirms the offers to reconnect, and checks that the game is back in.</summary>
    internal static void CutAndComeBack(Place place)
    {
        using var game = new FuzzGame();
        Places.Reach(game, place);
        var wasInMatch = NetworkObjectManager.IsCombatScene;
        game.Server.Sessions.Single().Connection.Close();

        Assert.Equal(Outcome.InTheWorld, Recover(game));
        Assert.True(FuzzGame.IsInTheLobby || (wasInMatch && NetworkObjectManager.IsCombatScene), $"back in {FuzzGame.PanelNames()}");
        Assert.Empty(game.Faults);
    }

    internal enum Outcome
    {
        AtLogin,
        InTheWorld,
    }

    /// <summary>Confirms every offer to reconnect until the game has settled somewhere.</summary>
    private static Outcome Recover(FuzzGame game)
    {
        game.Run(1);
        var end = Clock.RealTime + Patience;
        while (Clock.RealTime < end)
        {
            if (PanelManager.IsOpen(nameof(CommonMessagePanel)) && game.IsShown("Confirm"))
            {
                game.Click("Confirm");
            }

            if (FuzzGame.IsAtLogin && !NetworkManager.Connected)
            {
                return Outcome.AtLogin;
            }

            if (NetworkManager.Connected && StageControllerManager.CurrentState is WorldState && EntityManager.NetobjMainPlayer is { IsComplete: true }
                && !PanelManager.IsOpen(nameof(CommonMessagePanel)) && !PanelManager.IsOpen("ConnectionwWaitPanel") && !PanelManager.IsOpen(nameof(LoadingPanel)))
            {
                game.Run(2);
                return Outcome.InTheWorld;
            }

            game.Step();
        }

        throw new InvalidOperationException($"The game settled nowhere: {FuzzGame.PanelNames()}; shown: {string.Join(" | ", game.ShownTexts)}");
    }
}

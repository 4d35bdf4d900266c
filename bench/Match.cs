using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;
using Stillhunt.Server.Tests;

namespace Stillhunt.Bench;

/// <summary>The real game against the practice server, taken into a match as a player gets there: by the lobby's buttons.</summary>
internal static class Match
{
    public const string Self = "Ann";

    /// <summary>Logs in, makes a role and stands in the lobby.</summary>
    public static GameWithServer InTheLobby(HostOptions? options = null)
    {
        var game = new GameWithServer(options: options);
        game.LogIn("ann", "secret");
        game.WaitForThreads(() => NetworkManager.Connected);
        game.Run(1);
        NetworkManager.CreateRole(0, Self, 2);
        game.WaitForThreads(() => StageControllerManager.CurrentState is WorldState && PanelManager.IsOpen(nameof(HobbyPanel)));
        GuideVideo.Leave(game);
        return game;
    }

    /// <summary>Plays from the lobby into a classic match on the map as a seeker, up to the start of the seeking phase.</summary>
    /// <param name="players">How many the match takes, bots included; the map's own number when not given.</param>
    public static void EnterSeeking(this GameWithServer game, string map, int players = 0)
    {
        var row = game.Server.Data.Maps.Single(candidate => candidate.Name == map);
        row.MaxPlayers = players > 0 ? players : row.MaxPlayers;
        Console("camp seeker");
        Console($"map {map}");
        game.Run(1);
        game.Click("Play");
        game.Click("Classic");
        game.WaitUntilShown("Starts in");
        game.Next(CloneState.clone_state_camp);
        game.Next(CloneState.clone_state_hiding);
        game.Next(CloneState.clone_state_gaming);
        LeaveTheHint(game);
        game.Run(1);
    }

    /// <summary>Ends the match on the console and goes back to the lobby through the results.</summary>
    public static void LeaveMatch(this GameWithServer game)
    {
        game.Next(CloneState.clone_state_prize);
        game.WaitUntilShown("Leave", 30);
        game.Click("Leave");
        game.WaitForThreads(() => PanelManager.IsOpen(nameof(HobbyPanel)) && NetworkObjectManager.NetobjScene.EntityConfigID == 1);
        game.Run(1);
    }

    /// <summary>The match that the game's player is in, as the server keeps it.</summary>
    public static MatchRoom Room(this GameWithServer game) =>
        (MatchRoom)game.Server.Sessions.Single(session => session.Name == Self).Match!;

    public static void Console(string line) => NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, line);

    /// <summary>Ends the phase before this one, unless its own clock ended it first, and waits until the client is in it.</summary>
    private static void Next(this GameWithServer game, CloneState phase)
    {
        if (game.Room().Phase < phase)
        {
            Console("next");
        }

        game.WaitForThreads(() => game.Room().Phase == phase && NetworkObjectManager.IsCombatScene
            && NetworkObjectManager.NetobjScene.GetPropInt(SceneProps.CloneState) == (int)phase);
    }

    /// <summary>The first seeking phase of a role explains itself in a hint, which waits for the player.</summary>
    public static void LeaveTheHint(HeadlessHost game)
    {
        for (var frame = 0; frame < 60 && !game.IsShown("Got it"); frame++)
        {
            game.Step();
        }

        if (game.IsShown("Got it"))
        {
            game.Click("Got it");
        }
    }

}

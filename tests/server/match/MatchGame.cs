using Stillhunt.Server.Match;

namespace Stillhunt.Server.Tests;

/// <summary>The real game in the lobby of a practice server, with the steps that match scenarios share.</summary>
internal static class MatchGame
{
    public static NetworkObject Player => NetworkObjectManager.NetobjMainPlayer!;

    public static NetworkObject Scene => NetworkObjectManager.NetobjScene;

    public static DualTouchPanel Touch => PanelManager.GetPanel<DualTouchPanel>(nameof(DualTouchPanel))!;

    /// <summary>Logs in, makes a role and stands in the lobby, after the console lines that set up the next match.</summary>
    public static GameWithServer InTheLobby(params string[] console)
    {
        var game = new GameWithServer();
        game.LogIn("ann", "secret");
        game.WaitForThreads(() => NetworkManager.Connected);
        game.Run(1);
        NetworkManager.CreateRole(0, "Ann", 2);
        game.WaitForThreads(() => StageControllerManager.CurrentState is WorldState && PanelManager.IsOpen(nameof(HobbyPanel)));
        foreach (var line in console)
        {
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, line);
        }

        game.Run(1);
        return game;
    }

    /// <summary>Ends the phase on the console and waits until the client is in the next one.</summary>
    public static void Next(this GameWithServer game, CloneState phase)
    {
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "next");
        game.WaitForThreads(() => NetworkObjectManager.IsCombatScene && Scene.GetPropInt(SceneProps.CloneState) == (int)phase);
    }

    /// <summary>The match that the game's player is in, as the server keeps it.</summary>
    public static MatchRoom Room(this GameWithServer game) => (MatchRoom)game.Server.Sessions.Single(session => session.Name == "Ann").Match!;

    /// <summary>The game's player, as its match on the server keeps it.</summary>
    public static Participant Self(this GameWithServer game) => game.Room().Find(game.Server.Sessions.Single(session => session.Name == "Ann").Player!.Id)!;

    /// <summary>Turns the view by dragging the screen, a little at a time, until a prop is under the aim and the clone button offers it.</summary>
    public static void AimAtAProp(this GameWithServer game)
    {
        const int Turns = 48;
        for (var turn = 0; turn < Turns && !Touch.manifest.clone.SceneObject.ActiveSelf; turn++)
        {
            game.Drag(new Vector2(700, 300), new Vector2(760, 300 + (turn % 12 == 11 ? 20 : 0)), 4);
            game.Step(2);
        }

        Assert.True(Touch.manifest.clone.SceneObject.ActiveSelf, "no prop came under the aim in a whole turn of the view");
    }
}

using System.Numerics;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;
using Stillhunt.Server.Tests;

namespace Stillhunt.League;

/// <summary>
/// The real game on a virtual clock, logged in to a practice server of its own over a real socket, that a script plays
/// one match after another with, as a player does: by the lobby's buttons, the touch controls and taps on the world.
/// </summary>
internal sealed class LeagueGame : IDisposable
{
    private const string Self = "Ann";

    private MatchRoom? room;

    public LeagueGame()
    {
        Host.LogIn("ann", "secret");
        Host.WaitForThreads(() => NetworkManager.Connected);
        Host.Run(1);
        NetworkManager.CreateRole(0, Self, 2);
        Host.WaitForThreads(() => StageControllerManager.CurrentState is WorldState && PanelManager.IsOpen(nameof(HobbyPanel)));
        GuideVideo.Leave(Host);
    }

    public GameWithServer Host { get; } = new();

    /// <summary>The match as the server keeps it, which the scripts read only to plan their walks and to tell the outcome.</summary>
    public MatchRoom Room => room!;

    public Participant Me => Room.Find(Host.Server.Sessions.Single(session => session.Name == Self).Player!.Id)!;

    public static PlayerEntity Player => EntityManager.NetobjMainPlayer!;

    public static DualTouchPanel Touch => PanelManager.GetPanel<DualTouchPanel>(nameof(DualTouchPanel))!;

    public CloneState Phase => room?.Phase ?? CloneState.clone_state_del;

    /// <summary>Asks for a classic match on the map in the camp, and waits until its hiding has begun on the player's screen.</summary>
    public void EnterMatch(string map, PlayerCamp camp)
    {
        Console($"camp {(camp == PlayerCamp.player_camp_hider ? "hider" : "seeker")}");
        Console($"map {map}");
        Host.Run(1);
        Host.Click("Play");
        Host.Click("Classic");
        Host.WaitForThreads(() => Host.Server.Sessions.Single(session => session.Name == Self).Match is MatchRoom);
        room = (MatchRoom)Host.Server.Sessions.Single(session => session.Name == Self).Match!;
        WaitFor(() => IsShowing(CloneState.clone_state_hiding) && EntityManager.NetobjMainPlayer is not null
            && PanelManager.IsOpen(nameof(DualTouchPanel)), 60);
    }

    /// <summary>Ends the hunt on the console once its outcome for the script is known, rather than play out the clock.</summary>
    public void EndHunt()
    {
        if (Phase == CloneState.clone_state_gaming)
        {
            Console("next");
        }
    }

    /// <summary>Plays on until the results are shown, leaves them, and waits until the lobby is back.</summary>
    public void LeaveMatch()
    {
        WaitFor(() => Phase >= CloneState.clone_state_prize, 300);
        Host.WaitUntilShown("Leave", 60);
        Host.Click("Leave");
        Host.WaitForThreads(() => PanelManager.IsOpen(nameof(HobbyPanel)) && NetworkObjectManager.NetobjScene.EntityConfigID == 1);
        Host.Run(1);
        room = null;
    }

    /// <summary>Whether the match is in the phase on the server and on the player's screen alike.</summary>
    public bool IsShowing(CloneState phase) => Phase == phase && NetworkObjectManager.IsCombatScene
        && NetworkObjectManager.NetobjScene.GetPropInt(SceneProps.CloneState) == (int)phase;

    /// <summary>One frame, after a player's glance at the screen: a card that asks to be dismissed is dismissed.</summary>
    public void Step()
    {
        if (Host.IsShown("Got it"))
        {

            Host.Click("Got it");
        }

        Host.Step();
    }

    public void Run(float seconds)
    {
        for (var frames = (int)(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Plays frames until the condition holds, or until that many seconds of the game have passed; true when it held.</summary>
    public bool WaitFor(Func<bool> condition, float seconds)
    {
        for (var frames = (int)(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Where a point of the world is on the screen, and whether it lies ahead of the camera.</summary>
    public static (Vector2 Point, bool IsAhead) OnScreen(Vector3 point)
    {
        var screen = SceneManager.mainCamera!.WorldToScreenPoint(point);
        return (new Vector2(screen.X, screen.Y), screen.Z > 0);
    }

    public void Dispose() => Host.Dispose();

    private static float FrameSeconds => Harness.HeadlessHost.FrameSeconds;

    private static void Console(string line) => NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, line);
}

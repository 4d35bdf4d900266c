using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Input;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;

namespace Stillhunt.Tour;

/// <summary>
/// A real match against the practice server, played from the lobby's Play button through its five phases, with the console
/// choosing the camp and the map and ending each phase once the tour has seen it.
/// </summary>
internal sealed class PlayedMatch : IDisposable
{
    private readonly LobbyVisit lobby;
    private readonly Photographer photographer;
    private readonly string pictures;

    public PlayedMatch(Photographer photographer, string map, PlayerCamp camp, bool infection)
    {
        this.photographer = photographer;
        pictures = $"played-{(infection ? "infection" : "classic")}-{map.ToLowerInvariant()}-{(camp == PlayerCamp.player_camp_seeker ? "seeker" : "hider")}";
        lobby = new LobbyVisit(photographer, gold: 500);
        Console($"camp {(camp == PlayerCamp.player_camp_seeker ? "seeker" : "hider")}");
        Console($"map {map}");
        Host.Run(1);
        Host.Click("lobby_start");
        Host.WaitUntil(() => PanelManager.IsOpen(nameof(SelectModePanel)));
        Host.Run(0.5f);
        Host.Click(GameItemUtil.Localize(infection ? "mode_virus" : "mode_classic"));
        Host.WaitForThreads(() => NetworkObjectManager.IsCombatScene && PanelManager.IsOpen(nameof(MatchWaitPanel)) && FindRoom() is not null);
        Room = FindRoom()!;
        Self = Room.Participants.Single(participant => participant.Session?.Name == LobbyVisit.PlayerName);
        Host.Run(2);
    }

    public HeadlessHost Host => lobby.Host;

    /// <summary>The match that the tour's player is in, as the server keeps it.</summary>
    public MatchRoom Room { get; }

    /// <summary>The tour's player, as its match on the server keeps it.</summary>
    public Participant Self { get; }

    private static DualTouchPanel Touch => PanelManager.GetPanel<DualTouchPanel>(nameof(DualTouchPanel))!;

    /// <summary>Saves the screen as it is now, named after the match and the moment.</summary>
    public void Take(string moment) => photographer.Take($"{pictures}-{moment}");

    /// <summary>Ends the phase before this one on the console, unless its own clock ended it first, and waits until the client is in it.</summary>
    public void Next(CloneState phase)
    {
        if (Room.Phase < phase)
        {
            Console("next");
        }

        Host.WaitForThreads(() => Room.Phase == phase && NetworkObjectManager.IsCombatScene
            && NetworkObjectManager.NetobjScene.GetPropInt(SceneProps.CloneState) == (int)phase);
    }

    /// <summary>Closes the first-time hint of the controls, where it is up.</summary>
    public void DismissHint()
    {
        if (Host.IsShown(GameItemUtil.Localize("touch_got_it")))
        {
            Host.Click("touch_got_it");
            Host.Run(0.5f);
        }
    }

    /// <summary>Lets the hiding phase run until every bot hider has reached its place and locked, so that the hunt finds them hidden.</summary>
    public void LetTheBotsHide() => Host.WaitUntil(() => Room.Participants
        .Where(other => other.Bot is not null && other.Camp == PlayerCamp.player_camp_hider)
        .All(hider => hider.Player.GetInt(PlayerProps.LockStatus) != 0), 30);

    /// <summary>Turns the view by dragging the screen until a prop is under the aim, then takes its shape.</summary>
    public void TurnIntoAProp()
    {
        for (var turn = 0; turn < 48 && !Touch.manifest.clone.SceneObject.ActiveSelf; turn++)
        {
            Host.Drag(new Vector2(700, 300), new Vector2(760, 300 + (turn % 12 == 11 ? 20 : 0)), 4);
            Host.Step(2);
        }

        if (Touch.manifest.clone.SceneObject.ActiveSelf)
        {
            Host.Click(Touch.manifest.clone.SceneObject);
            Host.WaitForThreads(() => Self.Clones == 1);
            Host.Run(1);
        }
    }

    /// <summary>Walks ahead for a while, turning a little, so that the camera leaves the starting place.</summary>
    public void Walk(float seconds, float turn = 0)
    {
        Host.HoldKey(Key.W);
        if (turn != 0)
        {
            Host.Drag(new Vector2(700, 300), new Vector2(700 + turn, 300), 8);
        }

        Host.Run(seconds);
        Host.ReleaseKey(Key.W);
        Host.Run(0.5f);
    }

    /// <summary>Walks a step before a seeker that stands by the player, watching, and waits until the seekers have caught it.</summary>
    public void GetCaught()
    {
        var seeker = Room.Participants.First(other => other.Camp == PlayerCamp.player_camp_seeker);
        var watching = Self.Player.Position + new Vector3(1.5f, 0, 0);
        Host.HoldKey(Key.W);
        for (var frame = 0; frame < 90 && !Self.IsDead; frame++)
        {
            if (frame == 15)
            {
                Host.ReleaseKey(Key.W);
            }

            var toward = Self.Player.Position - watching;
            Room.Move(seeker, 0, watching, MathF.Atan2(toward.Z, toward.X), false);
            Host.Step();
        }

        Host.WaitUntil(() => Self.IsDead, 30);
    }

    private MatchRoom? FindRoom() => lobby.Server.Sessions.FirstOrDefault(session => session.Name == LobbyVisit.PlayerName)?.Match as MatchRoom;

    public void Console(string line)
    {
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, line);
        Host.Run(0.2f);
    }

    public void Dispose() => lobby.Dispose();
}

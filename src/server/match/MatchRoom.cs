using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;
using Stillhunt.Server.Bots;
using Stillhunt.Server.Content;
using Stillhunt.Server.Net;
using Stillhunt.Server.World;

namespace Stillhunt.Server.Match;

/// <summary>
/// One match on one map: the players gathered in its waiting phase, bots in the places left, and the five phases from the
/// choice of camps to the prize. Its scene object carries the phase and the match records that every client reads.
/// </summary>
public sealed partial class MatchRoom
{
    private const int DefaultSize = 10;
    private const float SpawnRadius = 2.5f;

    /// <summary>How long the player of a lost connection waits for its person to come back.</summary>
    private const int AwaySeconds = 60;

    private readonly PracticeServer server;
    private readonly List<Participant> participants = [];

    /// <summary>The bots that failed to think in this match, each told of once in the log.</summary>
    private readonly HashSet<Participant> failing = [];
    private TimerQueue.Scheduled? phaseEnd;
    private TimerQueue.Scheduled? tick;
    private int botNumber;
    private bool isClosed;

    public MatchRoom(PracticeServer server, SceneListCfg map, int mode)
    {
        (this.server, Map, Mode) = (server, map, mode);
        Scene = new ServerObject(0, map.sceneID);
        Scene.Set(SceneProps.GameMode, mode);
        Scene.Set(SceneProps.MatchState, (int)matchstate.match_state_init);
        Scene.Set(SceneProps.AliveHiderNum, 0);
        Scene.Set(SceneProps.AliveSeekerNum, 0);
        Scene.Set(SceneProps.AliveMutantNum, 0);
        Scene.Set(SceneProps.HiderNoVirus, 0);
        Scene.AddRows(RecordNames.SkillRec, [[SkillIds.HiderSpeed.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 1], [SkillIds.SeekerSpeed.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 1]]);
        Layout = server.MapScan.LayoutOf(map);
        Props = [.. server.Data.PropsOf(map.sceneID).Select(prop => prop.name).Concat(Layout.Props.Select(prop => prop.Model)).Distinct()];
        Places = new MapPlaces(server.Dice, Layout.Props);
        Grid = new WalkGrid(Layout.Walkable, Layout.Sight);
        EnterPhase(CloneState.clone_state_wait, MatchTimes.Waiting);
        server.Timers.At(Now + MatchTimes.BotsArriveMilliseconds, BotArrives);
        tick = server.Timers.At(Now + MatchTimes.TickMilliseconds, Tick);
    }

    public SceneListCfg Map { get; }

    /// <summary>1 for the classic mode, 2 for infection, as the client asks for them.</summary>
    public int Mode { get; }

    public bool IsInfection => Mode != 1;

    public ServerObject Scene { get; }

    public IReadOnlyList<Participant> Participants => participants;

    /// <summary>The models of the map's props, which hiders may take.</summary>
    public IReadOnlyList<string> Props { get; }

    public MapPlaces Places { get; }

    /// <summary>Where the map's props stand, where people can walk and where each side starts, as far as the server knows.</summary>
    public MapLayout Layout { get; }

    /// <summary>The ways that bots walk and the views that they have.</summary>
    public WalkGrid Grid { get; }

    public CloneState Phase => (CloneState)Scene.GetInt(SceneProps.CloneState);

    public int Size => Map.MaxPlayers > 0 ? Map.MaxPlayers : DefaultSize;

    public bool IsOpen => Phase == CloneState.clone_state_wait && participants.Count < Size;

    public bool IsOver => isClosed;

    public long Now => server.Now;

    /// <summary>Takes a person into the waiting room.</summary>
    public void Join(Session session)
    {
        var joined = new Participant(session.Player!, session, null);
        session.Match = this;
        OfferPlacedProps(joined.Player);
        RenameNamesakes(joined.Player.GetText(PlayerProps.Name));
        Add(joined);
        session.EnterScene(Scene, [.. participants.Select(other => other.Player)]);
    }

    /// <summary>Lets a person go; in a running match the player counts as having quit.</summary>
    public void Leave(Session session)
    {
        if (participants.Find(other => other.Session == session) is not { } leaving)
        {
            return;
        }

        session.Match = null;
        session.LeaveScene();
        TakeToolBox(leaving);
        Remove(leaving);
    }

    /// <summary>
    /// Keeps the player of a lost connection in a running match for a while, standing where it stood, so that the person
    /// can log in again and play on.
    /// </summary>
    public void Drop(Session session)
    {
        if (Find(session) is not { } dropped || Phase is CloneState.clone_state_wait or CloneState.clone_state_prize)
        {
            Leave(session);
            return;
        }

        dropped.Session = null;
        session.Match = null;
        session.LeaveScene();
        server.Timers.At(Now + (AwaySeconds * 1000L), () =>
        {
            if (dropped.IsAway && participants.Contains(dropped))
            {
                Remove(dropped);
            }
        });
    }

    /// <summary>Takes a person who was away back into the match, in the player that it left.</summary>
    public void Rejoin(Session session, Participant away)
    {
        away.Session = session;
        session.Player = away.Player;
        session.Match = this;
        session.EnterScene(Scene, [.. participants.Select(other => other.Player)]);
        if (away.Camp == PlayerCamp.player_camp_seeker)
        {
            SendToolBox(away);
        }
    }

    /// <summary>The person of the role, when it is away from this match.</summary>
    public Participant? AwayRole(long guid) => participants.Find(participant => participant.IsAway && participant.Role?.Guid == guid);

    /// <summary>Ends the current phase at once.</summary>
    public void EndPhase()
    {
        phaseEnd?.Cancel();
        NextPhase();
    }

    public Participant? Find(long id) => participants.Find(participant => participant.Id == id);

    public Participant? Find(Session session) => participants.Find(participant => participant.Session == session);

    private IEnumerable<Participant> Humans => participants.Where(participant => participant.Session is not null);

    private IEnumerable<Participant> InCamp(PlayerCamp camp) => participants.Where(participant => participant.Camp == camp && participant.IsInGame);

    private void Add(Participant joined)
    {
        joined.Player.Position = StartPlace(participants.Count);
        joined.Player.Facing = 0;
        joined.Camp = PlayerCamp.player_camp_init;

        // Hearts come with a camp; until the camps are dealt there are none to show.
        joined.Player.Set(PlayerProps.MaxHP, 0);
        joined.Player.Set(PlayerProps.HP, 0);
        foreach (var other in Humans)
        {
            other.Session!.Show(joined.Player);
        }

        participants.Add(joined);
        var player = joined.Player;
        Scene.AddRow(RecordNames.AllObjRec, player.GetLong(PlayerProps.RGuid), player.GetText(PlayerProps.Name), player.GetInt(PlayerProps.Level), player.GetText(PlayerProps.Hat), player.GetInt(PlayerProps.RoleKey));
    }

    /// <summary>Every prop that stands on the map may be taken, also one that the prop sheets do not list.</summary>
    private void OfferPlacedProps(ServerObject player)
    {
        var record = Schema.CloneStore(Map.sceneID);
        foreach (var model in Props.Where(model => player.FindRow(record, 0, model) < 0))
        {
            player.AddRow(record, model, 1, 1);
        }
    }

    private void Remove(Participant leaving)
    {
        participants.Remove(leaving);
        foreach (var other in Humans)
        {
            other.Session!.Hide(leaving.Player);
        }

        RemoveFromRecords(leaving);
        PlayerReset.AfterMatch(leaving.Player, leaving.Role!);
        if (Phase is CloneState.clone_state_hiding or CloneState.clone_state_gaming)
        {
            CountAlive();
            JudgeOutcome();
        }

        if (!participants.Any(participant => participant.Bot is null))
        {
            Close();
        }
    }

    /// <summary>A bot that came first with the name of a person who joins takes another, so that no two players share one.</summary>
    private void RenameNamesakes(string name)
    {
        foreach (var namesake in participants.Where(other => other.Bot is not null && other.Player.GetText(PlayerProps.Name).Equals(name, StringComparison.OrdinalIgnoreCase)))
        {
            var fresh = Bot.FreshName(server, ++botNumber, [name, .. participants.Select(participant => participant.Player.GetText(PlayerProps.Name))]);
            namesake.Player.Set(PlayerProps.Name, fresh);
            if (Scene.FindRow(RecordNames.AllObjRec, 0, namesake.Player.GetLong(PlayerProps.RGuid)) is >= 0 and var row)
            {
                Scene.SetCell(RecordNames.AllObjRec, row, 1, fresh);
            }
        }
    }

    private void AddBot()
    {
        var bot = Bot.Create(server, ++botNumber, [.. participants.Select(participant => participant.Player.GetText(PlayerProps.Name))]);
        Add(new Participant(bot.Player, null, bot));
    }

    /// <summary>Bots come into the waiting room one after another, each a new row of the room's records, until it is full.</summary>
    private void BotArrives()
    {
        if (isClosed || Phase != CloneState.clone_state_wait || participants.Count >= Size)
        {
            return;
        }

        AddBot();
        server.Timers.At(Now + MatchTimes.BotGapMilliseconds, BotArrives);
    }

    /// <summary>Sends a frame to every person in the match but the one given.</summary>
    private void Broadcast(byte[] frame, Participant? except = null)
    {
        foreach (var human in Humans)
        {
            if (human != except)
            {
                human.Session!.Send(frame);
            }
        }
    }

    private void Close()
    {
        if (isClosed)
        {
            return;
        }

        isClosed = true;
        phaseEnd?.Cancel();
        tick?.Cancel();
        foreach (var human in Humans.ToArray())
        {
            server.ReturnToLobby(human.Session!);
        }

        participants.Clear();
        Scene.Set(SceneProps.CloneState, (int)CloneState.clone_state_del);
    }

    /// <summary>Every bot thinks in turn; one that fails is passed over for this turn, so that the others play on.</summary>
    private void Tick()
    {
        foreach (var participant in participants.ToArray())
        {
            try
            {
                participant.Bot?.Think(this, participant, Now);
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                if (failing.Add(participant))
                {
                    server.Options.Log.WriteLine($"The bot {participant.Player.GetText(PlayerProps.Name)} failed to think, and is passed over whenever it fails again: {failure}");
                }
            }
        }

        tick = IsOver ? null : server.Timers.At(Now + MatchTimes.TickMilliseconds, Tick);
    }
}

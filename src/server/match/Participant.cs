using Stillhunt.Protocol;
using Stillhunt.Server.Accounts;
using Stillhunt.Server.Bots;
using Stillhunt.Server.Net;
using Stillhunt.Server.World;

namespace Stillhunt.Server.Match;

/// <summary>A player in a match, a person or a bot, with what the match counts of it.</summary>
public sealed class Participant(ServerObject player, Session? session, Bot? bot)
{
    public ServerObject Player { get; } = player;

    /// <summary>The person's connection; none for a bot, and none while a person is away.</summary>
    public Session? Session { get; set; } = session;

    /// <summary>The role that a person plays, kept while the person is away.</summary>
    public RoleData? Role { get; } = session?.Role;

    /// <summary>A person whose connection was lost and who may still come back.</summary>
    public bool IsAway => Session is null && Bot is null;

    public Bot? Bot { get; } = bot;

    public long Id => Player.Id;

    public PlayerCamp Camp
    {
        get => (PlayerCamp)Player.GetInt(PlayerProps.RoomCamp);
        set => Player.Set(PlayerProps.RoomCamp, (int)value);
    }

    public bool IsDead => Player.GetInt(PlayerProps.Dead) != 0;

    public ObjState State { get; set; } = ObjState.ObjState_Hide;

    public int Catches { get; set; }

    public int Clones { get; set; }

    public int Copies { get; set; }

    public int Gold { get; set; }

    public int Exp { get; set; }

    public int Cup { get; set; }

    /// <summary>When the match began for the player, as the hiding started: its time played runs from there to the end.</summary>
    public long PlayingFrom { get; set; }

    /// <summary>When the player's time alive began to count, and when it stopped.</summary>
    public long AliveFrom { get; set; }

    public long AliveUntil { get; set; }

    /// <summary>When the player last changed its place, which seekers may notice.</summary>
    public long LastMovedAt { get; set; } = long.MinValue;

    /// <summary>The ends of running cool-downs by their category.</summary>
    public Dictionary<int, long> Cooldowns { get; } = [];

    public long InvincibleUntil { get; set; }

    /// <summary>What lies in the places of the tool box, by place.</summary>
    public Dictionary<int, int> ToolBox { get; } = [];

    /// <summary>Thrown things whose blast is still to come, by item id.</summary>
    public Dictionary<int, int> InFlight { get; } = [];

    public bool IsInGame => State is not ObjState.ObjState_Quit;
}

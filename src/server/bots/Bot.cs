using Stillhunt.Server.Lobby;
using Stillhunt.Server.Match;

namespace Stillhunt.Server.Bots;

/// <summary>
/// A player that the server plays. It knows only what a person in its place could know: where it is, what it sees in
/// front of it, and what moved there lately. Hiders go to a spot and lock; seekers walk from place to place and chase
/// what they saw move.
/// </summary>
public sealed class Bot
{
    /// <summary>Object ids of bots lie far above the role ids of people.</summary>
    private const long FirstId = 9_000_000_000_000;

    /// <summary>A stroll, slower than a person runs.</summary>
    private const float Speed = 4;

    private const float SightDistance = 9;
    private const float SightHalfAngle = 1.2f;

    /// <summary>How long after a movement a seeker still notices it.</summary>
    private const int NoticeMilliseconds = 1500;

    private const float Arrived = 0.3f;

    /// <summary>Now and then a seeker strikes at whatever stands before it, as a person tries a suspicious prop.</summary>
    private const int SwingPauseMilliseconds = 8000;

    private static long lastId = FirstId;

    private readonly Random dice;
    private Vector3? destination;
    private long? quarry;
    private long nextSwingAt;

    private Bot(ServerObject player, Random dice, string character) => (Player, this.dice, Character) = (player, dice, character);

    public ServerObject Player { get; }

    /// <summary>The character that the bot is when it is no prop.</summary>
    public string Character { get; }

    public static Bot Create(PracticeServer server, int number)
    {
        var data = server.Data;
        var key = data.RoleKeys.Count > 0 ? data.RoleKeys[server.Dice.Next(data.RoleKeys.Count)] : null;
        var id = Interlocked.Increment(ref lastId);
        var player = new ServerObject(id, EntityKinds.Player);
        var name = data.RandomName(server.Dice, chinese: false) is { Length: > 0 } made ? made : $"Bot {number}";
        player.Set(PlayerProps.Name, name);
        player.Set(PlayerProps.RGuid, id);
        player.Set(PlayerProps.RoleKey, key?.ID ?? 0);
        player.Set(PlayerProps.ModelName, key?.ShowBone ?? "");
        player.Set(PlayerProps.Level, 1 + server.Dice.Next(30));
        player.Set(PlayerProps.RobotFlag, 1);
        player.Set(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_init);
        player.Set(PlayerProps.MaxHP, PlayerObjects.Hearts);
        player.Set(PlayerProps.HP, PlayerObjects.Hearts);
        player.Set(PlayerProps.AtkDis, Value.Of(PlayerObjects.Reach));
        player.Set(PlayerProps.MoveSpeed, Value.Of(Speed));
        player.Set(PlayerProps.JumpSpeed, Value.Of(PlayerObjects.JumpSpeed));
        player.Set(PlayerProps.CollideRadius, Value.Of(key?.CollideRadius ?? 0.3f));
        return new Bot(player, new Random(server.Dice.Next()), key?.ShowBone ?? "");
    }

    /// <summary>Sets where the bot walks next.</summary>
    public void GoTo(Vector3 place) => destination = place;

    /// <summary>One turn of thought, a few times a second.</summary>
    public void Think(MatchRoom room, Participant self, long now)
    {
        if (self.IsDead || !self.IsInGame)
        {
            return;
        }

        switch (room.Phase, self.Camp)
        {
            case (CloneState.clone_state_hiding, PlayerCamp.player_camp_hider):
                Hide(room, self);
                break;
            case (CloneState.clone_state_gaming, PlayerCamp.player_camp_seeker or PlayerCamp.player_camp_mutant):
                Seek(room, self, now);
                break;
        }
    }

    private void Hide(MatchRoom room, Participant self)
    {
        if (Player.GetInt(PlayerProps.LockStatus) != 0)
        {
            return;
        }

        destination ??= room.Places.NextTo(Player.Position);
        if (Walk(room, self))
        {
            room.Lock(self, true);
        }
    }

    private void Seek(MatchRoom room, Participant self, long now)
    {
        if (Noticed(room, now) is { } seen)
        {
            quarry = seen.Id;
            destination = seen.Player.Position;
            if (room.InReach(self, seen))
            {
                room.Hit(self, seen.Id, seen.Player.Position);
                quarry = null;
                destination = null;
                return;
            }
        }
        else if (quarry is { } lost && room.Find(lost) is not { IsDead: false })
        {
            (quarry, destination) = (null, null);
        }
        else if (now >= nextSwingAt)
        {
            Swing(room, self, now);
        }

        destination ??= room.Places.NextTo(Player.Position);
        if (Walk(room, self))
        {
            (quarry, destination) = (null, null);
        }
    }

    /// <summary>Strikes at the nearest player in front within reach; with none there the blow falls on a prop, at a heart's cost.</summary>
    private void Swing(MatchRoom room, Participant self, long now)
    {
        var isFirst = nextSwingAt == 0;
        nextSwingAt = now + SwingPauseMilliseconds + dice.Next(SwingPauseMilliseconds);
        if (isFirst || Player.GetInt(PlayerProps.HP) <= 1)
        {
            return;
        }

        var ahead = Player.Position + new Vector3(MathF.Cos(Player.Facing), 0, MathF.Sin(Player.Facing));
        var struck = room.Participants.FirstOrDefault(other => other != self && other.IsInGame && !other.IsDead
            && other.Camp == PlayerCamp.player_camp_hider && InSight(other) && room.InReach(self, other));
        room.Hit(self, struck?.Id ?? 0, struck?.Player.Position ?? ahead);
    }

    /// <summary>Whether the other stands within sight and before the bot's eyes.</summary>
    private bool InSight(Participant other)
    {
        var offset = new Vector2(other.Player.Position.X - Player.Position.X, other.Player.Position.Z - Player.Position.Z);
        var facing = new Vector2(MathF.Cos(Player.Facing), MathF.Sin(Player.Facing));
        return offset.Length() < SightDistance
            && (offset.Length() < 1 || MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(offset), facing), -1, 1)) < SightHalfAngle);
    }

    /// <summary>The nearest hider in sight that moved lately.</summary>
    private Participant? Noticed(MatchRoom room, long now) => room.Participants
        .Where(other => other.Camp == PlayerCamp.player_camp_hider && !other.IsDead && other.IsInGame && now - other.LastMovedAt < NoticeMilliseconds)
        .Where(other => InSight(other))
        .OrderBy(other => Vector3.Distance(other.Player.Position, Player.Position))
        .FirstOrDefault();

    /// <summary>Steps toward the destination and tells the clients where it goes; true on arrival.</summary>
    private bool Walk(MatchRoom room, Participant self)
    {
        var target = destination!.Value;
        var offset = target - Player.Position;
        offset.Y = 0;
        var step = Math.Min(offset.Length(), Speed * MatchTimes.TickMilliseconds / 1000f);
        var facing = offset.Length() > 0.01f ? MathF.Atan2(offset.Z, offset.X) : Player.Facing;
        var next = offset.Length() > 0.01f ? Player.Position + (Vector3.Normalize(offset) * step) : Player.Position;
        room.Move(self, (int)MovementMode.Run, next with { Y = target.Y }, facing, false);
        if (Vector3.Distance(next with { Y = target.Y }, target) < Arrived)
        {
            destination = null;
            return true;
        }

        if (dice.Next(20) == 0)
        {
            destination = null;
        }

        return false;
    }
}

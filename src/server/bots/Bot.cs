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

    private static long lastId = FirstId;

    private readonly Random dice;
    private Vector3? destination;
    private long? quarry;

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
                Hide(room, self, now);
                break;
            case (CloneState.clone_state_gaming, PlayerCamp.player_camp_seeker or PlayerCamp.player_camp_mutant):
                Seek(room, self, now);
                break;
        }
    }

    private void Hide(MatchRoom room, Participant self, long now)
    {
        if (Player.GetInt(PlayerProps.LockStatus) != 0)
        {
            return;
        }

        destination ??= room.Places.NextTo(Player.Position);
        if (Walk(room, self, now))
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

        destination ??= room.Places.NextTo(Player.Position);
        if (Walk(room, self, now))
        {
            (quarry, destination) = (null, null);
        }
    }

    /// <summary>The nearest hider in sight that moved lately.</summary>
    private Participant? Noticed(MatchRoom room, long now)
    {
        var facing = new Vector2(MathF.Cos(Player.Facing), MathF.Sin(Player.Facing));
        return room.Participants
            .Where(other => other.Camp == PlayerCamp.player_camp_hider && !other.IsDead && other.IsInGame && now - other.LastMovedAt < NoticeMilliseconds)
            .Select(other => (other, offset: new Vector2(other.Player.Position.X - Player.Position.X, other.Player.Position.Z - Player.Position.Z)))
            .Where(seen => seen.offset.Length() < SightDistance
                && (seen.offset.Length() < 1 || MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(seen.offset), facing), -1, 1)) < SightHalfAngle))
            .OrderBy(seen => seen.offset.Length())
            .Select(seen => seen.other)
            .FirstOrDefault();
    }

    /// <summary>Steps toward the destination and tells the clients where it goes; true on arrival.</summary>
    private bool Walk(MatchRoom room, Participant self, long now)
    {
        var target = destination!.Value;
        var offset = target - Player.Position;
        offset.Y = 0;
        if (offset.Length() < Arrived)
        {
            destination = null;
            return true;
        }

        var step = Math.Min(offset.Length(), Speed * MatchTimes.TickMilliseconds / 1000f);
        var facing = MathF.Atan2(offset.Z, offset.X);
        room.Move(self, (int)MovementMode.Run, Player.Position + (Vector3.Normalize(offset) * step), facing, false);
        if (dice.Next(20) == 0)
        {
            destination = null;
        }

        return false;
    }
}

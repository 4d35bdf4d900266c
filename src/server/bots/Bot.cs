using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Lobby;
using Stillhunt.Server.Match;
using Stillhunt.Server.Social;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server.Bots;

/// <summary>
/// A player that the server plays. It knows only what a person in its place could know: where it is, what it sees in
/// front of it, what it saw before and what it heard. Hiders go to a spot among props like the one whose shape they
/// take, lock, whistle now and then and bolt when a seeker comes for them, some of them with more care than others;
/// seekers walk the map, look around, grow suspicious of what stands out, take a moment to react, and now and then
/// strike a real prop.
/// </summary>
public sealed partial class Bot
{
    /// <summary>Object ids of bots lie far above the role ids of people.</summary>
    private const long FirstId = 9_000_000_000_000;

    /// <summary>How many made-up names a bot tries before it takes a numbered one.</summary>
    private const int NameAttempts = 20;

    /// <summary>A stroll, slower than a person runs.</summary>
    private const float Speed = 4;

    /// <summary>Enough for a few skills in a match.</summary>
    private const int Pocket = 100;

    private const float Arrived = 0.3f;

    /// <summary>How high above its feet a standing seeker's eyes are, and a prop-shaped hider's.</summary>
    private const float SeekerEye = 1.5f;

    private const float HiderEye = 0.7f;

    /// <summary>How high above the floor one looks at a prop, or at a hider that looks like one, to make it out.</summary>
    private const float PropMiddle = 0.6f;

    private static long lastId = FirstId;

    private readonly Random dice;
    private readonly List<Vector3> path = [];

    private Bot(ServerObject player, Random dice, string character) => (Player, this.dice, Character) = (player, dice, character);

    public ServerObject Player { get; }

    /// <summary>The character that the bot is when it is no prop.</summary>
    public string Character { get; }

    private bool IsWalking => path.Count > 0;

    /// <param name="takenNames">The names of the match's players so far, which the bot's name must not repeat.</param>
    public static Bot Create(PracticeServer server, int number, IReadOnlyCollection<string> takenNames)
    {
        var data = server.Data;
        var key = data.RoleKeys.Count > 0 ? data.RoleKeys[server.Dice.Next(data.RoleKeys.Count)] : null;
        var id = Interlocked.Increment(ref lastId);
        var player = new ServerObject(id, EntityKinds.Player);
        player.Set(PlayerProps.Name, FreshName(server, number, takenNames));
        player.Set(PlayerProps.Hat, Avatars.Names[(int)(id % Avatars.Names.Length)]);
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
        player.Set(PlayerProps.GoldCoin, Pocket);
        return new Bot(player, new Random(server.Dice.Next()), key?.ShowBone ?? "");
    }

    /// <summary>A made-up name that nobody in the match has; the numbered one when the pieces run out of new ones.</summary>
    public static string FreshName(PracticeServer server, int number, IReadOnlyCollection<string> takenNames)
    {
        bool IsFree(string name) => name.Length > 0 && !takenNames.Contains(name, StringComparer.OrdinalIgnoreCase);
        for (var attempt = 0; attempt < NameAttempts; attempt++)
        {
            if (server.Data.RandomName(server.Dice, chinese: false) is var made && IsFree(made))
            {
                return made;
            }
        }

        var numbered = $"Bot {number}";
        for (var extra = 2; !IsFree(numbered); extra++)
        {
            numbered = $"Bot {number}-{extra}";
        }

        return numbered;
    }

    /// <summary>
    /// Readies the bot for the hiding, which it begins at its side's start: a hider also chooses where it will hide and
    /// gives the prop whose shape it takes, or none when the map has no props.
    /// </summary>
    public string? Start(MatchRoom room, Participant self)
    {
        path.Clear();
        (errand, home, clue, quarry, heard, trickHeard, lookAround, lastLook) = (null, null, null, null, null, null, 0, 0);
        impressions.Clear();
        glances.Clear();
        seekersSeen.Clear();
        isCareful = dice.NextDouble() < CarefulShare;
        if (self.Camp != PlayerCamp.player_camp_hider || ChooseHideout(room, Player.Position, null) is not { } hideout)
        {
            return null;
        }

        WalkTo(room, hideout.Place);
        var props = room.Layout.Props;
        return isCareful || dice.NextDouble() >= MismatchChance || props.Count == 0 ? hideout.Model : props[dice.Next(props.Count)].Model;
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
                Hide(room, self);
                break;
            case (CloneState.clone_state_gaming, PlayerCamp.player_camp_hider):
                StayHidden(room, self, now);
                break;
            case (CloneState.clone_state_gaming, PlayerCamp.player_camp_seeker or PlayerCamp.player_camp_mutant):
                Seek(room, self, now);
                break;
        }
    }

    /// <summary>Sets out for a place by a way around walls; false when none leads there.</summary>
    private bool WalkTo(MatchRoom room, Vector3 place)
    {
        path.Clear();
        if (room.Grid.Path(Player.Position, place) is not { } way)
        {
            return false;
        }

        path.AddRange(way);
        return true;
    }

    /// <summary>Takes one step along the way and tells the clients where it goes; true on arrival at its end.</summary>
    private bool Step(MatchRoom room, Participant self)
    {
        var budget = Speed * MatchTimes.TickMilliseconds / 1000f;
        var (position, facing) = (Player.Position, Player.Facing);
        while (path.Count > 0 && budget > 0)
        {
            var offset = path[0] - position;
            offset.Y = 0;
            var length = offset.Length();
            if (length > 0.01f)
            {
                facing = MathF.Atan2(offset.Z, offset.X);
            }

            if (length <= budget)
            {
                (position, budget) = (path[0], budget - length);
                path.RemoveAt(0);
            }
            else
            {
                (position, budget) = (position + (offset / length * budget) with { Y = 0 }, 0);
                position.Y = path[0].Y;
            }
        }

        room.Move(self, (int)MovementMode.Run, position, facing, path.Count == 0);
        return path.Count == 0;
    }

    /// <summary>Turns where it stands, to look about.</summary>
    private void Turn(MatchRoom room, Participant self, float facing) =>
        room.Move(self, (int)MovementMode.Run, Player.Position, facing, true);

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    /// <summary>Whether the point is in the view from the bot's own place, the way it faces.</summary>
    private bool Sees(MatchRoom room, Vector3 point, float distance, float halfAngle, (float Eye, float Point) heights) =>
        Eyes.CanSee(room, new View(Player.Position, Player.Facing, distance, halfAngle, heights.Eye, heights.Point), point);
}

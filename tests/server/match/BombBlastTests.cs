using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;
using Stillhunt.Server.Tests.Bots;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>
/// A bomb catches the hiders that its burst reaches on the baked maps: one a step away across open floor, but never one
/// behind a wall, whose catch the seeker who threw it could not have seen.
/// </summary>
public sealed class BombBlastTests
{
    /// <summary>Within the blast's reach, as far as a seeker's bomb may go off from a hider it should catch.</summary>
    private static readonly float[] Distances = [1.4f, 1.8f, 2.2f];

    /// <summary>A walk round a wall from one side of it to the other is at least this long.</summary>
    private const float RoundTheWall = 5;

    /// <summary>A look this high over the floor passes over every desk, shelf and cabinet, but not over a wall.</summary>
    private const float OverTheFurniture = 2;

    [Theory]
    [InlineData("Office")]
    [InlineData("Farm")]
    public void ABombCatchesAHiderBesideItsBurstButNotOneBehindAWall(string map)
    {
        using var league = new BotLeague(seed: 3);
        var room = new MatchRoom(league.Server, league.Map(map), 1);
        league.Until(() => room.Phase == CloneState.clone_state_gaming);
        var seeker = room.Participants.First(participant => participant.Camp == PlayerCamp.player_camp_seeker);
        var hiders = room.Participants.Where(participant => participant.Camp == PlayerCamp.player_camp_hider).ToList();
        var (hider, other) = (hiders[0], hiders[1]);
        var (behind, open) = (Burst(room, acrossAWall: true), Burst(room, acrossAWall: false));
        foreach (var bystander in hiders.Skip(2))
        {
            room.Move(bystander, 0, room.Layout.SeekerSpawns[0] + new Vector3(80, 0, 0), 0, true);
        }

        Assert.False(Explode(room, seeker, hider, behind), $"a bomb at {behind.Burst} caught the hider behind the wall at {behind.Hider}");
        Assert.True(Explode(room, seeker, other, open), $"a bomb at {open.Burst} spared the hider beside it at {open.Hider}");
    }

    /// <summary>Sets the hider down with one heart and the seeker at the burst, sets the bomb off there, and tells whether the hider was caught.</summary>
    private static bool Explode(MatchRoom room, Participant seeker, Participant hider, (Vector3 Hider, Vector3 Burst) place)
    {
        room.Move(hider, 0, place.Hider, 0, true);
        room.Move(seeker, 0, place.Burst, 0, true);
        hider.Player.Set(PlayerProps.HP, 1);
        seeker.InFlight[ItemIds.Bomb] = 1;
        room.Explode(seeker, ItemIds.Bomb, place.Burst);
        return hider.IsDead;
    }

    /// <summary>
    /// A hider's place on the open floor and a burst within the blast's reach of it on the same floor: across a wall, which
    /// a walker has to go round, or across open floor that a walker crosses straight.
    /// </summary>
    private static (Vector3 Hider, Vector3 Burst) Burst(MatchRoom room, bool acrossAWall)
    {
        var grid = room.Grid;
        foreach (var waypoint in room.Places.Waypoints)
        {
            var hider = grid.Snap(waypoint);
            for (var turn = 0; turn < 16 && grid.IsOpen(hider); turn++)
            {
                var way = new Vector3(MathF.Cos(turn * MathF.PI / 8), 0, MathF.Sin(turn * MathF.PI / 8));
                foreach (var distance in Distances)
                {
                    var burst = hider + (way * distance);
                    if (!grid.IsOpen(burst) || MathF.Abs(grid.Snap(burst).Y - hider.Y) > 0.05f)
                    {
                        continue;
                    }

                    var isAcross = !grid.IsClear(burst, hider) && WalkLength(grid.Path(burst, hider), burst) >= RoundTheWall
                        && !grid.CanSee(burst + (Vector3.UnitY * OverTheFurniture), hider + (Vector3.UnitY * OverTheFurniture), pointBlocked: true);
                    var isOpen = grid.IsClear(burst, hider);
                    if (acrossAWall ? isAcross : isOpen)
                    {
                        return (hider, burst);
                    }
                }
            }
        }

        throw new InvalidOperationException($"No place on the map has a burst {(acrossAWall ? "across a wall" : "in the open")} from a hider.");
    }

    private static float WalkLength(List<Vector3>? way, Vector3 from)
    {
        if (way is null)
        {
            return float.MaxValue;
        }

        var length = 0f;
        foreach (var turn in way)
        {
            length += Vector2.Distance(new Vector2(from.X, from.Z), new Vector2(turn.X, turn.Z));
            from = turn;
        }

        return length;
    }
}

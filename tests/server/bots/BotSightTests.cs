using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Bots;
using Stillhunt.Server.Content;
using Stillhunt.Server.Match;
using Xunit;

namespace Stillhunt.Server.Tests.Bots;

/// <summary>
/// What seekers see on the baked office: a hider that moves before their eyes is caught after a moment, one behind a wall
/// is not; one that keeps still among its like lasts, one of a kind where it stands does not.
/// </summary>
public sealed class BotSightTests
{
    [Theory]
    [InlineData(18.6f, MathF.PI / 2, true)]
    [InlineData(12.5f, -MathF.PI / 2, false)]
    [InlineData(12.5f, MathF.PI / 2, false)]
    public void SeekersCatchAMovingHiderOnlyWhenTheyCanSeeIt(float hiderZ, float facing, bool isCaught)
    {
        using var league = new BotLeague(seed: 5);
        var room = new MatchRoom(league.Server, league.Map("Office"), 1);
        league.Until(() => room.Phase == CloneState.clone_state_gaming);
        var seekers = room.Participants.Where(participant => participant.Camp == PlayerCamp.player_camp_seeker).ToList();
        var hider = room.Participants.First(participant => participant.Camp == PlayerCamp.player_camp_hider);
        var spot = new Vector3(1.5f, 0, hiderZ);
        for (var i = 0; i < seekers.Count; i++)
        {
            var place = new Vector3(1 + (i * 0.5f), 0, 15.6f);
            Assert.True(room.Grid.IsOpen(place));
            room.Move(seekers[i], 0, place, facing, true);
        }

        Assert.True(room.Grid.IsOpen(spot));
        Assert.Equal(isCaught, room.Grid.IsClear(seekers[0].Player.Position, spot) && facing > 0);
        room.Lock(hider, false);

        // It shifts back and forth for a second, and nobody strikes at the very moment that it sees something move. The
        // seekers are held where they stand, looking the same way, so that none walks round the wall.
        for (var turn = 0; turn < 25 && !hider.IsDead; turn++)
        {
            if (turn < 5)
            {
                room.Move(hider, 0, spot + new Vector3(turn % 2 == 0 ? 0.2f : 0, 0, 0), 0, false);
            }

            for (var i = 0; i < seekers.Count; i++)
            {
                room.Move(seekers[i], 0, new Vector3(1 + (i * 0.5f), 0, 15.6f), facing, true);
            }

            league.Step();
            Assert.True(turn > 2 || !hider.IsDead);
        }

        Assert.Equal(isCaught, hider.IsDead);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AStillHiderAmongItsLikeLastsWhereOneOfAKindIsFound(bool amongItsLike, bool isCaught)
    {
        using var league = new BotLeague(seed: 9);
        var room = new MatchRoom(league.Server, league.Map("Office"), 1);
        league.Until(() => room.Phase == CloneState.clone_state_gaming);
        var props = room.Layout.Props;
        var group = props.First(prop => props.Count(other => other.Model == prop.Model && Vector3.Distance(other.Position, prop.Position) < PropCues.GroupRadius) >= 3
            && room.Grid.IsOpen(prop.Position + Outward(prop, 1.2f)) && room.Grid.IsOpen(prop.Position + Outward(prop, 3.2f)));
        var stranger = props.First(prop => PropCues.IsOutOfPlace(props, prop.Model, group.Position));
        var hiders = room.Participants.Where(participant => participant.Camp == PlayerCamp.player_camp_hider).ToList();
        var hider = hiders[0];
        foreach (var other in hiders.Skip(1))
        {
            // The others stand far off, out of the seekers' way.
            room.Move(other, 0, room.Layout.HiderSpawns[0], 0, true);
        }

        var spot = group.Position + Outward(group, 1.2f);
        hider.Player.Set(PlayerProps.ModelName, amongItsLike ? group.Model : stranger.Model);
        room.Move(hider, 0, spot, group.Facing, true);
        room.Lock(hider, true);

        // Long enough for the shift into place to be over before any seeker looks.
        var settled = league.Server.Now + 2000;
        league.Until(() => league.Server.Now > settled);

        // The seekers stand before it and look at it for five seconds, then go about as they like.
        for (var turn = 0; turn < 40 && !hider.IsDead; turn++)
        {
            foreach (var seeker in room.Participants.Where(participant => participant.Camp == PlayerCamp.player_camp_seeker))
            {
                if (turn < 25)
                {
                    room.Move(seeker, 0, group.Position + Outward(group, 3.2f), group.Facing + MathF.PI, true);
                }
            }

            league.Step();
        }

        Assert.Equal(isCaught, hider.IsDead);
    }

    private static Vector3 Outward(PlacedProp prop, float distance) => new Vector3(MathF.Cos(prop.Facing), 0, MathF.Sin(prop.Facing)) * distance;

    [Fact]
    public void ASeekerGoesForAClueThatItSeesButKnowsNothingOfOneBehindAWall()
    {
        using var league = new BotLeague(seed: 5);
        var room = new MatchRoom(league.Server, league.Map("Office"), 1);
        league.Until(() => room.Phase == CloneState.clone_state_gaming);
        var seekers = room.Participants.Where(participant => participant.Camp == PlayerCamp.player_camp_seeker).ToList();
        for (var i = 0; i < seekers.Count; i++)
        {
            room.Move(seekers[i], 0, new Vector3(1 + (i * 0.5f), 0, 15.6f), MathF.PI / 2, true);
        }

        // Ahead of the seekers in the open, and as near behind the wall at their backs.
        var seen = new Vector3(1.5f, 0, 18.6f);
        var hidden = new Vector3(1.5f, 0, 12.5f);
        Assert.True(room.Grid.IsClear(seekers[0].Player.Position, seen) && !room.Grid.IsClear(seekers[0].Player.Position, hidden));
        room.Strew(ItemIds.Clue, 1, hidden);
        var behind = room.Pickups[^1];
        room.Strew(ItemIds.Clue, 1, seen);
        var ahead = room.Pickups[^1];
        var start = league.Server.Now;
        league.Until(() => !room.Pickups.Contains(ahead) || league.Server.Now > start + 20_000);
        Assert.DoesNotContain(ahead, room.Pickups);
        Assert.Contains(behind, room.Pickups);
    }

    [Fact]
    public void OnTheBakedOfficeASeekerSeesAHiderBeyondADeskButNotBeyondAWall()
    {
        using var league = new BotLeague(seed: 1);
        var layout = league.Server.MapScan.LayoutOf(league.Map("Office"));
        var grid = new WalkGrid(layout.Walkable, layout.Sight);
        var (eye, middle) = (Vector3.UnitY * 1.5f, Vector3.UnitY * 0.5f);
        var across = layout.Props.Where(prop => prop.Model == "Office_Desk").SelectMany(desk => new[] { Vector3.UnitX, Vector3.UnitZ }
                .Select(way => (From: grid.Snap(desk.Position - (way * 1.6f)), To: grid.Snap(desk.Position + (way * 1.6f)))))
            .Where(pair => Vector3.Distance(pair.From, pair.To) > 2.5f && !grid.IsClear(pair.From, pair.To))
            .ToList();
        Assert.Contains(across, pair => grid.CanSee(pair.From + eye, pair.To + middle));

        // The seekers' start and the rooms about it lie on two sides of walls.
        var start = grid.Snap(layout.SeekerSpawns[0]);
        var behind = layout.Props.Select(prop => grid.Snap(prop.Position + Vector3.UnitX)).First(place => !grid.IsClear(start, place) && Vector3.Distance(start, place) < 8);
        Assert.False(grid.CanSee(start + eye, behind + (Vector3.UnitY * 2.9f)));
    }
}

using Stillhunt.Server.Match;

namespace Stillhunt.Server.Tests.Bots;

/// <summary>What seekers see on the baked office: a hider that moves before their eyes is caught, one behind a wall is not.</summary>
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
        room.Move(hider, 0, spot + new Vector3(0.2f, 0, 0), 0, false);
        room.Move(hider, 0, spot, 0, false);
        league.Step();
        Assert.Equal(isCaught, hider.IsDead);
    }
}

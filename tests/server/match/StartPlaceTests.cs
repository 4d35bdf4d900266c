/*
 * Fills a seeded bot match on each baked map and checks that everyone in it stands on an open cell
 * of the walking grid.
 */
using Stillhunt.Protocol;
using Stillhunt.Server.Match;
using Stillhunt.Server.Tests.Bots;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>Where the players of a filling match wait on the baked maps.</summary>
public sealed class StartPlaceTests
{
    [Theory]
    [InlineData("Office")]
    [InlineData("Farm")]
    public void EveryoneWaitsForTheMatchOnOpenGroundClearOfWallsAndProps(string name)
    {
        using var league = new BotLeague(seed: 5);
        var room = new MatchRoom(league.Server, league.Map(name), 1);
        // Stops at a full room or when waiting ends, whichever comes first, so fewer than
        // room.Size may have joined; eight are enough.
        league.Until(() => room.Participants.Count == room.Size || room.Phase != CloneState.clone_state_wait);

        Assert.True(room.Participants.Count >= 8, $"{room.Participants.Count} joined");
        Assert.All(room.Participants, participant =>
            Assert.True(room.Grid.IsOpen(participant.Player.Position), $"{participant.Player.GetText(PlayerProps.Name)} waits at {participant.Player.Position}"));
    }
}

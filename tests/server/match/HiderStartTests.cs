using System.Numerics;
using Stillhunt.Server.Bots;
using Stillhunt.Server.Match;
using Stillhunt.Server.Tests.Bots;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>Where the hiders start on the baked maps, against where the seekers come out.</summary>
public sealed class HiderStartTests
{
    private const float SeekerSight = 12;
    private const float EyeHeight = 1.5f;
    private const float PropMiddle = 0.6f;

    /// <summary>
    /// No hider starts where the seekers see it as they step out of their door, a metre or two into the open: a hider
    /// who stays about its start, as a newcomer does, was found there in the first seconds of the hunt, whatever it looked like.
    /// </summary>
    [Theory]
    [InlineData("Office", 3.5f, 13.4f, 3.5f, 12.4f)]
    [InlineData("Farm", 8.6f, 4.5f, 9.6f, 4.5f)]
    public void NoHiderStartsInTheViewFromTheSeekersDoor(string name, float doorX, float doorZ, float outX, float outZ)
    {
        using var league = new BotLeague(seed: 1);
        var room = new MatchRoom(league.Server, league.Map(name), 1);
        Assert.NotEmpty(room.Layout.HiderSpawns);
        Vector3[] eyes = [new(doorX, room.Places.FloorHeight, doorZ), new(outX, room.Places.FloorHeight, outZ)];
        var seen = room.Layout.HiderSpawns
            .Where(start => eyes.Any(eye => Eyes.CanSee(room, new View(eye, 0, SeekerSight, MathF.PI, EyeHeight, PropMiddle), room.Grid.Snap(start))))
            .Select(start => $"({start.X:0.#}, {start.Z:0.#})");
        Assert.Empty(seen);
    }
}

/*
 * Plays a seeded bot match on each baked map up to the hunt, then checks every pickup in the room
 * against the walking grid and the prop layout. The grid answers whether the floor is open and
 * whether a path leads there, while props are measured by flat distance.
 */
using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;
using Stillhunt.Server.Tests.Bots;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>Where the things of a match are strewn on the baked maps: on open floor, clear of walls and props, where a hider can walk.</summary>
public sealed class PickupPlaceTests
{
    [Theory]
    [InlineData("Office", 1)]
    [InlineData("Farm", 2)]
    public void PickupsLieOnOpenFloorThatAHiderCanWalkTo(string name, int seed)
    {
        using var league = new BotLeague(seed);
        var room = new MatchRoom(league.Server, league.Map(name), 1);
        league.Until(() => room.Phase == CloneState.clone_state_gaming);
        Assert.NotEmpty(room.Pickups);
        var start = room.Grid.Snap(room.Layout.HiderSpawns[0]);
        foreach (var pickup in room.Pickups)
        {
            var at = pickup.Position;
            // Steps of 0.25 from -0.5 to 0.5 give five exact values per axis, so 25 points are
            // probed, corners included.
            for (var dz = -0.5f; dz <= 0.5f; dz += 0.25f)
            {
                for (var dx = -0.5f; dx <= 0.5f; dx += 0.25f)
                {
                    Assert.True(room.Grid.IsOpen(at + new Vector3(dx, 0, dz)), $"{pickup} lies against something at {dx}, {dz}");
                }
            }

            Assert.DoesNotContain(room.Layout.Props, prop => Vector3.Distance(prop.Position with { Y = 0 }, at with { Y = 0 }) < 0.5f);
            Assert.NotNull(room.Grid.Path(start, at));
        }
    }
}

/*
 * Checks walking and seeing over a yard of 20 by 20 half-metre cells, which Yard builds afresh for
 * each test that needs one. Walking depends on which cells have a floor, while sight also takes
 * the heights handed over in SightHeights, so a wall can stop a walker and still be seen over.
 * West and East lie on either side of the wall and serve as the ends of most checks.
 */
using System.Numerics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Server.Bots;
using Stillhunt.Server.Content;
using Xunit;

namespace Stillhunt.Server.Tests.Bots;

/// <summary>Ways and views over a small walkable area: a yard of 10 by 10 metres cut in two by a wall with a gap at its end, and a shut box in a corner.</summary>
public sealed class WalkGridTests
{
    /// <summary>
    /// Both points lie at z = 5, well short of the gap at 8.5, so the straight line between them
    /// meets the wall.
    /// </summary>
    private static readonly Vector3 West = new(2, 0, 5);
    private static readonly Vector3 East = new(8, 0, 5);

    [Fact]
    public void AWayGoesRoundTheWallThroughItsGap()
    {
        var grid = new WalkGrid(Yard());
        Assert.False(grid.IsClear(West, East));
        var way = grid.Path(West, East)!;
        Assert.Equal(East, way[^1]);
        Assert.Contains(way, turn => turn.Z > 8.5f);
        // The way leaves out its starting point, so the first leg has to be checked from West.
        var from = West;
        foreach (var turn in way)
        {
            Assert.True(grid.IsClear(from, turn), $"the step from {from} to {turn} crosses the wall");
            from = turn;
        }

        // With nothing between, the way is the goal alone.
        Assert.Equal([new Vector3(2, 0, 2)], grid.Path(West, new Vector3(2, 0, 2)));
    }

    [Fact]
    public void NoWayLeadsIntoAShutBoxAndBlockedPointsSnapToOpenGround()
    {
        var grid = new WalkGrid(Yard());
        // The point lies in cell (1, 1), which has a floor of its own; there is no way because the
        // box's sides close it off.
        Assert.Null(grid.Path(West, new Vector3(0.75f, 0, 0.75f)));
        var snapped = grid.Snap(new Vector3(5.1f, 0, 3));
        Assert.True(grid.IsOpen(snapped));
        // x = 5.1 falls in the wall's column, from 5 to 5.5, so the snapped point must have moved
        // sideways, yet by no more than a metre.
        Assert.InRange(MathF.Abs(snapped.X - 5.1f), 0.3f, 1);
        // With toBlocked the end itself may lie in the wall; without it the same line is refused.
        Assert.True(grid.IsClear(West, new Vector3(5.1f, 0, 3.1f), toBlocked: true));
        Assert.False(grid.IsClear(West, new Vector3(5.1f, 0, 3.1f)));
    }

    [Fact]
    public void WithoutAnAreaEveryWayIsStraight()
    {
        var grid = new WalkGrid(null);
        Assert.Equal([East], grid.Path(West, East));
        Assert.True(grid.IsClear(West, East));
    }

    /// <summary>
    /// The wall begins halfway from West to East. From 1.5 to 0.5 the look passes it at 1 metre
    /// falling to about 0.92, above 0.8; from 0.7 it passes at 0.6 and is stopped. Looking up from
    /// 1.5 to 4 it passes at 2.75, over a wall of 2.5.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1.5f, 0.5f, true)]
    [InlineData(0.8f, 0.7f, 0.5f, false)]
    [InlineData(2.5f, 1.5f, 0.5f, false)]
    [InlineData(2.5f, 1.5f, 4, true)]
    public void AnEyeSeesOverWhatStandsLowerThanTheLineOfItsLook(float wallHeight, float eye, float target, bool seen)
    {
        var area = Yard();
        var grid = new WalkGrid(area, new SightHeights(area, [Bounds.Between(new Vector3(5, 0, 0), new Vector3(5.5f, wallHeight, 8.5f))]));
        Assert.False(grid.IsClear(West, East));
        Assert.Equal(seen, grid.CanSee(West + (Vector3.UnitY * eye), East + (Vector3.UnitY * target)));
        // This target stands before the wall, so it is seen at each of the heights.
        Assert.True(grid.CanSee(West + Vector3.UnitY, new Vector3(4, 1, 5)));
    }

    /// <summary>Cells of half a metre; the wall stands at x = 5 from z = 0 to z = 8.5, the box fills the corner by the origin.</summary>
    private static WalkableArea Yard()
    {
        var area = new WalkableArea(Vector2.Zero, 0.5f, 20, 20);
        for (var z = 0; z < 20; z++)
        {
            for (var x = 0; x < 20; x++)
            {
                var isWall = x == 10 && z < 17;
                // Only the two inner sides are needed, since the edges of the area close the other
                // two. Cells that get no floor are the blocked ones.
                var isBox = x <= 3 && z <= 3 && (x == 3 || z == 3);
                var isInBox = x < 3 && z < 3;
                if (!isWall && !isBox)
                {
                    area.SetFloor(x, z, 0);
                }

                if (isInBox && !isBox)
                {
                    area.SetFloor(x, z, 0);
                }
            }
        }

        return area;
    }
}

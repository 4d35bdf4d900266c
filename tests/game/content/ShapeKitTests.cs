/*
 * Checks the shape kit on three levels: the solids it builds, the props made from them and the
 * pictures painted from them. Shapes come from the static factories of Kit, and each test reads
 * its answer off the finished geometry or table rows, so no reference files are needed. Props are
 * placed under dormant scene objects, without a running host.
 */
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Shapes;
using Stillhunt.Content.Tables;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol.Tables;
using Xunit;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Game.Tests;

public sealed class ShapeKitTests
{
    /// <summary>
    /// Summing cones from a point off to the side gives the true volume only for a closed surface that faces outward.
    /// </summary>
    [Fact]
    public void SolidsAreClosedAndFaceOutward()
    {
        (Shape Solid, double Volume)[] cases =
        [
            (Slab(1, 2, 3, Red), 6),
            (Box(1, 1, 1, Red, bevel: .01), 1),
            (Wedge(1, 2, 3, Red).Scaled(-1, 1, 1), 3),
            (Cylinder(1, 1, Red, 64), Math.PI),
            (Ball(1, Red, 64), Math.PI * 4 / 3),
            (Rod(Point(1, 2, 3), Point(1, -1, 7), 1, Red, sides: 64), Math.PI * 5),
            (Ring(1, 1, Red, 128), Math.Tau * .594),
            (Cutout(1, Red, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ];

        // Moving each solid away from the origin matters, because a missing or flipped facet then
        // changes the sum. The one percent of slack covers round shapes built from flat sides: a
        // 64-sided prism inside the unit cylinder holds about 3.137 instead of 3.142. The rod is 5
        // long, since its ends differ by (0, -3, 4).
        Assert.All(cases, entry => Assert.Equal(
            entry.Volume, entry.Solid.At(2, 3, 4).Facets.Sum(f => Vector3.Dot(f.A, Vector3.Cross(f.B, f.C)) / 6.0),
            entry.Volume / 100));
    }

    [Fact]
    public void APropStandsOnTheFloorAndItsRowsComeFromItsMesh()
    {
        // The mesh starts 3 above the floor, so a placed bench whose lowest point is 0 proves that
        // the prop brings it down.
        var prop = new Prop("Yard_Bench", Slab(2, .8, .5, Oak).Up(3));
        var bakery = new Bakery();
        var props = SceneObject.Dormant("Props");

        prop.AddTo(bakery, "Yard", 7, WareItemType.Prop_R, price: 20);
        prop.Place(props, Vector3.Zero);
        var second = prop.Place(props, Point(5, 0, 0), yaw: 90);

        Assert.Equal("(2,0.8,0.5)", bakery.Rows<SceneInfo>().Single(row => row.name == prop.Name).bounds);
        Assert.Equal(.25f, bakery.Rows<WarehouseItemCfg>().Single(row => row.name == prop.Name).R, 1e-4f);
        Assert.Equal("Yard_Bench_2", second.Name);
        // The quarter turn swaps the sides: half of .5 reaches from x 5 to 4.75, and half of 2
        // reaches from z 0 to -1.
        Assert.Equal(0, Vector3.Distance(Point(4.75, 0, -1), second.ToShape().Min), 1e-4f);
    }

    [Fact]
    public void APictureFromAboveShowsTheTopmostColourWithZUpward()
    {
        var model = SceneObject.Dormant("map");
        // The crate covers x -1 to 0 and rises above the blue floor, so it must hide the floor's
        // left half.
        model.AddPart("crate", Slab(1, 2, 1, Red), Point(-.5, 0, .5));
        model.AddPart("floor", Tile(2, 1, Blue), Point(0, 0, .5));

        byte[][] pixels = [.. Painter.FromAbove("map", model.ToShape(), new Rect(-1, -1, 2, 2), 2, 2).ReadPixels().Chunk(4)];

        Assert.Equal(["red", "blue", "none", "none"],
            pixels.Select(rgba => rgba[3] == 0 ? "none" : rgba[0] > rgba[2] ? "red" : "blue"));
    }
}

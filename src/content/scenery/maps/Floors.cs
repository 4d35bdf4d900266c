using Stillhunt.Content.Shapes;
using static Stillhunt.Content.Shapes.Kit;

namespace Stillhunt.Content.Scenery.Maps;

/// <summary>What floors are laid with. Each fills a rectangle from the origin toward +x and +z, a hair above the ground.</summary>
internal static class Floors
{
    private const double Lift = .004;

    /// <summary>Square tiles in two colours, the second on every other square.</summary>
    public static Shape Checker(double width, double depth, double tile, Swatch first, Swatch second) =>
        Grid(width, depth, tile, tile, (column, row) => (column + row) % 2 == 0 ? null : second) + Base(width, depth, first);

    /// <summary>Squares of carpet whose pile runs across the next one's: two shades, with a darker square now and then.</summary>
    public static Shape Carpet(double width, double depth, Swatch pile, Swatch across, Swatch fleck) =>
        Grid(width, depth, .6, .6, (column, row) => (column * 7 + row * 3) % 11 == 0 ? fleck : (column + row) % 2 == 0 ? null : across)
        + Base(width, depth, pile);

    /// <summary>Staggered boards in two woods.</summary>
    public static Shape Boards(double width, double depth) => Furniture.Floorboards(width, depth).At(width / 2, 0, depth / 2);

    /// <summary>Boards across the other way, for a hall whose length runs along z.</summary>
    public static Shape BoardsAlongZ(double width, double depth) => Furniture.Floorboards(depth, width).Turned(yaw: 90).At(width / 2, 0, depth / 2);

    /// <summary>Rounded stones of three greys over mortar, every row shifted by half a stone.</summary>
    public static Shape Cobbles(double width, double depth, Swatch mortar, params Swatch[] stones)
    {
        const double size = 1;
        int columns = (int)Math.Ceiling(width / size), rows = (int)Math.Ceiling(depth / size);
        var shape = Many(rows, row => Many(columns, column =>
        {
            double x = (column + .5 + row % 2 * .5) * size, z = (row + .5) * size;
            return x + size / 2 > width || z + size / 2 > depth
                ? Shape.Empty
                : Cylinder(size * .42, .02, stones[(column * 5 + row * 3) % stones.Length], 6).Where(facet => facet.Normal.Y > -.5)
                    .Turned(yaw: column * 17 + row * 9).At(x, 0, z);
        }));
        return shape + Base(width, depth, mortar);
    }

    /// <summary>Ridges of earth in rows along x, with a furrow between each two.</summary>
    public static Shape Furrows(double width, double depth, Swatch earth, Swatch ridge)
    {
        int rows = (int)(depth / .8);
        return Many(rows, row => Wedge(width, .1, .25, ridge).At(width / 2, 0, row * .8 + .28)
                + Wedge(width, .1, .25, ridge).Turned(yaw: 180).At(width / 2, 0, row * .8 + .53))
            + Base(width, depth, earth);
    }

    /// <summary>A lawn with a few darker patches.</summary>
    public static Shape Lawn(double width, double depth, Swatch grass, Swatch patch)
    {
        var patches = Many((int)(width * depth / 18), i =>
        {
            double x = (i * 7.31 % width + width) % width, z = (i * 4.77 % depth + depth) % depth;
            return Cylinder(.5 + i % 3 * .3, .01, patch, 7).Where(facet => facet.Normal.Y > .5).Scaled(1.4, 1, 1).Turned(yaw: i * 37)
                .At(x, 0, z);
        });
        return patches.Where(facet => facet.Centre.X is > 0 && facet.Centre.Z > 0) + Base(width, depth, grass);
    }

    /// <summary>Straw strewn over boards.</summary>
    public static Shape Strewn(double width, double depth, Swatch boards, Swatch straw) =>
        Grid(width, depth, 1.1, .9, (column, row) => (column * 3 + row * 5) % 4 == 0 ? null : straw, turn: 25) + Base(width, depth, boards);

    private static Shape Base(double width, double depth, Swatch colour) => Tile(width, depth, colour).At(width / 2, Lift, depth / 2);

    /// <summary>One tile in every cell that the colouring gives a colour, a little above the base so that they are seen.</summary>
    private static Shape Grid(double width, double depth, double across, double along, Func<int, int, Swatch?> colourAt,
        double turn = 0)
    {
        int columns = (int)Math.Round(width / across), rows = (int)Math.Round(depth / along);
        double cellWidth = width / columns, cellDepth = depth / rows;
        return Many(rows, row => Many(columns, column => colourAt(column, row) is { } colour
            ? Tile(cellWidth * (turn == 0 ? 1 : .6), cellDepth * (turn == 0 ? 1 : .4), colour).Turned(yaw: turn * ((column + row) % 3 - 1))
                .At((column + .5) * cellWidth, Lift * 2, (row + .5) * cellDepth)
            : Shape.Empty));
    }
}

using System.Numerics;
using Stillhunt.Content.Shapes;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Scenery.Maps;

/// <summary>
/// The half of a wall that belongs to one side of one room, built along x from 0 to its length: its body fills z from 0 to
/// <see cref="Thickness"/>, and its lined face looks toward +z, into the room. Two rooms that meet stand their halves back to back.
/// </summary>
internal sealed class WallRun(double length, Lining lining, IEnumerable<(double Centre, Opening Opening)> openings)
{
    public const double Height = 3;
    public const double Thickness = .1;

    /// <summary>
    /// Above the highest that anyone can jump from anything to stand on, the seekers' door standing open included (its top
    /// is 2.3 m up, and a jump rises about 1.1 m), so that no wall can be climbed.
    /// </summary>
    private const double SolidHeight = 3.6;

    private const double RailHeight = 1;
    private const double StripeWidth = .42;
    private const double Face = Thickness + .003;

    private readonly List<Shape> parts = [];

    public List<(Vector3 Centre, Vector3 Size)> Solids { get; } = [];

    public Shape Build()
    {
        double at = 0;
        foreach (var (centre, opening) in openings.OrderBy(entry => entry.Centre))
        {
            double from = centre - opening.Width / 2, to = centre + opening.Width / 2;
            AddSolid(at, from, 0, Height, reachesFloor: true);
            if (opening.Kind == OpeningKind.Window)
            {
                AddWindow(from, to);
            }
            else
            {
                AddSolid(from, to, Opening.DoorHeight, Height, reachesFloor: false);
                AddCasing(from, to);
            }

            at = to;
        }

        AddSolid(at, length, 0, Height, reachesFloor: true);
        return Group(parts);
    }

    private void AddSolid(double from, double to, double bottom, double top, bool reachesFloor)
    {
        if (to - from < .01)
        {
            return;
        }

        parts.Add(Slab(to - from, top - bottom, Thickness, lining.Outside).At((from + to) / 2, bottom, Thickness / 2));
        AddLining(Math.Max(from, Thickness), Math.Min(to, length - Thickness), bottom, top);
        if (reachesFloor)
        {
            parts.Add(Slab(to - from, .13, .03, lining.Trim).At((from + to) / 2, 0, Face + .012));
            if (lining.Plinth is { } plinth)
            {
                parts.Add(Slab(to - from, .5, .04, plinth).At((from + to) / 2, 0, -.02));
            }
        }

        double solidTop = top >= Height ? SolidHeight : top;
        Solids.Add((Point((from + to) / 2, (bottom + solidTop) / 2, Thickness / 2 - .05), Point(to - from, solidTop - bottom, Thickness + .1)));
    }

    /// <summary>Paper in stripes above the rail and plain below it, on the face toward the room.</summary>
    private void AddLining(double from, double to, double bottom, double top)
    {
        if (to - from < .01)
        {
            return;
        }

        double middle = (from + to) / 2;
        if (bottom < RailHeight)
        {
            parts.Add(Panel(to - from, Math.Min(top, RailHeight) - bottom, lining.Stripe).At(middle, (bottom + Math.Min(top, RailHeight)) / 2, Face));
            if (top > RailHeight && lining.Stripe != lining.Paper)
            {
                parts.Add(Slab(to - from, .05, .03, lining.Trim).At(middle, RailHeight - .025, Face + .012));
            }
        }

        double paperBottom = Math.Max(bottom, RailHeight);
        if (top <= paperBottom)
        {
            return;
        }

        int stripes = lining.Stripe == lining.Paper ? 1 : Math.Max(1, (int)Math.Round((to - from) / StripeWidth));
        double width = (to - from) / stripes;
        parts.Add(Many(stripes, i => Panel(width, top - paperBottom, i % 2 == 0 ? lining.Paper : lining.Stripe)
            .At(from + (i + .5) * width, (paperBottom + top) / 2, Face)));
    }

    private void AddWindow(double from, double to)
    {
        double middle = (from + to) / 2, width = to - from, glazed = Opening.WindowTop - Opening.SillHeight;
        AddSolid(from, to, 0, Opening.SillHeight, reachesFloor: true);
        AddSolid(from, to, Opening.WindowTop, Height, reachesFloor: false);
        parts.Add(Group(
            Box(width + .2, .06, .24, White, .02).At(middle, Opening.SillHeight - .03, Thickness),
            Slab(.07, glazed, Thickness + .04, White).At(from + .035, Opening.SillHeight, Thickness / 2).Repeated(2, x: width - .07),
            Slab(width, .07, Thickness + .04, White).At(middle, Opening.WindowTop - .07, Thickness / 2),
            Slab(.04, glazed, .04, White).At(middle, Opening.SillHeight, Thickness / 2),
            Slab(width, .04, .04, White).At(middle, Opening.SillHeight + glazed * .55, Thickness / 2)));

        // Nobody climbs out, though the sky shows through.
        Solids.Add((Point(middle, (Opening.SillHeight + SolidHeight) / 2, Thickness / 2 - .05),
            Point(width, SolidHeight - Opening.SillHeight, Thickness + .1)));
    }

    private void AddCasing(double from, double to) => parts.Add(Group(
        Slab(.08, Opening.DoorHeight, .04, lining.Trim).At(from - .04, 0, Face + .01),
        Slab(.08, Opening.DoorHeight, .04, lining.Trim).At(to + .04, 0, Face + .01),
        Slab(to - from + .24, .09, .04, lining.Trim).At((from + to) / 2, Opening.DoorHeight, Face + .01)));
}

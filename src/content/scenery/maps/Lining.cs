using Stillhunt.Content.Shapes;

namespace Stillhunt.Content.Scenery.Maps;

/// <summary>
/// How a room's walls are finished: inside, striped paper above a rail and a skirting board at the floor; outside, a plain
/// colour over a darker footing, if it has one.
/// </summary>
internal sealed record Lining(Swatch Paper, Swatch Stripe, Swatch Trim, Swatch Outside = Swatch.Cream, Swatch? Plinth = null)
{
    /// <summary>Plain walls, as of a barn or a shed, are a lining whose stripes are the paper's own colour.</summary>
    public static Lining Plain(Swatch wall, Swatch trim, Swatch outside = Swatch.Cream) => new(wall, wall, trim, outside);
}

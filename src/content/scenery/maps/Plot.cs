using System.Numerics;
using Stillhunt.Content.Shapes;

namespace Stillhunt.Content.Scenery.Maps;

/// <summary>A rectangle of floor, from its corner nearest the origin (x0, z0) to the far one (x1, z1), in metres.</summary>
internal readonly record struct Plot(double X0, double Z0, double X1, double Z1)
{
    public double Width => X1 - X0;

    public double Depth => Z1 - Z0;

    public Vector3 Centre => Kit.Point((X0 + X1) / 2, 0, (Z0 + Z1) / 2);

    /// <summary>Smaller by the margin on every side.</summary>
    public Plot Inset(double margin) => new(X0 + margin, Z0 + margin, X1 - margin, Z1 - margin);

    public bool Contains(double x, double z) => x >= X0 && x <= X1 && z >= Z0 && z <= Z1;
}

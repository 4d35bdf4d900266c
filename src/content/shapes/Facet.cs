using System.Numerics;

namespace Stillhunt.Content.Shapes;

/// <summary>One flat, single-coloured triangle. Its corners run clockwise when it is seen from outside.</summary>
public readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Swatch Colour)
{
    public Vector3 Centre => (A + B + C) / 3;

    public Vector3 Min => Vector3.Min(A, Vector3.Min(B, C));

    public Vector3 Max => Vector3.Max(A, Vector3.Max(B, C));

    public Vector3 Normal => Vector3.Normalize(Cross);

    public Facet Flipped => this with { B = C, C = B };

    /// <summary>False for the slivers that appear where a profile closes to a point.</summary>
    public bool HasArea => Cross.LengthSquared() > 1e-16f;

    private Vector3 Cross => Vector3.Cross(B - A, C - A);

    public Facet Mapped(Func<Vector3, Vector3> move) => new(move(A), move(B), move(C), Colour);

    /// <summary>The z at which a line along the z axis through the point meets this facet, if it does.</summary>
    public float? DepthAt(float x, float y)
    {
        const float slack = -1e-5f;
        float area = Cross.Z;
        float a = ((B.X - x) * (C.Y - y) - (B.Y - y) * (C.X - x)) / area;
        float b = ((C.X - x) * (A.Y - y) - (C.Y - y) * (A.X - x)) / area;
        float c = 1 - a - b;
        return a >= slack && b >= slack && c >= slack ? a * A.Z + b * B.Z + c * C.Z : null;
    }
}

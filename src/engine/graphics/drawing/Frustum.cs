/*
 * Cuts space by six planes taken from a matrix and tests boxes against them; a box outside near a
 * corner can still pass.
 */
using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>The space that a view-projection matrix sees, for leaving out what lies wholly outside it.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        (near, far) = (columns.Z, columns.W - columns.Z);
    }

    public bool Touches(in Bounds bounds)
    {
        var centre = new Vector4(bounds.Center, 1);
        var reach = new Vector4(bounds.Size / 2, 0);
        return Within(left) && Within(right) && Within(near) && Within(far) && Within(bottom) && Within(top);

        // The second term is the box's half extent along the normal, so only its innermost corner
        // decides.
        bool Within(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}

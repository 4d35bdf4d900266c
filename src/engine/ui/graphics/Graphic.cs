/*
 * Draws a rectangle of the interface from quads that a subclass supplies in Build. Draw calls
 * Build only after Invalidate or when the local rectangle differs from the one last built for, and
 * otherwise reuses the mesh. Place then moves and tints a copy of the vertices on each draw, so
 * movement, fading and press tints need no rebuild. A property that shapes the quads must be set
 * through Change or call Invalidate, or the old quads stay.
 */
using System.Numerics;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>Something drawn in a rectangle of the interface. Its quads are kept until its look or its size changes.</summary>
public abstract class Graphic : Component
{
    /// <summary>
    /// Shared by all graphics and overwritten by each Place, so its span holds good only until the
    /// next one draws.
    /// </summary>
    private static InterfaceVertex[] placed = new InterfaceVertex[256];

    /// <summary>Whether the pointer stops here. The event then goes to the nearest object, from here upwards, that wants it.</summary>
    public bool BlocksPointer;

    /// <summary>Its colour tints the graphic.</summary>
    public Material? Material;

    private readonly QuadMesh mesh = new();
    private Rect builtFor;
    private bool isBuilt;

    [Saved]
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The passing tint of a pressed control.</summary>
    internal Color Tint { get; set; } = Color.White;

    private protected abstract Texture? MainTexture { get; }

    private protected virtual Texture? SecondTexture => null;

    private protected virtual bool SnapsToPixels => false;

    /// <summary>
    /// ScreenRect cannot turn with a rotated graphic and takes in space around it, so the point is
    /// tested in local space too.
    /// </summary>
    internal virtual bool Covers(Vector2 screenPoint) =>
        RectTransform.ScreenRect.Contains(screenPoint) && RectTransform.Rect.Contains(RectTransform.ScreenToLocal(screenPoint));

    internal virtual void Draw(InterfaceGeometry geometry, float alpha, Rect clip)
    {
        // Returning here leaves isBuilt as it was, so a pending rebuild waits until the graphic
        // shows again.
        if (Color.A <= 0)
        {
            return;
        }

        if (!isBuilt || builtFor != RectTransform.Rect)
        {
            (isBuilt, builtFor) = (true, RectTransform.Rect);
            mesh.Clear();
            Build(mesh, builtFor);
        }

        var tint = Tint * (Material?.Color ?? Color.White) * Color.White.WithAlpha(alpha);
        geometry.AddQuads(Place(mesh.Vertices, tint), MainTexture, SecondTexture, clip);
    }

    private protected abstract void Build(QuadMesh mesh, Rect area);

    private protected void Invalidate() => isBuilt = false;

    private protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        stored = value;
        Invalidate();
        return true;
    }

    private Span<InterfaceVertex> Place(ReadOnlySpan<InterfaceVertex> vertices, Color tint)
    {
        if (placed.Length < vertices.Length)
        {
            // Nothing is copied over, since each call refills from the start.
            placed = new InterfaceVertex[vertices.Length * 2];
        }

        var matrix = Transform.LocalToWorld;
        if (SnapsToPixels)
        {
            // Rounds only the position, so the shape and size stay exact.
            matrix.Translation = Vector3.Round(matrix.Translation);
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            var (r, g, b, a) = vertices[i].Color;
            // The casts drop fractions: 255 at a tint of 0.5 becomes 127.
            placed[i] = vertices[i] with
            {
                Position = Vector2.Transform(vertices[i].Position, matrix),
                Color = new Color32((byte)(r * tint.R), (byte)(g * tint.G), (byte)(b * tint.B), (byte)(a * tint.A)),
            };
        }

        return placed.AsSpan(0, vertices.Length);
    }
}

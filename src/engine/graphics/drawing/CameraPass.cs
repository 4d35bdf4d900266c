using System.Numerics;
using System.Runtime.InteropServices;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>Everything that one camera saw at one moment, complete enough to be drawn later without the scene.</summary>
public sealed class CameraPass
{
    private const float SortStepsPerMetre = 100f;

    private readonly List<WorldVertex> quadCorners = [];
    private readonly List<ShadowCaster> shadowCasters = [];

    public Vector3 Position { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>From world space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    public CameraClear Clear { get; private set; }

    public Color Background { get; private set; }

    public Atmosphere Atmosphere { get; private set; }

    /// <summary>None when the pass has no shadows.</summary>
    public ShadowView? Shadows { get; private set; }

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public DrawQueue Solid { get; } = new();

    /// <summary>Farthest first, so that each blends over those behind it.</summary>
    public DrawQueue SeeThrough { get; } = new();

    public ReadOnlySpan<ShadowCaster> ShadowCasters => CollectionsMarshal.AsSpan(shadowCasters);

    public ReadOnlySpan<WorldVertex> QuadCorners => CollectionsMarshal.AsSpan(quadCorners);

    /// <summary>A pass that no camera recorded, with nothing in it yet, for a host that draws before any camera has looked.</summary>
    public static CameraPass Unrecorded(Matrix4x4 viewProjection, CameraClear clear, Atmosphere atmosphere, ShadowView? shadows) =>
        new() { ViewProjection = viewProjection, Clear = clear, Atmosphere = atmosphere, Shadows = shadows };

    internal bool DrawsNothing => Clear == CameraClear.Nothing && Solid.Count == 0 && SeeThrough.Count == 0;

    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 localToWorld) =>
        Enqueue(new DrawItem(Surface.Of(material), mesh, localToWorld), Vector3.Transform(mesh.Bounds.Center, localToWorld));

    /// <summary>
    /// Makes room for quads that are sorted as one, by their centre, and drawn unlit and blended. Fill in the four corners of
    /// each, in order round the rim, before adding anything else.
    /// </summary>
    public Span<WorldVertex> AddQuads(Material? material, int count, Vector3 centre)
    {
        var shading = material?.Shader.Shading == Shading.Additive ? Shading.Additive : Shading.Blended;
        return AddQuads(new Surface(shading, material?.MainTexture, material?.Color.ToVector() ?? Vector4.One), count, centre);
    }

    internal Span<WorldVertex> AddQuads(Surface surface, int count, Vector3 centre)
    {
        var first = quadCorners.Count;
        CollectionsMarshal.SetCount(quadCorners, first + 4 * count);
        Enqueue(new DrawItem(surface, null, Matrix4x4.Identity, first / 4, count), centre);
        return CollectionsMarshal.AsSpan(quadCorners)[first..];
    }

    public void AddShadowCaster(Mesh mesh, in Matrix4x4 localToWorld) => shadowCasters.Add(new ShadowCaster(mesh, localToWorld));

    internal void Record(Camera camera)
    {
        Solid.Clear();
        SeeThrough.Clear();
        quadCorners.Clear();
        shadowCasters.Clear();
        LookThrough(camera);
        if (camera.CullingMask != 0)
        {
            Gather(camera.CullingMask);
        }

        Solid.Sort();
        SeeThrough.Sort();
    }

    private void LookThrough(Camera camera)
    {
        var eye = camera.Transform;
        (Position, Right, Up, Forward) = (eye.Position, eye.Right, eye.Up, eye.Forward);
        ViewProjection = camera.View * camera.Projection;
        Clear = camera.Clear;
        Background = camera.Background;
        Atmosphere = Atmosphere.Around(camera);
        Shadows = Quality.Shadows != ShadowQuality.Off && camera.TargetTexture is null
            ? ShadowView.Covering(Position, Forward, SceneLighting.Current.ShadowDistance, Atmosphere.Sun.Toward, Quality.Shadows)
            : null;
    }

    private void Gather(int cullingMask)
    {
        var view = new Frustum(ViewProjection);
        var sunView = new Frustum(Shadows.GetValueOrDefault().ViewProjection);
        foreach (var renderer in Renderer.All)
        {
            if ((cullingMask & (1 << renderer.SceneObject.Layer)) == 0)
            {
                continue;
            }

            var bounds = renderer.Bounds;
            if (view.Touches(bounds))
            {
                renderer.MarkSeen();
                renderer.Draw(this);
            }

            if (Shadows.HasValue && sunView.Touches(bounds) && view.Touches(ShadowOf(bounds)))
            {
                renderer.MarkSeen();
                renderer.DrawShadow(this);
            }
        }
    }

    /// <summary>A box round a caster and the shade that it throws, down to somewhat below the ground or its own foot.</summary>
    private Bounds ShadowOf(in Bounds caster)
    {
        const float Margin = 2f;
        var toward = Atmosphere.Sun.Toward;
        var drop = caster.Max.Y - MathF.Min(caster.Min.Y, 0) + Margin;
        var sweep = -toward * (drop / MathF.Max(toward.Y, 0.1f));
        return new Bounds(caster.Center + sweep / 2, caster.Size + Vector3.Abs(sweep));
    }

    private void Enqueue(in DrawItem item, Vector3 centre)
    {
        var distance = (int)(Vector3.Distance(Position, centre) * SortStepsPerMetre);
        if (item.Surface.IsSeeThrough)
        {
            SeeThrough.Add(item, -distance);
        }
        else
        {
            Solid.Add(item, distance);
        }
    }
}

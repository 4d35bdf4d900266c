using System.Runtime.InteropServices;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>A component that cameras draw while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Shown = [];

    /// <summary>The materials as they are: changing one changes every renderer that shares it.</summary>
    public Material[] SharedMaterials = [];

    private int slot = -1;
    private int lastSeen;

    public Material? SharedMaterial
    {
        get => SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        set => SharedMaterials = value is null ? [] : [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>The materials, after replacing each shared one with a copy that belongs to this renderer alone.</summary>
    public Material[] Materials
    {
        get
        {
            if (!OwnsItsMaterials())
            {
                SharedMaterials = [.. SharedMaterials.Select(material => material.Owner == this ? material : material.CopyFor(this))];
            }

            return SharedMaterials;
        }

        set => SharedMaterials = value;
    }

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material? Material => SharedMaterials.Length > 0 ? Materials[0] : null;

    /// <summary>A box in world space that holds everything that the renderer draws.</summary>
    public abstract Bounds Bounds { get; }

    internal static ReadOnlySpan<Renderer> All => CollectionsMarshal.AsSpan(Shown);

    /// <summary>The number of pictures since the last that showed this renderer or its shadow.</summary>
    internal int CapturesUnseen => DrawList.CaptureCount - lastSeen;

    internal void MarkSeen() => lastSeen = DrawList.CaptureCount;

    /// <summary>Adds the renderer's geometry to a pass whose camera can see its bounds.</summary>
    protected internal abstract void Draw(CameraPass pass);

    /// <summary>Adds whatever blocks the sun to a pass whose shadow map covers the renderer's bounds.</summary>
    internal virtual void DrawShadow(CameraPass pass)
    {
    }

    protected override void OnEnabled()
    {
        MarkSeen();
        slot = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisabled()
    {
        var last = Shown[^1];
        Shown[slot] = last;
        last.slot = slot;
        Shown.RemoveAt(Shown.Count - 1);
        slot = -1;
    }

    private bool OwnsItsMaterials()
    {
        foreach (var material in SharedMaterials)
        {
            if (material.Owner != this)
            {
                return false;
            }
        }

        return true;
    }
}

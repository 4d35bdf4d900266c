using System.Numerics;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Scene;

/// <summary>Where an object is, relative to its parent and in the world. World values are worked out when they are read.</summary>
public partial class Transform : Component
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool isStale = true;
    private int version;

    /// <summary>Raised by the first change of the world placement since that was last read.</summary>
    public event Action? Moved;

    [Saved]
    public virtual Vector3 LocalPosition { get; set => Change(ref field, value); }

    [Saved]
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    [Saved]
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Degrees, each read back in −180..180.</summary>
    public Vector3 EulerAngles { get => Rotations.ToEuler(Rotation); set => Rotation = Rotations.Euler(value); }

    public Vector3 LocalEulerAngles { get => Rotations.ToEuler(LocalRotation); set => LocalRotation = Rotations.Euler(value); }

    /// <summary>The product of the scales up the hierarchy; exact unless an uneven scale lies above a turn.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward { get => Rotation * Vector3.UnitZ; set => Rotation = Rotations.Look(value); }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Differs from any earlier reading when the world placement may have changed since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void LookAt(Vector3 target)
    {
        if (target != Position)
        {
            Rotation = Rotations.Look(target - Position);
        }
    }

    /// <summary>Turns about the object's own axes, by degrees.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(eulerAngles));

    /// <summary>Marks the world placement of this transform and of all below it as out of date.</summary>
    protected void Invalidate()
    {
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in children)
        {
            child.Invalidate();
        }

        Moved?.Invoke();
    }

    private void Change<T>(ref T stored, T value)
        where T : struct, IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            Invalidate();
        }
    }

    private void Refresh()
    {
        if (!isStale)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
        isStale = false;
        version++;
    }
}

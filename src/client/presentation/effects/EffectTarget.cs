using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Presentation;

/// <summary>What an effect is played on: a transform, or a fixed pose in the world.</summary>
public struct EffectTarget
{
    public readonly bool hasTransform => root is not null;

    public Transform? root { get; private set; }

    /// <summary>The transform that is followed: the root itself, for as long as it exists.</summary>
    public readonly Transform? bpTrans => root is { IsAlive: true } ? root : null;

    public Vector3 position { get; private set; }

    public Quaternion rotation { get; private set; }

    public void Clear() => SetPosition(Vector3.Zero, Quaternion.Identity);

    public void SetPosition(Vector3 worldPosition, Quaternion worldRotation) =>
        (root, position, rotation) = (null, worldPosition, worldRotation);

    public void SetTransform(Transform transform) =>
        (root, position, rotation) = (transform, transform.Position, transform.Rotation);

    public readonly bool IsValid() => !hasTransform || bpTrans is not null;

    public readonly Vector3 TransformPoint(Vector3 local) => bpTrans?.TransformPoint(local) ?? local;

    public readonly Quaternion TransformRotation(Quaternion local) => (bpTrans?.Rotation ?? rotation) * local;

    public readonly Vector3 TransformScale(Vector3 local) => local * (bpTrans?.WorldScale ?? Vector3.One);
}

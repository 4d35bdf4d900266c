using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Presentation;

/// <summary>Where a sound comes from: a transform that it follows, or a fixed point.</summary>
public sealed class AudioTarget
{
    private Transform? target;
    private Vector3 targetPos;

    public bool hasTransform => target is not null;

    public void Clear() => SetPosition(Vector3.Zero);

    public void SetPosition(Vector3 position) => (target, targetPos) = (null, position);

    public void SetTransform(Transform transform) => (target, targetPos) = (transform, transform.Position);

    public bool IsValid() => !hasTransform || target!.IsAlive;

    public Vector3 GetPosition() => target is { IsAlive: true } ? target.Position : targetPos;
}

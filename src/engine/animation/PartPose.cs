/*
 * Holds a snapshot of a part's local position, rotation and scale, so that poses can be computed
 * without touching the scene. A rest pose goes through Offset, where a growth of 0.5 makes the
 * scale 1.5 times the rest scale, then perhaps through Blend, and ApplyTo writes the result back.
 */
using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Animation;

/// <summary>Where a part stands relative to its parent.</summary>
internal readonly record struct PartPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static PartPose Of(Transform part) => new(part.LocalPosition, part.LocalRotation, part.LocalScale);

    /// <summary>
    /// An amount of 0 gives the first pose and 1 the second.
    /// </summary>
    public static PartPose Blend(in PartPose from, in PartPose to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Slerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));

    /// <summary>This pose offset by one value for each <see cref="Channel"/>.</summary>
    public PartPose Offset(ReadOnlySpan<float> channels) => new(
        Position + new Vector3(channels[(int)Channel.MoveX..]),
        Rotations.Euler(new Vector3(channels[(int)Channel.Pitch..])) * Rotation,
        Scale * (Vector3.One + new Vector3(channels[(int)Channel.GrowX..])));

    public void ApplyTo(Transform part)
    {
        part.LocalPosition = Position;
        part.LocalRotation = Rotation;
        part.LocalScale = Scale;
    }
}

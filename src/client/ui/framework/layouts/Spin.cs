/*
 * Turns its element around the Z axis in proportion to frame time, so the speed does not depend on
 * frame rate.
 */
using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

/// <summary>Keeps an element turning clockwise.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond = 360;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0, 0, -DegreesPerSecond * Clock.DeltaTime));
}

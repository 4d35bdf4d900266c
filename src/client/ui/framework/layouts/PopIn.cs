/*
 * Restarts a short scale animation whenever the element is enabled and advances it every frame
 * until full size.
 */
using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

/// <summary>Lets an element swell into place each time that it appears.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.12f;
    private const float Shortfall = 0.04f;

    private float left;

    protected override void OnEnabled() => Show(1);

    protected override void OnFrame() => Show(Maths.MoveTowards(left, 0, Clock.DeltaTime / Seconds));

    private void Show(float fractionLeft)
    {
        left = fractionLeft;
        // Squaring slows the growth near the end: left values of 1, 0.5 and 0 give scales of 0.96,
        // 0.99 and 1.
        Transform.LocalScale = new Vector3(1 - Shortfall * left * left);
    }
}

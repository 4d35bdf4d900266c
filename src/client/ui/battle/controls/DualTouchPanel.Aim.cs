using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class DualTouchPanel
{
    /// <summary>How quickly the ring glides to the prop that the aim settled on, and back: most of the way in a tenth of a second.</summary>
    private const float RingGlide = 20;

    /// <summary>Where the words under the ring stand while the ring is in the middle.</summary>
    private Vector2? aimHintHome;

    /// <summary>
    /// Whether the player holds Clone or Copy down: the aim then keeps the prop that the button was offered for until it is
    /// let go, for a button that the aim took away under the pointer would lose the click.
    /// </summary>
    public bool HoldsAPropButton => IsHeld(manifest.clone) || IsHeld(manifest.copy);

    private static bool IsHeld(Transform button) => button.SceneObject.ActiveInHierarchy && button.GetComponent<TriggerListener>()?.IsHeld == true;

    /// <summary>Whether the ring over the screen point would lie under a part of the interface, where the player could not see it.</summary>
    public bool HidesTheRingAt(Vector2 point) => PlateFreeArea.Covers(point, manifest.aim.Parent);

    /// <summary>
    /// Puts the ring over the prop that the aim settled on beside the middle of the screen, and back in the middle when the
    /// aim rests on what lies there, so that the ring always marks what is outlined and what Clone would take. The words
    /// under the ring go with it.
    /// </summary>
    private void FollowTheAim(CheckOutLineComponent? aim)
    {
        var ring = manifest.aimring;
        var hint = (RectTransform)manifest.aimhint;
        aimHintHome ??= hint.AnchoredPosition;
        var goal = Vector2.Zero;
        if (aim?.SettledOn is { } middle && SceneManager.mainCamera is { } camera && camera.WorldToScreenPoint(middle) is { Z: > 0 } screen)
        {
            goal = ((RectTransform)manifest.aim).ScreenToLocal(screen.XY);
        }

        var step = MathF.Min(1, Clock.DeltaTime * RingGlide);
        ring.AnchoredPosition = Vector2.Lerp(ring.AnchoredPosition, goal, step);
        hint.AnchoredPosition = aimHintHome.Value + ring.AnchoredPosition;
    }
}

using System.Numerics;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>
/// Keeps the lesson's bubble readable wherever its arrow points. The arrow stays on what it points at; the box of words
/// slides along to lie wholly inside the screen, off the tip line and off the lesson's controls and prompts, and the arrow
/// goes while its target is off the screen.
/// It runs after the bubble has been placed over its target for the frame, so it sees where the bubble really is.
/// </summary>
public sealed class GuideBubbleFit : Component
{
    /// <summary>The box of words, a child of the bubble.</summary>
    public RectTransform? box;

    /// <summary>The tip line, which the box never covers while it is shown.</summary>
    public Text? tip;

    /// <summary>
    /// The controls and prompts that the box never covers while they are shown: the move stick and the drag prompts, whose
    /// words a box over them would hide, the lock, which its own bubble points at, and the skip button, which would hide the
    /// box's words and its OK.
    /// </summary>
    public Transform[] keepClear = [];

    /// <summary>The clear edge kept round the screen and round the words of the tip line, in layout units.</summary>
    private const float Margin = 24;

    private Vector2 home;
    private bool isHomeKnown;

    protected override void OnLateFrame()
    {
        if (box is null)
        {
            return;
        }

        if (!isHomeKnown)
        {
            (home, isHomeKnown) = (box.AnchoredPosition, true);
        }

        box.AnchoredPosition = home;
        var placed = box.ScreenRect;
        if (placed.Width < 1 || box.Size.X <= 0)
        {
            return;
        }

        var margin = Margin * Canvas.Scale;
        var tipArea = TipArea(margin);
        var fitted = OffTheControls(OffTheTip(Inside(placed, margin), tipArea), tipArea, margin);
        box.AnchoredPosition = home + ((fitted.Min - placed.Min) * (box.Size.X / placed.Width));

        ShowArrowWhereClear(tipArea);
    }

    /// <summary>The rectangle moved the least way that puts it inside the screen, less a margin.</summary>
    public static Rect Inside(Rect shown, float margin)
    {
        var low = new Vector2(margin);
        var high = Screen.Size - new Vector2(margin) - shown.Size;
        return new Rect(Vector2.Clamp(shown.Min, low, Vector2.Max(low, high)), shown.Size);
    }

    /// <summary>Where the tip line's words lie, with a margin round them; empty while it is hidden or says nothing.</summary>
    public Rect TipArea(float margin)
    {
        if (tip is not { SceneObject.ActiveInHierarchy: true } line || string.IsNullOrEmpty(line.Value))
        {
            return default;
        }

        var whole = ((RectTransform)line.Transform).ScreenRect;
        var perUnit = whole.Width / MathF.Max(1, ((RectTransform)line.Transform).Size.X);
        var width = MathF.Min(whole.Width, line.PreferredWidth * perUnit) + (2 * margin);
        return new Rect(whole.Center.X - (width / 2), whole.Y - margin, width, whole.Height + (2 * margin));
    }

    /// <summary>A box over the tip line moves just above it, or just below it when there is no room above.</summary>
    private static Rect OffTheTip(Rect shown, Rect tipArea)
    {
        if (tipArea.IsEmpty || shown.Intersect(tipArea).IsEmpty)
        {
            return shown;
        }

        var above = shown with { Y = tipArea.Max.Y };
        var below = shown with { Y = tipArea.Y - shown.Height };
        return above.Max.Y <= Screen.Height || below.Y < 0 ? above : below;
    }

    /// <summary>
    /// A box over a shown control moves just above it, or just below it when there is no room above, and is then kept on
    /// the screen and off the tip line again; a few rounds settle it among controls that stand near one another.
    /// </summary>
    private Rect OffTheControls(Rect shown, Rect tipArea, float margin)
    {
        for (var round = 0; round <= keepClear.Length; round++)
        {
            if (CoveredControl(shown) is not { } covered)
            {
                return shown;
            }

            var above = shown with { Y = covered.Max.Y + margin };
            var below = shown with { Y = covered.Y - margin - shown.Height };
            shown = OffTheTip(Inside(above.Max.Y <= Screen.Height - margin || below.Y < margin ? above : below, margin), tipArea);
        }

        return shown;
    }

    /// <summary>The first shown control that the box lies over, or none.</summary>
    private Rect? CoveredControl(Rect shown)
    {
        foreach (var control in keepClear)
        {
            if (control is RectTransform { SceneObject.ActiveInHierarchy: true } rect && !rect.ScreenRect.Intersect(shown).IsEmpty)
            {
                return rect.ScreenRect;
            }
        }

        return null;
    }

    /// <summary>
    /// Shows the arrow while what it points at is on the screen and clear of the tip line: an arrow at a thing behind the view
    /// or past the edge would point at the wrong place. The words stay, kept on the screen.
    /// </summary>
    private void ShowArrowWhereClear(Rect tipArea)
    {
        if (Transform.ChildCount == 0 || Transform.GetChild(0) is not RectTransform arrow || arrow == box)
        {
            return;
        }

        var isBehind = GetComponent<UIFollowTarget>() is { Active: true, Depth: < 0 };
        var onScreen = !isBehind && new Rect(Vector2.Zero, Screen.Size).Contains(arrow.ScreenRect.Center);
        SetShown(arrow, onScreen && (tipArea.IsEmpty || arrow.ScreenRect.Intersect(tipArea).IsEmpty));
    }

    private static void SetShown(Transform part, bool shown)
    {
        if (part.SceneObject.ActiveSelf != shown)
        {
            part.SceneObject.SetActive(shown);
        }
    }
}

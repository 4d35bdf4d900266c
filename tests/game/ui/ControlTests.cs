/*
 * Presses TriggerListener controls with a simulated pointer and checks the events they report, the
 * selection kept by a group, and the sprites and scale they show. Listened makes a control that
 * writes its events to a list, and Drain returns and empties that list, so an assertion sees only
 * what came since the last drain. Within a scenario each press starts from the selection left by
 * the one before, so the steps cannot be reordered.
 */
using System.Numerics;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests;

/// <summary>The game's buttons and toggles, pressed through the pointer.</summary>
public class ControlTests
{
    private static readonly Vector2 Spot = new(300, 300);

    [Scenario]
    public void ATapReportsInOrderAndALongPressSubmitsInsteadOfClicking()
    {
        using var page = new Canvas1080();
        var (toggle, heard) = Listened(page, "Toggle", Spot);
        toggle.istoggle = true;

        page.PressAt(Spot);
        page.Step(2);
        page.ReleaseAt(Spot);
        // A plain click gives one UpdateSelected, and the two extra frames of holding add two
        // more. The toggle changes before the click is told, so a click handler already sees the
        // new state.
        Assert.Equal(["PointerDown", "UpdateSelected", "UpdateSelected", "UpdateSelected", "PointerUp", "Select", "PointerClick"], Drain(heard));
        Assert.True(toggle.Selected);

        page.PressAt(Spot);
        page.Run(0.6f);
        page.ReleaseAt(Spot);
        // Submit comes while the pointer is still down, and the release then brings neither a
        // click nor a change of selection. UpdateSelected is left out because its number depends
        // on the frames held.
        Assert.Equal(["PointerDown", "Submit", "PointerUp"], Drain(heard).Where(kind => kind != "UpdateSelected"));
        Assert.True(toggle.Selected);

        // The next press starts its clock afresh.
        page.ClickAt(Spot);
        Assert.Equal(["PointerDown", "UpdateSelected", "PointerUp", "Deselect", "PointerClick"], Drain(heard));

        // With crossDisabled only the click is required to be missing; with disabled, nothing that
        // Drain passes on may be reported.
        toggle.crossDisabled = true;
        page.ClickAt(Spot);
        Assert.DoesNotContain("PointerClick", Drain(heard));
        toggle.disabled = true;
        page.ClickAt(Spot);
        Assert.Empty(Drain(heard));
    }

    [Scenario]
    public void AGroupKeepsOneToggleSelectedAndACallbackIsBoundOnce()
    {
        using var page = new Canvas1080();
        var group = page.Root.SceneObject.AddComponent<TriggerListenerGroup>();
        var (first, firstHeard) = Listened(page, "First", Spot, group);
        // The controls are 120 wide and their centres 200 apart, which leaves 80 between them, so
        // a click lands on one only.
        var (second, secondHeard) = Listened(page, "Second", Spot + new Vector2(200, 0), group);
        first.DoSelect();
        // Drops the Select that DoSelect reported, so that the next drain holds just the effect of
        // the other control's click.
        Drain(firstHeard);

        page.ClickAt(Spot + new Vector2(200, 0));
        Assert.Equal(["Deselect"], Drain(firstHeard));
        Assert.Equal(["PointerDown", "UpdateSelected", "PointerUp", "Select", "PointerClick"], Drain(secondHeard));

        // In a group, clicking the selected toggle again leaves it selected, unlike the lone
        // toggle above, yet the click is still reported.
        page.ClickAt(Spot + new Vector2(200, 0));
        Assert.True(second.Selected);
        Assert.Equal("PointerClick", Drain(secondHeard)[^1]);

        var clicks = 0;
        TriggerCallback count = (_, _) => clicks++;
        UIDesignBasic.SetButton(first, TriggerEventType.PointerClick, count, "a");
        UIDesignBasic.SetButton(first, TriggerEventType.PointerClick, count, "b");
        page.ClickAt(Spot);
        // Binding the same delegate twice makes it run once, and it shares the single PointerClick
        // entry with the listener that Listened bound. The arguments of both calls are kept, in
        // order.
        Assert.Equal((1, 1), (clicks, first.triggers.Count(entry => entry.eventID == TriggerEventType.PointerClick)));
        Assert.Equal(["a", "b"], first.triggerArg[^2..]);

        List<bool> changes = [];
        // The click on the first control has just deselected the second, so its tab callback hears
        // true when it is clicked and false when the group moves on.
        UIDesignBasic.SetTabButton(second, changes.Add);
        page.ClickAt(Spot + new Vector2(200, 0));
        page.ClickAt(Spot);
        Assert.Equal([true, false], changes);
    }

    [Scenario]
    public void AControlSwapsItsLooksAsItIsPressedSelectedAndDisabled()
    {
        using var page = new Canvas1080();
        Sprite Look(string name) => Sprite.Of(Texture.FromPixels(name, 1, 1, [Color32.White]));
        var (pressed, selected, deselected, off) = (Look("Pressed"), Look("Selected"), Look("Deselected"), Look("Off"));
        var image = new Image { BlocksPointer = true };
        var toggle = new TriggerListener
        {
            targetGraphic = image,
            pressedSprite = pressed,
            selectSprite = selected,
            slideSprite = deselected,
            disabledSprite = off,
            istoggle = true,
            isbothSprite = true,
            isscale = true,
        };
        page.Box("Toggle", Spot, new Vector2(120), image, toggle);

        page.PressAt(Spot);
        Assert.Equal((pressed, 0.9f), (image.OverrideSprite, toggle.Transform.LocalScale.X));
        page.ReleaseAt(Spot);
        Assert.Equal((selected, 1f), (image.OverrideSprite, toggle.Transform.LocalScale.X));

        // A selected toggle keeps its selected look while pressed; pressedSprite shows only when
        // the press starts from the unselected state.
        page.PressAt(Spot);
        Assert.Same(selected, image.OverrideSprite);
        page.ReleaseAt(Spot);
        Assert.Same(deselected, image.OverrideSprite);

        // The next release, even off the control, gives the plain look back.
        page.PressAt(Spot);
        // The release lies 300 from the centre, well beyond the control's half width of 60.
        page.ReleaseAt(Spot + new Vector2(300, 0));
        Assert.Null(image.OverrideSprite);

        toggle.disabled = true;
        page.PressAt(Spot);
        Assert.Equal((off, 1f), (image.OverrideSprite, toggle.Transform.LocalScale.X));
    }

    /// <summary>
    /// Only a control with a group starts as a toggle; a scenario that wants a lone toggle sets
    /// istoggle itself.
    /// </summary>
    private static (TriggerListener Control, List<string> Heard) Listened(
        Canvas1080 page, string name, Vector2 centre, TriggerListenerGroup? group = null)
    {
        var control = new TriggerListener { triggerListenerGroup = group, istoggle = group is not null };
        page.Box(name, centre, new Vector2(120), new Image { BlocksPointer = true }, control);
        List<string> heard = [];
        foreach (var kind in Enum.GetValues<TriggerEventType>())
        {
            // Writes down the kind handed to the callback, not the one it was bound to, so an
            // event reported under a wrong kind would show.
            UIDesignBasic.SetButton(control, kind, (reported, _) => heard.Add($"{reported}"));
        }

        return (control, heard);
    }

    private static string[] Drain(List<string> heard)
    {
        // Hover and move events depend on where the pointer was before, so they are left out. The
        // spread copies the rest into an array before the list is cleared.
        string[] drained = [.. heard.Where(kind => kind is not ("PointerEnter" or "PointerExit" or "Move"))];
        heard.Clear();
        return drained;
    }
}

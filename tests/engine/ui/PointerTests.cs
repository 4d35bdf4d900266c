/*
 * Checks which control a pointer reaches and what a press, drag or wheel does to it. Input is
 * either posted raw to InputQueue and handled by the next step, or sent through the helpers of
 * Page. The nested Button is the probe: it counts clicks and remembers whether it is held.
 */
using System.Numerics;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Engine.Tests;

public class PointerTests
{
    [Scenario]
    public void ClicksShorterThanAFrameAllCountAndOnlyWhereTheControlIsUncoveredAndUnclipped()
    {
        using var page = new Page();
        var button = new Button();
        // The window is 150 wide and clips the button, which spans 100 to 200, so a point at x 120
        // hits it and one at x 180 does not.
        var window = Page.Box(page.Root, "Window", new Rect(0, 0, 150, 200), new Clipper());
        Page.Box(window, "Button", new Rect(100, 100, 100, 100), Page.Solid(), button);
        for (var i = 0; i < 20; i++)
        {
            InputQueue.Post(InputEvent.PointerDown(new Vector2(120)));
            InputQueue.Post(InputEvent.PointerUp(new Vector2(120)));
        }

        page.Step();
        // Twenty downs and twenty ups, all within one frame, give 40 touches.
        Assert.Equal((20, 40), (button.Clicks, Touches.ThisFrame.Length));

        page.ClickAt(new Vector2(180, 120));
        page.Drag(new Vector2(120), new Vector2(500));
        Assert.Equal((20, false), (button.Clicks, button.IsHeld));

        var cover = new Canvas { OverrideSorting = true, SortingOrder = 10 };
        // As first sibling the cover would lie beneath the window; its sorting order of 10 lifts
        // it above, and -10 puts it back below.
        Page.Box(page.Root, "Cover", new Rect(0, 0, 500, 500), cover, Page.Solid()).MoveToFirst();
        Assert.Contains("Canvas/Cover", Assert.Throws<InvalidOperationException>(() => page.Click("Button")).Message);
        cover.SortingOrder = -10;
        page.Click("Button");
        Assert.Equal(21, button.Clicks);
    }

    [Scenario]
    public void DraggingAListScrollsItWithinItsEndsInsteadOfClickingTheRow()
    {
        using var page = new Page();
        var (area, row) = (new ScrollArea(), new Button());
        area.Content = Page.Box(Page.Box(page.Root, "List", new Rect(0, 0, 400, 400), area), "Row", new Rect(0, 0, 400, 1400), Page.Solid(), row);
        // With anchors and pivot in the top left corner, a zero position lines up the top of the
        // content with the top of the list.
        area.Content.AnchorMin = area.Content.AnchorMax = area.Content.Pivot = Vector2.UnitY;
        area.Content.AnchoredPosition = default;

        page.PressAt(new Vector2(100));
        page.MoveTo(new Vector2(100, 350));
        // The content is 1000 taller than the list, so a drag of 250 moves the position from 1 to
        // 0.75. The drag also takes the press away from the row.
        Assert.Equal((0.75f, false), (area.VerticalPosition, row.IsHeld));
        page.ReleaseAt(new Vector2(100, 350));
        Assert.Equal(0, row.Clicks);

        page.Wheel(new Vector2(100), -100);
        // The wheel turns further than the content reaches, and the position stops at its end.
        Assert.Equal(0, area.VerticalPosition);
    }

    private sealed class Button : Component, IPressTarget, IClickTarget
    {
        public int Clicks { get; private set; }

        public bool IsHeld { get; private set; }

        public void OnPress(PointerEvent pointer) => IsHeld = true;

        public void OnRelease(PointerEvent pointer) => IsHeld = false;

        public void OnClick(PointerEvent pointer) => Clicks++;
    }
}

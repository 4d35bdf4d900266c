/*
 * Checks how text is measured, broken, shortened and stripped of tags, and how a TextField edits
 * it. The field tests put a label inside a solid box, send keys, typed text and composition
 * through Page, and compare the field's value with what its label shows. The two differ while text
 * is being composed and when the field is a password. Steps build on one another, so their order
 * matters.
 */
using System.Numerics;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Engine.Tests;

public class TextTests
{
    [Scenario]
    public void TextBreaksBetweenWordsShrinksAndEndsOnAnEllipsis()
    {
        using var page = new Page();
        var text = new Text { FontSize = 40, Value = "<color=#FF0000>hide</color> a < b" };
        var rect = Page.Box(page.Root, "Text", new Rect(0, 0, 1000, 50), text);
        Assert.Equal("hide a < b", text.ShownText);

        // The box is just wide enough for the first string. "mm mm" does not fit, so three words
        // take three lines. Chinese may break between characters, but a full stop may not start a
        // line: it pulls the character before it down, which makes three lines instead of two.
        foreach (var (line, whole, lines) in new[] { ("mmm", "mmm mm mm", 3), ("捉迷藏", "捉迷藏捉迷藏", 2), ("捉迷藏", "捉迷藏。捉迷", 3) })
        {
            text.Value = line;
            rect.SetSize(Axis.Horizontal, text.PreferredWidth + 5);
            text.Value = whole;
            Assert.Equal(lines * 50, text.PreferredHeight);
        }

        (text.Value, text.Wraps, text.Truncates) = ("hide and seek", false, true);
        rect.SetSize(Axis.Horizontal, text.PreferredWidth * 0.8f);
        Assert.Matches("^hide.*…$", text.ShownText);
        // The box has 80% of the width needed at size 40, and 28 is 70% of that size, so shrinking
        // is enough and nothing is cut.
        text.MinFontSize = 28;
        Assert.Equal("hide and seek", text.ShownText);
    }

    [Scenario]
    public void ALiteralShowsItsTagsAsWrittenBetweenTagsThatAreRead()
    {
        using var page = new Page();
        var text = new Text { FontSize = 40, Wraps = false };
        Page.Box(page.Root, "Text", new Rect(0, 0, 1900, 50), text);
        // The tags inside Literal appear as written, while the quad outside it is read and shows
        // as the single character U+FFFC.
        text.Value = $"<color=#FFC53D>{Text.Literal("<color=#00000000>Bob</color><quad size=40/>")}</color><quad size=40/>";
        Assert.Equal("<color=#00000000>Bob</color><quad size=40/>\uFFFC", text.ShownText);
    }

    [Scenario]
    public void AFieldEditsByKeyClipboardAndInputMethodAndKeepsItsKeysFromTheGame()
    {
        using var page = new Page();
        var box = Page.Box(page.Root, "Field", new Rect(0, 0, 600, 80), Page.Solid());
        var label = new Text { Wraps = false, ReadsTags = false };
        Page.Box(box, "Text", default, label).Stretch();
        var field = box.SceneObject.Add(new TextField { Label = label, CharacterLimit = 8 });
        List<string> ended = [];
        field.EditEnded += ended.Add;

        page.TypeInto("Field", "ab😀");
        // Backspace removes the whole emoji, though it is two chars. Shift+Left then selects "b",
        // which is cut and pasted in front of "a".
        page.PressKey(Key.Backspace);
        page.PressKey(Key.Left, KeyModifiers.Shift);
        page.PressKey(Key.X, KeyModifiers.Control);
        page.PressKey(Key.Home);
        page.PressKey(Key.V, KeyModifiers.Control);
        page.Send(InputEvent.Composing("ni"));
        // During composition Enter belongs to the input method: the edit goes on, and "ni" stays
        // in the label but not in the value.
        page.PressKey(Key.Enter);
        Assert.Equal(("ba", "bnia"), (field.Value, label.Value));

        // The typed character replaces the composition, the line break is dropped, and the emoji
        // counts as one letter, which fills the limit of 8 exactly.
        page.Type("你\n1234😀");
        page.HoldKey(Key.Space);
        // While the field is being edited the game does not see its keys; after Enter has ended
        // the edit, W gets through.
        Assert.False(Keyboard.WasPressed(Key.Space));
        page.PressKey(Key.Enter);
        Assert.Equal(["b你1234😀a"], ended);

        page.HoldKey(Key.W);
        Assert.True(Keyboard.WasPressed(Key.W));

        field.IsPassword = true;
        page.TypeInto("Field", "pin");
        page.PressKey(Key.A, KeyModifiers.Control);
        page.PressKey(Key.C, KeyModifiers.Control);
        // Copying from a password field leaves the clipboard as it was, with the "b" cut earlier.
        Assert.Equal(("•••", "b"), (label.Value, Clipboard.Current.Text));
    }

    [Scenario]
    public void AFieldCountsLettersKeepsWhatIsStillComposedAndSubmitsOnlyOnEnter()
    {
        using var page = new Page();
        var box = Page.Box(page.Root, "Field", new Rect(0, 0, 600, 80), Page.Solid());
        Page.Box(page.Root, "Elsewhere", new Rect(0, 200, 600, 80), Page.Solid());
        var label = new Text { Wraps = false, ReadsTags = false };
        var counter = new Text();
        Page.Box(box, "Text", default, label).Stretch();
        var field = box.SceneObject.Add(new TextField { Label = label, CharacterLimit = 4, Counter = counter });
        List<string> submitted = [];
        field.Submitted += submitted.Add;

        // The e and its combining mark count as one letter, so "y" is the fourth and "!" is
        // refused.
        page.TypeInto("Field", "Zoe\u0308y!");
        Assert.Equal(("Zoe\u0308y", "4/4"), (field.Value, counter.Value));

        page.TypeInto("Field", "Zo");
        page.Send(InputEvent.Composing("ë"));
        // This point lies in the Elsewhere box. Losing focus keeps the composed letter but does
        // not submit.
        page.ClickAt(new Vector2(300, 240));
        Assert.Equal(("Zoë", "Zoë", "3/4"), (field.Value, label.Value, counter.Value));
        Assert.Empty(submitted);

        page.TypeInto("Field", "hi");
        page.PressKey(Key.Enter);
        Assert.Equal(["hi"], submitted);
    }
}

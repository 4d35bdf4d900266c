/*
 * Carries out typing, key presses and clipboard shortcuts on the field's text. Receive sorts each
 * input event to its handler, and every edit ends in Insert, which replaces the selection and then
 * raises ValueChanged. The selection runs between caret and selectionOrigin, and both must stay
 * within the text, or slicing it throws.
 */
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

public sealed partial class TextField
{
    /// <summary>
    /// The caret may stand on either side of selectionOrigin, and a reversed range would throw.
    /// </summary>
    private Range Selected => Math.Min(caret, selectionOrigin)..Math.Max(caret, selectionOrigin);

    private bool HasSelection => caret != selectionOrigin;

    internal void Receive(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.Text:
                Insert(input.Text);
                break;
            case InputEventKind.Composition:
                if (input.Text.Length > 0)
                {
                    // Removes the selection, as typing would. It must come before composing is
                    // set, because Insert clears that.
                    Insert("");
                }

                composing = input.Text;
                Show();
                break;

            // While an input method composes, the keys are its own.
            case InputEventKind.KeyDown when composing.Length == 0 && input.Modifiers.HasFlag(KeyModifiers.Control):
                RunShortcut(input.Key);
                break;
            case InputEventKind.KeyDown when composing.Length == 0:
                Press(input.Key, input.Modifiers.HasFlag(KeyModifiers.Shift));
                break;
        }
    }

    private void Press(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Left:
                // Without Shift, an arrow collapses the selection to its own side: with 2..5
                // selected, Left lands on 2.
                MoveCaret(HasSelection && !shift ? Selected.Start.Value : Before(caret), shift);
                break;
            case Key.Right:
                MoveCaret(HasSelection && !shift ? Selected.End.Value : After(caret), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, only the caret moves here, so the letter between it and
                // selectionOrigin becomes the selection that Insert removes. At the start of the
                // text, Backspace leaves that span empty.
                caret = HasSelection ? caret : key == Key.Backspace ? Before(caret) : After(caret);
                Insert("");
                break;
            case Key.Enter:
                // Focus goes before the listeners run, so a listener that focuses a field again is
                // not undone.
                Leave();
                Raise(Submitted);
                Raise(EditEnded);
                break;
            case Key.Escape:
                Leave();
                break;
            case Key.Tab:
                FocusNext();
                break;
        }
    }

    private void RunShortcut(Key key)
    {
        switch (key)
        {
            case Key.A:
                (selectionOrigin, caret) = (0, text.Length);
                break;
            case Key.C when HasSelection && !IsPassword:
                Clipboard.Current.Text = text[Selected];
                break;
            case Key.X when HasSelection && !IsPassword:
                Clipboard.Current.Text = text[Selected];
                Insert("");
                break;
            case Key.V:
                Insert(Clipboard.Current.Text);
                break;
        }
    }

    private void FocusNext()
    {
        var fields = GetComponentInParent<Canvas>()?.GetComponentsInChildren<TextField>() ?? [this];
        // The last field wraps to the first. Focusing another field ends the edit here, so Tab
        // raises EditEnded too.
        fields[(Array.IndexOf(fields, this) + 1) % fields.Length].Focus();
    }

    /// <summary>Replaces the selection with as much of a text as the limit allows.</summary>
    private void Insert(string typed)
    {
        var (before, head, tail) = (text, text[..Selected.Start], text[Selected.End..]);
        // Line breaks and tabs in a paste are control characters, and go.
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        if (CharacterLimit > 0)
        {
            // The selection is in neither part, so its letters are free again: a limit of 10 with
            // 4 before and 3 after leaves room for 3.
            typed = Letters.First(typed, CharacterLimit - Letters.Count(head) - Letters.Count(tail));
        }

        (text, composing) = (head + typed + tail, "");
        MoveCaret(head.Length + typed.Length, selecting: false);
        if (text != before)
        {
            Raise(ValueChanged);
        }
    }

    private void MoveCaret(int index, bool selecting)
    {
        (caret, caretMovedAt) = (index, Clock.Time);
        selectionOrigin = selecting ? selectionOrigin : index;
        Show();
    }

    /// <summary>
    /// A surrogate pair is one character in two chars, so the caret steps over both: from 2, behind
    /// a leading pair, to 0.
    /// </summary>
    private int Before(int index) => Math.Max(0, index - (index > 1 && char.IsLowSurrogate(text[index - 1]) ? 2 : 1));

    private int After(int index) => Math.Min(text.Length, index + (index < text.Length && char.IsHighSurrogate(text[index]) ? 2 : 1));
}

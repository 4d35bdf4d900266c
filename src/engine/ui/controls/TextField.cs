using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>A line that the player can type in. The label slides within its parent, which clips it, to keep the caret in view.</summary>
public sealed partial class TextField : Control, IPressTarget, IDragTarget
{
    private const float BlinkSeconds = 0.53f;
    private const char Mask = '•';

    public Text Label = null!;
    public Graphic? Placeholder;

    /// <summary>Children of the label, anchored to its left edge.</summary>
    public RectTransform? Caret;
    public RectTransform? Selection;

    /// <summary>The most letters that the field takes, as <see cref="Letters"/> counts them; 0 for no limit.</summary>
    public int CharacterLimit;

    /// <summary>Where the field shows how many letters it holds of its limit, when the layout gives it one.</summary>
    public Text? Counter;
    public bool IsPassword;

    /// <summary>A layout's listener to <see cref="EditEnded"/>.</summary>
    public MethodBinding? EditEndedBinding;

    private string text = "";
    private string composing = "";
    private int caret;
    private int selectionOrigin;
    private float caretMovedAt;

    public event Action<string>? ValueChanged;

    /// <summary>The player pressed Enter or turned to something else. Escape leaves the field without it.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The player pressed Enter, and only that: what a chat line sends on.</summary>
    public event Action<string>? Submitted;

    [AllowNull]
    public string Value
    {
        get => text;
        set
        {
            if (text != value)
            {
                (selectionOrigin, caret) = (0, text.Length);
                Insert(value ?? "");
            }
        }
    }

    public bool IsFocused => EventSystem.Focused == this;

    public void Focus()
    {
        if (!IsFocused && IsActiveAndEnabled)
        {
            EventSystem.Focused?.EndEdit();
            (EventSystem.Focused, TextEntry.IsActive) = (this, true);
            MoveCaret(text.Length, selecting: false);
        }
    }

    public void OnPress(PointerEvent pointer)
    {
        var index = IndexAt(pointer.Position);
        Focus();
        MoveCaret(index, selecting: false);
    }

    public void OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer.Position), selecting: true);

    internal void EndEdit()
    {
        Leave();
        Raise(EditEnded);
    }

    protected override void OnCreate()
    {
        EditEnded += EditEndedBinding?.As<Action<string>>();
        Show();
    }

    protected override void OnDisabled() => Leave();

    protected override void OnLateFrame()
    {
        var (caretX, originX) = IsFocused ? (Label.OffsetOf(caret + composing.Length), Label.OffsetOf(selectionOrigin)) : (0, 0);
        Caret?.SceneObject.SetActive(IsFocused && (int)((Clock.Time - caretMovedAt) / BlinkSeconds) % 2 == 0);
        Caret?.AnchoredPosition = new Vector2(caretX, 0);
        Selection?.AnchoredPosition = new Vector2(Math.Min(caretX, originX), 0);
        Selection?.SetSize(Axis.Horizontal, Math.Abs(caretX - originX));
        ScrollTo(caretX);
        if (IsFocused)
        {
            TextEntry.CaretPosition = Label.Transform.TransformPoint(new Vector3(Label.RectTransform.Rect.Min + new Vector2(caretX, 0), 0)).XY;
        }
    }

    private void ScrollTo(float caretX)
    {
        var room = Math.Max(0, Label.RectTransform.Size.X - (Caret?.Size.X ?? 0));
        var scroll = Math.Min(-Label.RectTransform.AnchoredPosition.X, Math.Max(0, Label.PreferredWidth - room));
        Label.RectTransform.AnchoredPosition = new Vector2(-Math.Clamp(scroll, caretX - room, caretX), 0);
    }

    private int IndexAt(Vector2 screenPoint)
    {
        var x = Label.RectTransform.ScreenToLocal(screenPoint).X - Label.RectTransform.Rect.X;
        var index = 0;
        while (index < text.Length && x > (Label.OffsetOf(index) + Label.OffsetOf(After(index))) / 2)
        {
            index = After(index);
        }

        return index;
    }

    /// <summary>
    /// Letters that an input method still composes count as typed: the player saw them in the field, and a click on a
    /// button beside it must not lose the last of them.
    /// </summary>
    private void Leave()
    {
        if (IsFocused)
        {
            if (composing.Length > 0)
            {
                Insert(composing);
            }

            (EventSystem.Focused, TextEntry.IsActive, composing) = (null, false, "");
            Show();
        }
    }

    private void Show()
    {
        var shown = text.Insert(caret, composing);
        Label.Value = IsPassword ? new string(Mask, shown.Length) : shown;
        Placeholder?.Enabled = shown.Length == 0;
        Counter?.Value = string.Create(CultureInfo.InvariantCulture, $"{Letters.Count(shown)}/{CharacterLimit}");
    }

    private void Raise(Action<string>? listeners)
    {
        try
        {
            listeners?.Invoke(text);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

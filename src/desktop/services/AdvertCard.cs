/*
 * Covers the screen with a dimmed sheet and a countdown, then calls back once the time is up. Show
 * builds the whole object tree and sets the end time; from then on OnFrame compares that time with
 * the clock, rewrites the label and finally destroys the tree. The callback is the caller's only
 * news of the end.
 */
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Desktop.Services;

/// <summary>The placeholder in place of a video advert: a card over everything that counts down and goes away.</summary>
internal sealed class AdvertCard : Component
{
    private const float Seconds = 3;
    private const int AboveEverything = 30000;
    private const string TextKey = "advert_placeholder";

    private Action? onFinished;
    private Text? countdown;
    private float endsAt;
    /// <summary>
    /// No count shown is ever -1, so the first frame writes the label.
    /// </summary>
    private int shownSecond = -1;

    public static void Show(Action onFinished)
    {
        var root = new SceneObject(nameof(AdvertCard), new RectTransform());
        // A scene change during the countdown would otherwise take the card away, and the callback
        // with it.
        root.KeepAcrossScenes();
        root.AddComponent<Canvas>().SortingOrder = AboveEverything;
        var dim = root.AddChild("Dimmer", new RectTransform());
        ((RectTransform)dim.Transform).Stretch();
        var shade = dim.AddComponent<Image>();
        (shade.Color, shade.BlocksPointer) = (Color.Hex(0x1E1B3A).WithAlpha(0.94f), true);

        var card = root.AddComponent<AdvertCard>();
        card.countdown = AddLabel(root);
        card.onFinished = onFinished;
        card.endsAt = Clock.Time + Seconds;
    }

    protected override void OnFrame()
    {
        // Rounding up shows 3, 2, 1 and no 0: with 2.1 seconds left it gives 3, and at exactly 0
        // the card ends.
        var left = (int)MathF.Ceiling(endsAt - Clock.Time);
        if (left <= 0)
        {
            SceneObject.Destroy();
            onFinished?.Invoke();
            onFinished = null;
            return;
        }

        // The text is looked up and built only when the whole second changes, not each frame.
        if (left != shownSecond && countdown is not null)
        {
            shownSecond = left;
            countdown.Value = $"{GameItemUtil.GetLanguage(TextKey)}\n\n{left}";
        }
    }

    private static Text AddLabel(SceneObject root)
    {
        var label = root.AddChild("Label", new RectTransform());
        var rect = (RectTransform)label.Transform;
        rect.SizeDelta = new Vector2(1200, 300);
        var text = label.AddComponent<Text>();
        (text.FontSize, text.Alignment, text.Color) = (48, Anchor.Center, Color.Hex(0xFFF6E5));
        return text;
    }
}

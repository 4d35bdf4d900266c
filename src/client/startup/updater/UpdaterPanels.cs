/*
 * Shows the updater's messages, progress, question box and error box, each by activating its group
 * and writing its label. The updater calls the Show methods, and the two boxes share one pair of
 * callbacks, so the box shown last decides what a click does. Clicks pass through Answer, which
 * hides the question box before it runs the callback.
 */
using System.Globalization;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.Startup;

/// <summary>The updater's own small interface, which works before the panels and their packages do.</summary>
public sealed class UpdaterPanels : Component
{
    public Slider slider = null!;
    public Text m_progress = null!;
    public Text m_progressLabel = null!;
    public Text m_msgLabel = null!;
    public Text m_msgBoxLabel = null!;
    public Text m_errorText = null!;
    public Transform msgLabeltrans = null!;
    public Transform msgboxtrans = null!;
    public Transform progresstrans = null!;
    public Transform errorboxtrans = null!;

    /// <summary>The fixed captions, each of which holds its key of the <see cref="StartupMessages"/> until it is shown.</summary>
    public Text[] Captions = [];

    /// <summary>
    /// Starts at -1, which no rounded fraction from 0 to 1 equals, so the first call writes the
    /// percentage even at zero.
    /// </summary>
    private int shownHundredths = -1;

    private MsgCallBack? SureClick;
    private MsgCallBack? CancleClick;

    public delegate void MsgCallBack();

    public void ShowMsgLabel(string text) => Show(msgLabeltrans, m_msgLabel, text);

    public void ShowMsgBox(string text, MsgCallBack? cancel, MsgCallBack? sure)
    {
        (SureClick, CancleClick) = (sure, cancel);
        Show(msgboxtrans, m_msgBoxLabel, text);
    }

    /// <summary>
    /// Takes its callbacks in the opposite order to ShowMsgBox. Both have the same type, so swapped
    /// arguments would compile; callers should name them.
    /// </summary>
    public void ShowErrorBox(string text, MsgCallBack? sure, MsgCallBack? cancel)
    {
        (SureClick, CancleClick) = (sure, cancel);
        Show(errorboxtrans, m_errorText, text);
    }

    public void ShowProgress(float fraction, string text)
    {
        slider.Value = fraction;
        // Counts hundredths of a percent, the smallest step the text shows: 0.1234 becomes 1234
        // and reads "12.34%", and 0.5 reads "50%". Smaller changes move the slider without
        // building a new string.
        var hundredths = (int)MathF.Round(fraction * 10000);
        if (hundredths != shownHundredths)
        {
            shownHundredths = hundredths;
            m_progress.Value = string.Create(CultureInfo.InvariantCulture, $"{hundredths / 100m:0.##}%");
        }

        Show(progresstrans, m_progressLabel, text);
    }

    [Bindable]
    public void _SureClick() => Answer(SureClick);

    [Bindable]
    public void _CancelClick() => Answer(CancleClick);

    protected override void OnCreate()
    {
        slider.Value = 0;
        m_progress.Value = m_progressLabel.Value = m_errorText.Value = m_msgLabel.Value = "";

        var messages = StartupMessages.Current;
        foreach (var caption in Captions)
        {
            // Replaces the key by its message in the same widget, so this can run only once: a
            // second pass would look up the message as if it were a key.
            caption.Value = messages[caption.Value];
        }
    }

    private static void Show(Transform group, Text label, string text)
    {
        // Leaves the other groups as they are, so a box appears over a message or progress bar
        // that is already visible.
        group.SceneObject.SetActive(true);
        label.Value = text;
    }

    /// <summary>A question is answered once: its box goes, so that a second click cannot start the downloads again.</summary>
    private void Answer(MsgCallBack? action)
    {
        // Hidden before the callback runs, so that a question opened by the callback stays
        // visible. A null callback only closes the box.
        msgboxtrans.SceneObject.SetActive(false);
        action?.Invoke();
    }
}

using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="SettingPanel"/>.</summary>
public sealed class SettingPanelManifest
{
    public required Slider bgmSlider;
    public required Slider soundSlider;
    public required Slider sensitivy;

    /// <summary>The picture-quality toggles, in <see cref="pictureQualityGroup"/>.</summary>
    public required TriggerListener low;
    public required TriggerListener middle;
    public required TriggerListener high;
    public required TriggerListenerGroup pictureQualityGroup;

    /// <summary>Offered in the lobby.</summary>
    public required Transform switchaccount;

    /// <summary>Offered in a match.</summary>
    public required Transform exitscene;
    public required LoopVerticalScrollView langview;

    /// <summary>The box of languages, which opens over the panel.</summary>
    public required Transform langtra;
    public required Text languagetext;
    public required Transform listengroup;
}

/*
 * Loads the stored settings into the widgets and carries each later change back out to the
 * preferences or the running game. Init fills the sliders, the quality toggles and the language
 * list; slider events, subscribed in Register and dropped in UnRegister, and the click handlers do
 * the rest. The language code relies on one rule: a row of langselectList has the same number as
 * its LanguageType. OnStart reads the opener's argument to decide which of the two ways out is
 * offered.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The device's settings: music and sound volumes, sensitivity, picture quality and language, all kept in the
/// preferences. From the lobby it offers to switch the account, from a match to leave it.
/// </summary>
public sealed class SettingPanel : UIDesignBasic<SettingPanelManifest>
{
    private const int FromLobby = 0;
    private const int FromBattle = 1;
    private const int HighQualityFrameRate = 60;

    /// <summary>
    /// The toggle that matches the stored quality, or null when the stored number is outside 1 to
    /// 3.
    /// </summary>
    private TriggerListener? select;
    /// <summary>
    /// Its order matters, because a row's position is cast to LanguageType when picked and compared
    /// with the current language when drawn.
    /// </summary>
    private List<LanguageSelectCfg> langselectList = [];

    /// <summary>The quality that the player picks: 1 low (no shadows), 2 middle (hard shadows), 3 high (all shadows).</summary>
    public static void SetQuality(int quality)
    {
        // A number outside 1 to 3 leaves the shadows as they are, yet is still stored below.
        switch (quality)
        {
            case 3:
                Quality.Shadows = ShadowQuality.Soft;
                break;
            case 2:
                Quality.Shadows = ShadowQuality.Hard;
                break;
            case 1:
                Quality.Shadows = ShadowQuality.Off;
                break;
        }

        Preferences.SetInt(PreferenceKeys.GameQuality, quality);
    }

    [Bindable]
    public void LowClick(TriggerEventType kind, SceneObject control) => SetQuality(1);

    [Bindable]
    public void MiddleClick(TriggerEventType kind, SceneObject control) => SetQuality(2);

    [Bindable]
    public void HighClick(TriggerEventType kind, SceneObject control) => SetQuality(3);

    [Bindable]
    public void ShowLangTra(TriggerEventType kind, SceneObject control) => SetActive(manifest.langtra, true);

    /// <summary>Every screen that listens redraws its texts in the picked language.</summary>
    [Bindable]
    public void SelectLang(TriggerEventType kind, SceneObject control)
    {
        // The row comes from the clicked control's place in the view, so a control that belongs to
        // no valid row is ignored.
        var row = manifest.langview.GetIndex(control.Transform);
        if (row < 0 || row >= langselectList.Count)
        {
            return;
        }

        // The language is set before the event goes out, so that listeners which read the current
        // language while redrawing find the new one. ShowLanguageName depends on the same order.
        GameParamManager.SetLanguage((LanguageType)row);
        EventSystemManager.RaiseEventWith(EventSystemEnums.ChangeLanguage, new NetworkData(row));
        ShowLanguageName();
        SetActive(manifest.langtra, false);
    }

    /// <summary>Forgets the login, whatever channel it came through, and drops the connection, which leads back to the login screen.</summary>
    [Bindable]
    public void SwitchaccountClick(TriggerEventType kind, SceneObject control)
    {
        User.Clear();
        User.LogOutOfStore();
        // The reason is recorded before the connection drops, so that it is already in place for
        // whatever reacts to the disconnection.
        DisconnectedManager.Instance.DisconnectType = DisconnectedType.DisconnectedTypeChangeAccount;
        NetworkManager.Disconnect();
    }

    [Bindable]
    public void ExitsceneClick(TriggerEventType kind, SceneObject control)
    {
        // Outside a combat scene there is no match to leave, so neither the message nor the
        // advertisement check happens.
        if (!NetworkObjectManager.IsCombatScene)
        {
            return;
        }

        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_LEAVE_CLONE_SCENE);
        ADVManager.Instance.ShowAfterMatchIfDue();
    }

    [Bindable]
    public void CloseClick(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(SettingPanel));

    /// <summary>
    /// Draws one row of the language list. Reset comes first because it clears the pressed look, so
    /// a cell reused from the current language's row does not keep it.
    /// </summary>
    public void LangViewShow(LoopViewPoolCell cell, int index)
    {
        cell.Reset();
        if (cell is not SettingLanguageCell language || index < 0 || index >= langselectList.Count)
        {
            return;
        }

        if (index == (int)GameParamManager._LanguageType)
        {
            language.Button?.Selected = true;
        }

        language.SetName(langselectList[index].Name);
    }

    protected override void Init()
    {
        // A device with nothing stored starts with music at 0.8 and sounds at full volume.
        manifest.bgmSlider.Value = Preferences.GetFloat(PreferenceKeys.BGMVolume, 0.8f);
        manifest.soundSlider.Value = Preferences.GetFloat(PreferenceKeys.VoiceVolume, 1f);
        manifest.sensitivy.Value = GameParamManager.GetSensitivity();
        ApplyStoredQuality();
        langselectList = ConfigManager.GetCustomParam<LanguageSelectCfgLoader>()?.GetAll() ?? [];
        // The list and the handler are both in place before Resume hands over the row count, since
        // LangViewShow checks each index against the list. A missing loader gives an empty list
        // and so zero rows.
        manifest.langview.ItemShowHandler = LangViewShow;
        manifest.langview.Resume(langselectList.Count, 0);
        ShowLanguageName();
    }

    protected override void OnStart()
    {
        // Only a single argument of 0 or 1 is acted on: 0 shows the account switch and hides the
        // exit, 1 does the reverse. With other data both keep the state they had.
        if (Data is { Count: 1 } args && args.GetInt(0) is FromLobby or FromBattle)
        {
            var fromLobby = args.GetInt(0) == FromLobby;
            SetActive(manifest.switchaccount, fromLobby);
            SetActive(manifest.exitscene, !fromLobby);
        }
    }

    protected override void Register()
    {
        manifest.bgmSlider.ValueChanged += BgmChanged;
        manifest.soundSlider.ValueChanged += SoundChanged;
        manifest.sensitivy.ValueChanged += GameParamManager.SetSensitivity;
    }

    /// <summary>
    /// Must mirror Register line for line, or a handler stays attached after the panel stops
    /// listening.
    /// </summary>
    protected override void UnRegister()
    {
        manifest.bgmSlider.ValueChanged -= BgmChanged;
        manifest.soundSlider.ValueChanged -= SoundChanged;
        manifest.sensitivy.ValueChanged -= GameParamManager.SetSensitivity;
    }

    private static void BgmChanged(float volume)
    {
        Preferences.SetFloat(PreferenceKeys.BGMVolume, volume);
        AudioManager.SetBGMVolume(volume);
    }

    private static void SoundChanged(float volume)
    {
        Preferences.SetFloat(PreferenceKeys.VoiceVolume, volume);
        AudioManager.SetAudioVolume(volume);
    }

    /// <summary>The stored quality takes effect as the panel is made; the high one also lifts the frame-rate cap.</summary>
    private void ApplyStoredQuality()
    {
        // Without a stored value the quality is 2, so SetQuality turns on hard shadows and writes
        // 2 back, and the middle toggle is selected.
        var quality = Preferences.GetInt(PreferenceKeys.GameQuality, 2);
        SetQuality(quality);
        select = quality switch
        {
            1 => manifest.low,
            2 => manifest.middle,
            3 => manifest.high,
            _ => null,
        };
        if (select is not null)
        {
            manifest.pictureQualityGroup.SelectTrigger(select);
            select.Selected = true;
        }

        if (quality == 3)
        {
            Clock.FrameRateCap = HighQualityFrameRate;
        }
    }

    private void ShowLanguageName()
    {
        // A language number with no row in the list gives an empty text instead of an index error.
        var current = (int)GameParamManager._LanguageType;
        SetText(manifest.languagetext, current >= 0 && current < langselectList.Count ? langselectList[current].Name : "");
    }
}

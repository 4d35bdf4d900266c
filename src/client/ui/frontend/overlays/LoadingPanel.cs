/*
 * Shows a message, built-in hints and a progress bar while a load runs. OnStart takes the opening
 * arguments; after that OnLateUpdate polls the chosen source and hands its fraction to
 * ShowProgress. With LoadingEnum.None nothing is polled, so the bar and its text are left alone.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The loading screen. It is opened with a <see cref="LoadingEnum"/> and a message, both optional.</summary>
public sealed class LoadingPanel : UIDesignBasic
{
    public Slider? slider_progress;
    public Text? text_progress;
    public Text? msg;
    public Text? load_bianyi;
    public Text? load_clickcatch;
    public Text? skill_fenshen;
    public Text? skill_clone;

    private LoadingEnum m_loadingEnum;
    /// <summary>
    /// Starts at -1, a value that progress from 0 upwards does not give, so that the first 0% is
    /// written too.
    /// </summary>
    private int shownPercent = -1;

    public float progress { get; private set; }

    protected override void OnStart()
    {
        if (Data?.Count > 0)
        {
            // The cast goes by number, so the order of LoadingEnum matters: 1 is NetobjScene, 2 is
            // Config.
            m_loadingEnum = (LoadingEnum)Data.GetInt(0);
        }

        if (Data?.Count > 1)
        {
            SetText(msg, Data.GetParamString(1));
        }

        ShowHints();
    }

    protected override void OnLateUpdate()
    {
        if (m_loadingEnum is LoadingEnum.Config or LoadingEnum.NetobjScene)
        {
            ShowProgress(m_loadingEnum == LoadingEnum.Config ? ConfigManager.progress : SceneManager.progress);
        }
    }

    /// <summary>The hints are built in, because this screen is up before any language table has loaded.</summary>
    private void ShowHints()
    {
        var (mutate, seize, copy, clone) = DeviceInfo.Language switch
        {
            SystemLanguage.ChineseSimplified => ("被抓后变异", "点击抓捕", "分身", "克隆"),
            SystemLanguage.ChineseTraditional => ("被抓後變異", "點擊抓捕", "分身", "克隆"),
            SystemLanguage.Japanese => ("捕まった後の突然変異", "クリックしてキャプチャ", "コピー", "クローン"),
            _ => ("Mutation after being caught", "click to catch", "Copy", "Clone"),
        };
        SetText(load_bianyi, mutate);
        SetText(load_clickcatch, seize);
        SetText(skill_fenshen, copy);
        SetText(skill_clone, clone);
    }

    private void ShowProgress(float value)
    {
        progress = value;
        SetSlider(slider_progress, value);

        // The cast cuts off the fraction, so 0.375 reads 37%. The text is rewritten only when the
        // whole percent changes, while the slider follows each call.
        var percent = (int)(value * 100);
        if (percent != shownPercent)
        {
            shownPercent = percent;
            SetTextFormat(text_progress, "{0}%", percent);
        }
    }
}

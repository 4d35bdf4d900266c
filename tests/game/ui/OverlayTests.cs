/*
 * Runs the overlays on the real panel manager and tables: notices with their slots and times, the
 * announcement strip, the confirm dialog, the loading screen and the change of language. Input
 * comes through the game's own calls, through server messages fed to a protocol adapter, or
 * through clicks, and the checks read the texts then on screen. The notice scenarios add up waits
 * and single frames, so an extra step in one shifts the expiry times that later checks rely on.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;
using static Stillhunt.Game.Tests.Net.Wire;

namespace Stillhunt.Game.Tests;

/// <summary>The overlays that serve every screen: notices, the announcement strip, the confirm dialog and the loading screen.</summary>
public class OverlayTests
{
    private const S2CMsgEnum SystemInfo = S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO;

    [Scenario]
    public void NoticesTakeThreeSlotsAndTheOldestMakesWayForAFourth()
    {
        using var host = new InterfaceHost();
        GameItemUtil.ShowSystemMessage("one");
        // The first notice opens the panel, so it can be fetched only after that call.
        var panel = PanelManager.GetPanel<SystemMessagePanel>(nameof(SystemMessagePanel))!;
        host.Run(0.5f);
        GameParamManager.ShowClientSystemMessage("two");
        host.Step();
        GameParamManager.ShowClientSystemMessage("three");
        host.Step();
        Assert.Equal(["one", "two", "three"], Shown(panel));

        host.Run(1.4f);
        GameParamManager.ShowClientSystemMessage("four");
        host.Step();
        // The fourth notice takes the place of "one" before its time is up, and is listed last, so
        // the order on screen stays the order of arrival.
        Assert.Equal(["two", "three", "four"], Shown(panel));
        // Notices that are merely being shown must allocate nothing on this thread from frame to
        // frame.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 5; frame++)
        {
            EngineLoop.Frame(HeadlessHost.FrameSeconds);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        // Since "two" came, 1.4 seconds and eight single frames have passed, so this wait brings
        // it and "three" just past ShortestSeconds, while "four" still has more than a second
        // left.
        host.Run(SystemMessagePanel.ShortestSeconds - 1.55f);
        Assert.Equal(["four"], Shown(panel));

        // A notice through the panel's opening starts every shown one's time anew.
        GameItemUtil.ShowSystemMessage("five");
        // Without the new start "four" would be gone by now. The two waits add up to
        // ShortestSeconds + 0.1, so both notices then end together.
        host.Run(SystemMessagePanel.ShortestSeconds - 0.3f);
        Assert.Equal(["four", "five"], Shown(panel));
        host.Run(0.4f);
        Assert.Empty(Shown(panel));
    }

    [Scenario]
    public void ANoticeStaysLongEnoughToBeReadAndALongerOneLonger()
    {
        using var host = new InterfaceHost();
        const string Unreachable = "The server cannot be reached. Please try again later.";
        GameItemUtil.ShowSystemMessage("That name is taken.");
        var panel = PanelManager.GetPanel<SystemMessagePanel>(nameof(SystemMessagePanel))!;
        GameParamManager.ShowClientSystemMessage(Unreachable);
        host.Step();

        host.Run(2.5f);
        Assert.Equal(["That name is taken.", Unreachable], Shown(panel));
        // At 3.5 seconds the short notice is gone and the long one stays; at 4.7 seconds that has
        // gone too.
        host.Run(1);
        Assert.Equal([Unreachable], Shown(panel));
        host.Run(1.2f);
        Assert.Empty(Shown(panel));
        // The time grows with the text but is held between 3 and 10 seconds.
        Assert.Equal((3, 10), (SystemMessagePanel.ShownSeconds("ok"), SystemMessagePanel.ShownSeconds(new string('a', 500))));
        // A Chinese character counts as two Latin letters: 30 of them are given as long as 60.
        Assert.Equal(SystemMessagePanel.ShownSeconds(new string('a', 60)), SystemMessagePanel.ShownSeconds(new string('捉', 30)));
    }

    [Scenario]
    public void TheServersNoticesAreTranslatedAndItsAnnouncementsPassOneAfterAnother()
    {
        using var host = new InterfaceHost();
        // The lookup of the unknown key reports this error, so it is announced before the message
        // is fed.
        host.ExpectError("not found language:no_such_key");
        GameParamManager.SetLanguage(LanguageType.English);
        var adapter = new VaskProtocolAdapter();
        var panel = PanelManager.OpenUIDesignPanel<SystemMessagePanel>(nameof(SystemMessagePanel), UILAYER.HIGH)!;
        // The known key is translated and the unknown one is shown as it stands. The message with
        // 7 adds no notice, although its key exists.
        adapter.Feed([.. Custom(SystemInfo, 2, "system_91000005"), .. Custom(SystemInfo, 2, "no_such_key"), .. Custom(SystemInfo, 7, "ui_ok")]);
        host.Step(2);
        Assert.Equal(["Not enough gold", "no_such_key"], Shown(panel));

        // With 1 the text goes to the strip. The second key is itself translated and fills the {0}
        // of the first, and text that is no key passes unchanged.
        adapter.Feed([.. Custom(SystemInfo, 1, "notice_double_gold", "notice_weekend"), .. Custom(SystemInfo, 1, "Maintenance at noon")]);
        List<(string Text, float X)> strip = [];
        // Records each frame, with an empty text while the strip is hidden, so that order, speed
        // and pauses can be read afterwards.
        host.FrameEnded += () => strip.Add((panel.manifest.m_tips.SceneObject.ActiveSelf ? panel.manifest.m_tipsText.Value : "", panel.manifest.m_tipsTextTransform.LocalPosition.X));
        host.WaitUntil(() => strip is [.., ("Maintenance at noon", _)]);
        host.WaitUntil(() => strip[^1].Text == "");

        var first = strip.Where(entry => entry.Text.StartsWith("Double gold from every match all this weekend!", StringComparison.Ordinal)).ToArray();
        var width = panel.manifest.m_tips.Size.X;
        // The text moves left by 200 / 30, about 6.67 units, in a frame.
        Assert.Equal(200 / 30f, first[0].X - first[1].X, 0.01f);
        // The text starts at or beyond the right edge of the strip and ends at or beyond the left
        // one.
        Assert.True(first[0].X >= width / 2 && first[^1].X <= -width / 2, $"{first[0].X} {first[^1].X}");
        // Skips what came before the first announcement and the announcement itself, then counts
        // the hidden frames up to the second: exactly one.
        Assert.Single(strip.SkipWhile(entry => entry.Text != first[0].Text).SkipWhile(entry => entry.Text == first[0].Text).TakeWhile(entry => entry.Text == ""));
    }

    [Scenario]
    public void TheConfirmDialogClosesBeforeItsYesAndAfterItsNo()
    {
        using var host = new InterfaceHost();
        List<string> heard = [];
        var dialog = PanelManager.OpenUIDesignPanel<CommonMessagePanel>(nameof(CommonMessagePanel), UILAYER.HIGH)!;
        // The callback records whether the dialog is still open when it runs. For yes it is
        // already closed, so the handler could open the same dialog again.
        dialog.InitPanel(() => heard.Add($"yes {PanelManager.IsOpen(nameof(CommonMessagePanel))}"), null, "Go on?");
        host.Step();
        Assert.Contains("Go on?", host.ShownTexts);
        host.Click("ui_confirm");
        Assert.Equal(["yes False"], heard);

        PanelManager.OpenUIDesignPanel<CommonMessagePanel>(nameof(CommonMessagePanel), UILAYER.HIGH)!
            .InitPanel(null, () => heard.Add($"no {PanelManager.IsOpen(nameof(CommonMessagePanel))}"), "");
        host.Step();
        host.Click("ui_cancel");
        // The no callback still finds the dialog open; it is closed once the click is done.
        Assert.Equal(["yes False", "no True"], heard);
        Assert.False(PanelManager.IsOpen(nameof(CommonMessagePanel)));
    }

    [Scenario]
    public void TheLoadingScreenShowsWholePercentsOfTheTablesThatHaveLoaded()
    {
        using var host = new InterfaceHost(new HostOptions { Width = 1920, Height = 1080, Language = "ja" });
        var args = NetworkParam.GetCustomParam();
        // The arguments go by position: first the kind of loading, then the caption.
        args.AddInt((int)LoadingEnum.Config);
        args.AddString("Getting ready");
        PanelManager.OpenUIDesignPanel(nameof(LoadingPanel), UILAYER.HIGH, args);
        host.Step();
        // The host's constructor waits until the tables are loaded, so progress is already 1 and
        // the screen shows 100%.
        Assert.Equal(1, ConfigManager.progress);
        Assert.Contains("100%", host.ShownTexts);
        Assert.Contains("Getting ready", host.ShownTexts);
        Assert.Contains("クローン", host.ShownTexts);
    }

    [Scenario]
    public void TheLoadingScreensCaptionsKeepTheirWordsAndReadAlikeInCapitals()
    {
        using var host = new InterfaceHost(new HostOptions { Width = 1920, Height = 1080, Language = "en" });
        var loading = PanelManager.OpenUIDesignPanel<LoadingPanel>(nameof(LoadingPanel), UILAYER.HIGH)!;
        host.Step();
        // Value keeps the words as translated; the capitals exist only in the text that is shown.
        Assert.Equal(("click to catch", "Copy"), (loading.load_clickcatch!.Value, loading.skill_fenshen!.Value));
        // The first argument is the larger set: the three captions must be among the texts shown,
        // which may hold others.
        Assert.Subset(host.ShownTexts.ToHashSet(), new HashSet<string> { "CLONE", "COPY", "CLICK TO CATCH" });
        Assert.StartsWith("MUTATION AFTER", loading.load_bianyi!.ShownText, StringComparison.Ordinal);
    }

    [Scenario]
    public void TheKitsLabelsFollowAChangeOfLanguageAtOnceAlsoWhileClosed()
    {
        using var host = new InterfaceHost();
        GameParamManager.SetLanguage(LanguageType.English);
        PanelManager.OpenUIDesignPanel(nameof(CommonMessagePanel), UILAYER.HIGH);
        host.Step();
        Assert.Contains("Confirm", host.ShownTexts);

        ChooseLanguage(LanguageType.Chinese);
        host.Step();
        // Intersect keeps the order of the texts on screen, so this also proves that no English
        // label is left.
        Assert.Equal(["取消", "确定"], host.ShownTexts.Intersect(["Cancel", "Confirm", "取消", "确定"]));

        PanelManager.ClosePanel(nameof(CommonMessagePanel), true);
        // The panel is closed when the language changes, so its labels must be right on reopening
        // without having been on screen for the change.
        ChooseLanguage(LanguageType.Japanese);
        PanelManager.OpenUIDesignPanel(nameof(CommonMessagePanel), UILAYER.HIGH);
        host.Step();
        Assert.Contains("決定", host.ShownTexts);
    }

    /// <summary>As the settings screen does it.</summary>
    private static void ChooseLanguage(LanguageType language)
    {
        // The language is set before the event is raised, so that listeners who read their texts
        // again get the new ones.
        GameParamManager.SetLanguage(language);
        EventSystemManager.RaiseEventWith(EventSystemEnums.ChangeLanguage, NetworkData.MakeForInt32((int)language));
    }

    /// <summary>
    /// Idle slots are inactive and left out; the rest come in child order.
    /// </summary>
    private static string[] Shown(SystemMessagePanel panel) => [.. panel.manifest.system.Children.ToArray()
        .Where(slot => slot.SceneObject.ActiveSelf)
        .Select(slot => slot.Find("Text")!.GetComponent<Text>()!.Value)];
}

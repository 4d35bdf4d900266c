/*
 * Switches the language twice in the settings and checks after each switch that the lobby behind
 * the panel shows its texts in the new language and no longer in the old one.
 */
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>A change of language reaches every text on the screens, also those that code sets.</summary>
public sealed class LanguageScenarios
{
    [Scenario]
    public void TheLobbyBehindTheSettingsFollowsTheNewLanguage()
    {
        using var home = new TemporaryFolder();
        using var game = Lobby.Enter(gold: 0, options: new HostOptions { DataFolder = home.Path, Language = "en" });
        game.WaitUntilShown("No one has spoken yet");
        game.Click("gear");
        game.WaitUntil(() => PanelManager.IsOpen(nameof(SettingPanel)));
        game.Click("English");
        // The first click opens the list by the name of the language in use, and the second picks
        // from it; the next round therefore starts from this name.
        game.Click("日本語");
        game.WaitUntilShown("設定");
        PanelManager.ClosePanel(nameof(SettingPanel));
        game.Run(0.5f);

        Assert.True(game.IsShown("まだ誰も話していません"), string.Join(" | ", game.ShownTexts));
        Assert.False(game.IsShown("No one has spoken yet"));

        game.Click("gear");
        game.WaitUntil(() => PanelManager.IsOpen(nameof(SettingPanel)));
        game.Click("日本語");
        game.Click("简体中文");
        game.WaitUntilShown("设置");
        PanelManager.ClosePanel(nameof(SettingPanel));
        game.Run(0.5f);
        // The level label has a number put into it, so it shows that composed texts are translated
        // too.
        Assert.True(game.IsShown("还没有人说话") && game.IsShown("等级1"), string.Join(" | ", game.ShownTexts));
        Assert.False(game.IsShown("Lv.1"));
    }
}

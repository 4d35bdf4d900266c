/*
 * Checks the settings panel from both ends. One scenario changes each setting by hand and follows
 * it to the running game and then to the preferences file; the next writes such a file first and
 * expects the game to start with its values. They share the same figures, 0.25, 0.5 and 0.75 for
 * the sliders and 3 for the quality, so the two directions can be compared. The last scenario
 * leaves the lobby by the account switch.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The settings panel: each setting takes effect at once, is stored, and is read back at the next start.</summary>
public sealed class SettingScenarios
{
    /// <summary>
    /// Compares each of the three parts within 0.03, since a click on a slider lands on a whole
    /// region of the track and not on an exact value. It has no hash function, so it serves for
    /// comparing but not for sets or dictionaries.
    /// </summary>
    private static readonly IEqualityComparer<(float, float, float)> Near = EqualityComparer<(float, float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.03f && MathF.Abs(a.Item2 - b.Item2) < 0.03f && MathF.Abs(a.Item3 - b.Item3) < 0.03f);

    [Scenario]
    public void EverySettingTakesEffectAndIsStored()
    {
        using var home = new TemporaryFolder();
        using var game = Lobby.Enter(gold: 0, options: new HostOptions { DataFolder = home.Path });
        var heard = 0;
        EventSystemManager.RegisterEvent(EventSystemEnums.SetSensivity, (_, _) => heard++);
        game.Click("gear");
        game.WaitUntil(() => PanelManager.IsOpen(nameof(SettingPanel)));
        var panel = PanelManager.GetPanel<SettingPanel>(nameof(SettingPanel))!.manifest;
        // A new data folder holds no preferences, so these are the values the game starts with by
        // itself.
        Assert.Equal((0.8f, 1f, 0.5f), (panel.bgmSlider.Value, panel.soundSlider.Value, panel.sensitivy.Value));
        Assert.True(panel.middle.Selected);
        Assert.Equal(ShadowQuality.Hard, Quality.Shadows);
        Assert.True(panel.switchaccount.SceneObject.ActiveInHierarchy);
        Assert.False(panel.exitscene.SceneObject.ActiveInHierarchy);

        ClickAlong(game, panel.bgmSlider, 0.25f);
        ClickAlong(game, panel.soundSlider, 0.5f);
        ClickAlong(game, panel.sensitivy, 0.75f);
        Assert.Equal(0.25f, Preferences.GetFloat(PreferenceKeys.BGMVolume), 0.03f);
        Assert.Equal(0.5f, Preferences.GetFloat(PreferenceKeys.VoiceVolume), 0.03f);
        Assert.Equal(0.75f, GameParamManager.GetSensitivity(), 0.03f);
        Assert.True(heard > 0);
        // The sliders reach the mixer as decibels: 0.25 on the music slider gives -25, and 0.5 on
        // the sound slider gives -10 on the group named Music.
        Assert.Equal(-25, AudioManager.GetMixerGroup(AudioGroupTypes.BGM)!.Decibels, 1);
        Assert.Equal(-10, AudioManager.GetMixerGroup(AudioGroupTypes.Music)!.Decibels, 1);

        game.Click("High");
        Assert.Equal(ShadowQuality.Soft, Quality.Shadows);
        game.Click("English");
        game.Click("日本語");
        game.WaitUntilShown("設定");
        Assert.Equal(LanguageType.Japanese, GameParamManager._LanguageType);

        var file = Path.Combine(home.Path, "preferences.json");
        float Stored(string key, string type)
        {
            // The file is read afresh at each call and holds entries of the form
            // {"key":{"type":value}}. A key not yet stored gives -1, which none of the checks
            // expects.
            using var stored = System.Text.Json.JsonDocument.Parse(File.ReadAllText(file));
            return stored.RootElement.TryGetProperty(key, out var entry) ? entry.GetProperty(type).GetSingle() : -1;
        }

        // The language was changed last, so its value 2, Japanese, is awaited on disk before the
        // other settings are compared.
        game.WaitUntil(() => Stored("LangUage", "int") == 2, 5);
        Assert.Equal((0.25f, 0.5f, 0.75f), (Stored("BGMVolume", "float"), Stored("VoiceVolume", "float"), Stored("Sensitivity", "float")), Near);
        Assert.Equal(3f, Stored("GameQuality", "int"));
    }

    [Scenario]
    public void StoredSettingsComeBackAtTheNextStartAndTheLanguageFollowsTheSystemAgain()
    {
        using var home = new TemporaryFolder();
        // The file must be in place before the game starts, because the settings are read from it
        // at the start.
        File.WriteAllText(
            Path.Combine(home.Path, "preferences.json"),
            """{"BGMVolume":{"float":0.25},"VoiceVolume":{"float":0.5},"Sensitivity":{"float":0.75},"GameQuality":{"int":3},"LangUage":{"int":2}}""");
        using var game = Lobby.Enter(gold: 0, options: new HostOptions { DataFolder = home.Path, Language = "en" });
        // The file asks for Japanese with its 2, yet the host's language, English, wins at the
        // start.
        Assert.Equal(LanguageType.English, GameParamManager._LanguageType);
        Assert.Equal(-25, AudioManager.GetMixerGroup(AudioGroupTypes.BGM)!.Decibels, 1);
        Assert.Equal(-10, AudioManager.GetMixerGroup(AudioGroupTypes.Music)!.Decibels, 1);

        game.Click("gear");
        game.WaitUntil(() => PanelManager.IsOpen(nameof(SettingPanel)));
        var panel = PanelManager.GetPanel<SettingPanel>(nameof(SettingPanel))!.manifest;
        Assert.Equal((0.25f, 0.5f, 0.75f), (panel.bgmSlider.Value, panel.soundSlider.Value, panel.sensitivy.Value));
        Assert.True(panel.high.Selected);
        // Quality 3 is High, which brings soft shadows and a cap of 60 frames.
        Assert.Equal((ShadowQuality.Soft, 60), (Quality.Shadows, Clock.FrameRateCap));
        game.WaitUntilShown("Settings");
    }

    /// <summary>The account switch after a login with account and password goes back to the login screen, where another account can sign in.</summary>
    [Scenario]
    public void SwitchingTheAccountGoesBackToTheLoginScreen()
    {
        using var game = Lobby.Enter(gold: 0);
        game.Click("gear");
        game.Click("Switch account");
        game.WaitForThreads(() => StageControllerManager.stateType == StateEnum.LOGIN);
        game.WaitUntil(() => PanelManager.IsOpen(nameof(LoginPanel)));
        Assert.Equal(("", ""), (User.account, User.password));
        Assert.False(PanelManager.IsOpen(nameof(CommonMessagePanel)));
        // The login screen alone would not show that the player has left; the server too must have
        // no session with a player.
        Assert.DoesNotContain(game.Server.Sessions, session => session.Player is not null);
    }

    private static void ClickAlong(GameWithServer game, Slider slider, float share)
    {
        // Measures the track and not the whole slider, so that the share matches the value: a
        // track from 200 with a width of 400 and a share of 0.25 is clicked at 300.
        var track = ((RectTransform)slider.Transform.Find("Track")!).ScreenRect;
        game.ClickAt(new Vector2(track.X + (track.Width * share), track.Center.Y));
    }
}

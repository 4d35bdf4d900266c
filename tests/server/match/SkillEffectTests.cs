using Stillhunt.Server.Match;

namespace Stillhunt.Server.Tests;

/// <summary>A hider's skill buttons, each pressed in one hiding phase, and what each one shows in the game.</summary>
public sealed class SkillEffectTests
{
    [Scenario]
    public void EachHiderSkillShowsItsEffect()
    {
        using var game = MatchGame.InTheLobby("camp hider");
        game.Click("Play");
        game.Click("Classic");
        game.WaitUntilShown("Starts in");
        game.Next(CloneState.clone_state_camp);
        game.Next(CloneState.clone_state_hiding);
        game.Click("Got it");
        var self = game.Self();
        var whistle = game.Server.Data.WhistleSound(self.Player.GetText(PlayerProps.Whistle));
        var paint = $"{self.Id}-{ConfigManager.GetCustomParam<ShopItemPenqiCfgLoader>()!.GetColor(self.Player.GetText(PlayerProps.Painting))}";

        (string Skill, Func<Transform> Button, Func<bool> Shown)[] cases =
        [
            ("sprint", () => MatchGame.Touch.manifest.speed, () => MatchGame.Player.GetPropFloat(PlayerProps.MoveSpeedMul) > 0),
            ("whistle", () => MatchGame.Touch.manifest.whistle, () => AudioManager.Find(whistle) is not null),
            ("paint", () => MatchGame.Touch.manifest.paint, () => SceneObject.Find(paint) is not null),
        ];
        foreach (var (skill, button, shown) in cases)
        {
            var gold = self.Player.GetInt(PlayerProps.GoldCoin);
            game.Click(button().SceneObject);
            game.WaitForThreads(() => self.Player.GetInt(PlayerProps.GoldCoin) < gold);
            game.WaitForThreads(shown, skill);
        }
    }
}

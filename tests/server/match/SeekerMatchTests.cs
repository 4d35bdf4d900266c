using System.Numerics;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>A whole classic match played as a seeker: a wrong hit, both throws of the tool box, a catch, the results.</summary>
public sealed class SeekerMatchTests
{
    [Scenario]
    public void ASeekerPaysAHeartForAWrongHitThrowsItsToolsCatchesAHiderAndGoesBackToTheLobby()
    {
        using var game = MatchGame.InTheLobby("camp seeker");
        game.Click("Play");
        game.Click("Classic");
        game.WaitUntilShown("Starts in");
        game.Next(CloneState.clone_state_camp);
        game.Next(CloneState.clone_state_hiding);
        game.WaitUntilShown("The hiders are hidin");
        game.LetTheBotsHide();
        game.Next(CloneState.clone_state_gaming);
        game.Click("Got it");
        var self = game.Self();
        Assert.Equal(PlayerCamp.player_camp_seeker, self.Camp);

        Assert.Equal(3, MatchGame.CardHearts("Blood_red"));
        game.StrikeSomethingInReach(() => self.Player.GetInt(PlayerProps.HP) < 3);
        game.WaitForThreads(() => MatchGame.Player.GetPropInt(PlayerProps.HP) == 2);
        game.Run(0.2f);
        Assert.Equal((2, 1), (MatchGame.CardHearts("Blood_red"), MatchGame.CardHearts("Blood_Grey")));

        game.Click(MatchGame.Touch.manifest.bomb.SceneObject);
        game.WaitForThreads(() => !self.ToolBox.ContainsValue(ItemIds.Bomb) && self.InFlight.GetValueOrDefault(ItemIds.Bomb) == 0);
        game.Click(MatchGame.Touch.manifest.dizness.SceneObject);
        game.WaitForThreads(() => !self.ToolBox.ContainsValue(ItemIds.StunGrenade) && self.InFlight.GetValueOrDefault(ItemIds.StunGrenade) == 0);
        game.Step(2);
        Assert.False(MatchGame.Touch.manifest.bomb.SceneObject.ActiveSelf || MatchGame.Touch.manifest.dizness.SceneObject.ActiveSelf);

        var room = game.Room();
        // A hider that stands locked in its spot, not one on its way somewhere, which would walk on from where it is set down.
        game.WaitUntil(() => room.Participants.Any(other => other.Camp == PlayerCamp.player_camp_hider && !other.IsDead && other.Player.GetInt(PlayerProps.LockStatus) != 0));
        var hider = room.Participants.First(other => other.Camp == PlayerCamp.player_camp_hider && !other.IsDead && other.Player.GetInt(PlayerProps.LockStatus) != 0);
        var hidersLeft = room.Scene.GetInt(SceneProps.AliveHiderNum);
        // The hider is set down in front of the seeker as if it had stood there all along, so that no bot sees it move.
        room.Move(hider, 0, game.TurnToOpenFloor(2), 0, false);
        hider.LastMovedAt = long.MinValue;
        game.WaitUntil(() => Vector3.Distance(EntityManager.GetEntity(hider.Id)!.Position, hider.Player.Position) < 0.1f);
        game.StrikeAt(EntityManager.GetEntity(hider.Id)!, () => hider.IsDead);
        // The bot seekers hunt on meanwhile, and may catch another.
        game.WaitForThreads(() => MatchGame.Scene.GetPropInt(SceneProps.AliveHiderNum) <= hidersLeft - 1);

        game.Next(CloneState.clone_state_prize);
        game.WaitUntilShown("Leave");
        Assert.Equal($"{self.Catches}", PanelManager.GetPanel<SettlePanel>(nameof(SettlePanel))!.manifest.catchnum.Value);
        game.Click("Leave");
        game.WaitForThreads(() => PanelManager.IsOpen(nameof(HobbyPanel)) && NetworkObjectManager.NetobjScene.EntityConfigID == 1);
    }
}

/*
 * Plays one match through the client's own buttons and keys, and checks each step against the
 * server's participant as well as what the client shows. Phases are moved on by the test, in
 * order, from the dealing of camps to the prize. Client and server run apart, so a wait comes
 * before values that have to cross between them.
 */
using System.Numerics;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Engine.Input;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>A whole classic match played as a hider, from the lobby's Play button back to the lobby.</summary>
public sealed class HiderMatchTests
{
    [Scenario]
    public void AHiderTurnsIntoAPropWalksLocksAndIsBackInTheLobbyAfterTheResults()
    {
        using var game = MatchGame.InTheLobby("camp hider");
        game.Click("Play");
        game.Click("Classic");
        game.WaitUntilShown("Starts in");
        Assert.True(PanelManager.IsOpen(nameof(MatchWaitPanel)));
        game.Next(CloneState.clone_state_camp);
        game.Next(CloneState.clone_state_hiding);
        game.WaitUntilShown("Hide now!");
        game.Click("Got it");

        var self = game.Self();
        game.AimAtAProp();
        game.Click(MatchGame.Touch.manifest.clone.SceneObject);
        // The model name below is read only once the server has counted the change, or it could
        // still be the old one.
        game.WaitForThreads(() => self.Clones == 1);
        var prop = self.Player.GetText(PlayerProps.ModelName);
        game.WaitUntil(() => EntityManager.NetobjMainPlayer!.EntityModel?.Name == $"{prop}(Clone)");
        Assert.Equal(prop, MatchGame.Player.GetNetobjPropToString(PlayerProps.ModelName));

        var start = self.Player.Position;
        game.HoldKey(Key.W);
        game.Run(1);
        game.ReleaseKey(Key.W);
        // Distance is taken from the server's position, so the walk counts only when the server
        // has followed it.
        game.WaitForThreads(() => Vector3.Distance(self.Player.Position, start) > 1);

        game.Click(MatchGame.Touch.manifest.lockimg.Transform.Parent!.SceneObject);
        game.WaitForThreads(() => self.Player.GetInt(PlayerProps.LockStatus) == 1 && MatchGame.Player.GetPropInt(PlayerProps.LockStatus) == 1);
        game.Next(CloneState.clone_state_gaming);
        game.Next(CloneState.clone_state_prize);
        game.WaitUntilShown("Leave");
        // Either side may win this match, so the expected title is taken from the match state.
        var hidersWon = MatchGame.Scene.GetPropInt(SceneProps.MatchState) == (int)matchstate.match_state_hider;
        Assert.True(game.IsShown(hidersWon ? "Victory!" : "Defeat"), string.Join(" | ", game.ShownTexts));
        // One change into a prop was made above, hence "1" on the results.
        Assert.Equal("1", PanelManager.GetPanel<SettlePanel>(nameof(SettlePanel))!.manifest.clonenum.Value);

        game.Click("Leave");
        game.WaitForThreads(() => PanelManager.IsOpen(nameof(HobbyPanel)) && NetworkObjectManager.NetobjScene.EntityConfigID == 1);
        Assert.Equal(1, MatchGame.Player.GetPropInt(PlayerProps.TotalGames));
    }
}

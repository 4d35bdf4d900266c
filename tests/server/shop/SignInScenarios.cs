/*
 * Plays the sign-in board through the real client panels against a server, clicking the buttons
 * that a player would. It signs Wednesday, then makes up Monday, and waits after each click for
 * both the board and the gold, since the answer arrives some frames later. Each reward's pop-up
 * has to be closed before the next click on the board.
 */
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The weekly board on a Wednesday, when Monday and Tuesday were missed.</summary>
public sealed class SignInScenarios
{
    [Scenario]
    public void TodayIsSignedAndAMissedDayIsMadeUpAfterTheRewardedVideo()
    {
        var adverts = new PlayingAdverts();
        using var game = Lobby.Enter(gold: 0, adverts);
        game.Click("Sign-in");
        game.WaitUntil(() => PanelManager.IsOpen(nameof(CareerPanel)));
        var board = PanelManager.GetPanel<CareerPanel>(nameof(CareerPanel))!.manifest.signInLabel;
        game.WaitUntil(() => Shown(board, "day3/signInButton") && Shown(board, "day1/retroactiveButton") && Shown(board, "day2/retroactiveButton"));
        Assert.False(Shown(board, "day4/signInButton") || Shown(board, "day4/retroactiveButton"));
        Assert.Equal(["day3"], board.Children.ToArray().Where(day => Shown(board, $"{day.Name}/{CareerPanel.TodayMark}")).Select(day => day.Name));

        game.Click(board.Find("day3/signInButton")!.SceneObject);
        game.WaitUntil(() => Shown(board, "day3/complete") && !Shown(board, "day3/signInButton"));
        // Wednesday gives 70 to a balance of 0; Monday then adds 50, which makes the 120 below.
        game.WaitUntil(() => Lobby.Gold == 70);
        CloseGrant(game);

        game.Click(board.Find("day1/retroactiveButton")!.SceneObject);
        game.WaitUntil(() => Shown(board, "day1/complete"));
        // One video for both days together.
        Assert.Equal(1, adverts.Shown);
        game.WaitUntil(() => Lobby.Gold == 120);
        CloseGrant(game);
        // Making up Monday leaves Tuesday still to be made up.
        Assert.True(Shown(board, "day2/retroactiveButton"));
    }

    /// <summary>The pop-up of what the day gave, which stands over the board until it is closed.</summary>
    private static void CloseGrant(GameWithServer game)
    {
        game.WaitUntil(() => PanelManager.IsOpen(nameof(GetItemPanel)));
        game.Click("OK");
        game.WaitUntil(() => !PanelManager.IsOpen(nameof(GetItemPanel)));
    }

    /// <summary>
    /// A path that leads to no object counts as not shown, and so does an object under an inactive
    /// parent.
    /// </summary>
    private static bool Shown(Transform board, string path) => board.Find(path)?.SceneObject.ActiveInHierarchy == true;
}

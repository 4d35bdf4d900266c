/*
 * Watches a classic match's waiting room from the countdown to the camp phase, sampling the
 * panel's timer and the player count on each poll, and judges the samples once the phase has
 * changed.
 */
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The waiting room of a match on the practice server: who shows in it, and what its count and card tell.</summary>
public sealed class WaitRoomTests
{
    [Scenario]
    public void BotsShowInTheRoomBeforeTheCampsAndTheCountRunsOutWithThePhase()
    {
        using var game = MatchGame.InTheLobby("camp seeker");
        game.Click("Play");
        game.Click("Classic");
        game.WaitUntilShown("Starts in");
        var room = PanelManager.GetPanel<MatchWaitPanel>(nameof(MatchWaitPanel))!.manifest;
        // Before the camps are dealt the player has no hearts; the last check expects 3 for a
        // seeker.
        Assert.Equal(0, NewCombatPanel.CaculateMaxHp(MatchGame.Player));

        var counts = new List<float>();
        var fullBeforeCamps = false;
        game.WaitUntil(() =>
        {
            // The panel may close before the phase change reaches the client, so only polls with
            // it open count.
            if (PanelManager.IsOpen(nameof(MatchWaitPanel)))
            {
                counts.Add(room.timerCompoment.TotalTime);
                // The text and the scene's record must both show ten in the same poll.
                fullBeforeCamps |= game.IsShown("(10/10)") && MatchGame.Scene.GetNetobjRecRowNum(RecordNames.AllObjRec) == 10;
            }

            return MatchGame.Scene.GetPropInt(SceneProps.CloneState) == (int)CloneState.clone_state_camp;
        });

        Assert.True(fullBeforeCamps, "the bots never showed in the waiting room");
        Assert.DoesNotContain(60f, counts);
        Assert.InRange(counts.Max(), 1, MatchTimes.Waiting);
        game.WaitForThreads(() => NewCombatPanel.CaculateMaxHp(MatchGame.Player) == 3);
    }
}

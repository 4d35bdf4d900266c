using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Game.Tests.Battle;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests.Tutorial;

/// <summary>The lesson's overlay on its own: its bubble, its distances and its countdown, as the lesson's steps rely on them.</summary>
public sealed class GuidePanelTests
{
    [Scenario]
    public void TheBubblePointsItsArrowByTheSpriteAndFlashesLongerBesideTheLock()
    {
        using var arena = new Arena();
        var panel = arena.Open<NewGuidePanel>();
        var bubble = panel.cacheTransform.Find("smllhint")!;
        var arrow = bubble.GetChild(0);
        Assert.True(panel.CanNextGuide());

        panel.ShowSmallHint("arrow_up_down;guide_move;movestick;0,0");
        Assert.Equal(new Vector3(-184, 30, 0), arrow.LocalPosition);
        arena.Host.Step();
        Assert.False(panel.CanNextGuide());
        arena.Host.Run(1.5f);
        Assert.True(panel.CanNextGuide());
        Assert.True(bubble.LocalScale.X < 0.01f);

        panel.ShowSmallHint("arrow_up;guide_lock;lock;0,0");
        Assert.Equal(new Vector3(-184, -19, 0), arrow.LocalPosition);
        arena.Host.Run(1.5f);
        Assert.Equal(1, bubble.LocalScale.X, 0.01f);
        arena.Host.Run(2.5f);
        Assert.True(bubble.LocalScale.X < 0.01f);

        // Too few fields do nothing at all.
        panel.ShowSmallHint("arrow_down;guide_move;movestick");
        Assert.True(panel.CanNextGuide());
    }

    [Scenario]
    public void OnlyTheGroundPlaneCountsWhenThePlayerStandsOnAMark()
    {
        using var arena = new Arena();
        var panel = arena.Open<NewGuidePanel>();
        var mark = new SceneObject("Mark");
        mark.Transform.Position = new Vector3(2, 1.5f, 2);
        var ring = mark.AddChild("Ring");

        foreach (var (dx, reached) in new[] { (0.2f, false), (0.19f, true) })
        {
            ring.SetActive(true);
            arena.PlayerEntity.SetPosition(new Vector3(2 + dx, 0, 2));
            arena.Host.Step();
            Assert.Equal(reached, panel.MovePoint("Mark"));
            Assert.Equal(!reached, ring.ActiveSelf);
        }

        Assert.False(panel.MovePoint("Mark;Other"));
        Assert.True(panel.CanEnterHidePoint("Mark;0.5;Mark"));
        Assert.False(panel.CanEnterHidePoint("Mark;0.1;Mark"));
        Assert.False(panel.CanEnterHidePoint("Mark;0.5"));
        Assert.Equal(0.3f, NewGuidePanel.HorizontalDistance(new Vector3(0, 9, 0), new Vector3(0.3f, 0, 0)), 0.001f);
    }

    [Scenario]
    public void TheCountdownShowsElevenValuesOverTenSecondsAndEndsOnZero()
    {
        using var arena = new Arena();
        var panel = arena.Open<NewGuidePanel>();
        var timer = panel.cacheTransform.Find("timer")!.GetComponent<Text>()!;
        List<string> shown = [];
        EventSystemManager.RaiseEvent(EventSystemEnums.ShowGuideTime);
        for (var second = 0; second <= 11; second++)
        {
            if (shown.Count == 0 || shown[^1] != timer.Value)
            {
                shown.Add(timer.Value);
            }

            arena.Host.Run(1);
        }

        Assert.Equal(["10", "9", "8", "7", "6", "5", "4", "3", "2", "1", "0"], shown);
        EventSystemManager.RaiseEvent(EventSystemEnums.ShowGuideTime);
        arena.Host.Run(2);
        Assert.Equal("0", timer.Value);
    }
}

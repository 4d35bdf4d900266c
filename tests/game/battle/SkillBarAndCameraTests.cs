/*
 * Drives the skill panel and the free camera through a simulated arena and checks the numbers that
 * come out. Each test builds its own Arena, puts the player's state in place before the part that
 * reads it, and advances time or frames through Host before it asserts on the result.
 */
using System.Numerics;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

public sealed class SkillBarAndCameraTests
{
    [Scenario]
    public void TheBarRestoresACoolDownToExactlyWhatIsLeft()
    {
        using var arena = new Arena();
        var now = RemoteSTimerManager.GetServerTime();
        // 7.5 seconds are left here. The timer takes them as 7, still plays after 6.5 seconds and
        // has stopped after 7.5.
        Arena.AddRow(arena.Player, RecordNames.Cooldown, 202, now - 1000, now + 7500);
        arena.PlayerEntity.OpenComponent<HiderCompoment>();
        var bar = arena.Open<SkillPanel>();
        var speed = bar.manifest.speed.GetComponent<TimerCompoment>()!;
        Assert.Equal((7f, 7), (speed.TotalTime, speed.InternalTime));

        arena.Host.Run(6.5f);
        Assert.True(speed.IsPlay);
        arena.Host.Run(1);
        Assert.False(speed.IsPlay);
    }

    [Scenario]
    public void ChangeIsNeverRefusedAndStartsItsCoolDownAgain()
    {
        using var arena = new Arena();
        arena.Listen();
        arena.PlayerEntity.OpenComponent<HiderCompoment>();
        var bar = arena.Open<SkillPanel>();
        arena.Host.Run(0.5f);
        arena.Host.Click("change");
        arena.Host.Run(3);
        arena.Host.Click("change");

        var change = bar.manifest.change.GetComponent<TimerCompoment>()!;
        // Three seconds after the first click an undisturbed timer would stand near 12, so 15
        // shows that the second click began it anew.
        Assert.Equal(15, change.InternalTime);
        Assert.True(arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, (int)ClientOperation_ChildMsg.OPR_CUSTOMMSG_CLIENT_USE_SKILL, "5001"));
    }

    [ScenarioTheory]
    [InlineData(-10f, -10f)]
    [InlineData(75f, 60f)]
    public void ALockedHidersCameraGoesOnFromTheViewItIsGiven(float pitch, float kept)
    {
        using var arena = new Arena();
        arena.PlayerEntity.SetCamer(CameraCompomentType.Free);
        var free = arena.PlayerEntity.GetCompoment<CameraCompoment_Two>()!;
        free.InitCam(new Vector3(0, 2, 0), Rotations.Euler(pitch, 30, 0));
        arena.Host.Step();

        // A pitch of 75 is held at 60 while -10 passes unchanged, and the yaw of 30 is kept in
        // both cases.
        Assert.Equal(kept, arena.Camera.Transform.EulerAngles.X, 2);
        Assert.Equal(30, arena.Camera.Transform.EulerAngles.Y, 2);
    }
}

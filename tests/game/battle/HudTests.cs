namespace Stillhunt.Game.Tests.Battle;

public sealed class HudTests
{
    [Scenario]
    public void TheGamingClockCountsWhatIsLeftAndFiresOnlyTheCuesWithinIt()
    {
        using var arena = new Arena();
        arena.Phase(CloneState.clone_state_gaming, 150);
        var hud = arena.Open<NewCombatPanel>();
        var banner = hud.manifest.gametimer.SceneObject;
        Assert.False(banner.ActiveSelf);

        arena.Host.Run(99);
        Assert.False(banner.ActiveSelf);
        arena.Host.Run(2);
        Assert.True(banner.ActiveSelf);
        Assert.Contains("100 seconds left!", arena.Host.ShownTexts);
    }
}

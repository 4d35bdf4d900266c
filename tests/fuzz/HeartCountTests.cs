using Stillhunt.Client.UI.Battle;
using Stillhunt.Game.Tests.Battle;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Fuzz;

/// <summary>The player card once made a heart for every one that the server named, and a wild count kept it busy for ever.</summary>
public sealed class HeartCountTests
{
    [Scenario]
    public void AWildHeartCountFillsTheCardNoFurtherThanItHolds()
    {
        using var arena = new Arena(room: true);
        arena.Player.SetNetobjPropInt(PlayerProps.MaxHP, 1_000_000);
        arena.Player.SetNetobjPropInt(PlayerProps.HP, 3);
        var card = arena.Open<NewCombatPanel>();
        arena.Host.Step(2);
        Assert.InRange(card.manifest.p_hp.ChildCount, 3, 20);
    }
}

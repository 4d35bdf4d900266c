/*
 * Checks the scoreboard during a match and the results after it. Both read rows of the scene's
 * records, which the tests add, change or remove through Arena, along with the camp and match
 * state that decide what is shown. The scoreboard is usually opened before a row changes, so these
 * tests prove that it follows the records while open. The results are opened once everything is
 * set, with 1 or 0 as their argument, and read after some time has run.
 */
using System.Numerics;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

public sealed class ScoreTests
{
    /// <summary>
    /// Removing the first, the middle and the last row in turn shows that the remaining rows keep
    /// their own names and order when the indexes after the gap move up.
    /// </summary>
    [ScenarioTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AHiderWhoLeavesDisappearsFromTheOpenScoreboard(int leaving)
    {
        using var arena = new Arena();
        string[] names = ["Basil", "Saffron", "Thyme"];
        foreach (var (index, name) in names.Index())
        {
            Arena.AddHider(30 + index, name, 3, 60 + index, ObjState.ObjState_Hide);
        }

        arena.Open<GameInfoPanel>();
        Arena.Scene.RemoveRecordRow(RecordNames.HiderObjRec, leaving);
        arena.Host.Run(0.3f);

        Assert.Equal(names.Where((_, index) => index != leaving).Select(name => name + "(LV.3)"), Rows(arena));
    }

    [Scenario]
    public void AHidersTimeAliveIsTheSumOfItsThreeTimesAfterEveryChange()
    {
        using var arena = new Arena();
        Arena.AddHider(30, "Basil", 3, 60, ObjState.ObjState_Hide);
        arena.Open<GameInfoPanel>();
        arena.Host.Run(0.3f);
        Assert.Contains("60s", arena.Host.ShownTexts);

        // Rewrites row 0 whole: the times 60, 15 and 5 must add up to 80s, and the dead state must
        // read as "Caught".
        Arena.SetRow(Arena.Scene, RecordNames.HiderObjRec, 0, 30L, "Basil", 3, "", 1, "Role_Chef", 60, 15, 5, 1, 0, (int)ObjState.ObjState_Dead);
        arena.Host.Run(0.3f);
        Assert.Contains("80s", arena.Host.ShownTexts);
        Assert.Contains("Caught", arena.Host.ShownTexts);
    }

    [Scenario]
    public void AMutantJoinsTheSeekersAtTheEndAndShowsAsInfected()
    {
        using var arena = new Arena();
        Arena.AddSeeker(21, "Juniper", 5, 1, ObjState.ObjState_Seek);
        // The RGuid of 22 ties this entity to the score row added below. That row carries the same
        // ObjState_Seek as Juniper's, so what sets Basil apart as infected is the mutant camp on
        // the entity.
        arena.AddPlayer(22, "Basil", PlayerCamp.player_camp_mutant, Vector3.Zero).EntityNetobj.SetPropLong(PlayerProps.RGuid, 22);
        arena.Open<GameInfoPanel>();
        // The row arrives after the board is open, so it must be added live and placed below the
        // seekers already there.
        Arena.AddSeeker(22, "Basil", 3, 0, ObjState.ObjState_Seek);
        arena.Host.Run(0.3f);

        Assert.Equal(["Juniper(LV.5)", "Basil(LV.3)"], Rows(arena));
        Assert.Contains("Infected", arena.Host.ShownTexts);
    }

    [Scenario]
    public void TheResultsShowTheOwnGainsAndOnlyTheWinnersWhoAreToBeShown()
    {
        using var arena = new Arena();
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_seeker);
        Arena.Scene.SetNetobjPropInt(SceneProps.MatchState, (int)matchstate.match_state_seeker);
        // The id 4200017 is the player's own, so the gains shown are taken from this row: 60 gold
        // and 3 catches.
        Arena.AddSeeker(4200017, "Maple", 4, 3, ObjState.ObjState_Seek, gold: 60);
        Arena.AddSeeker(21, "Juniper", 5, 1, ObjState.ObjState_Seek, show: 0);
        Arena.AddHider(22, "Basil", 3, 40, ObjState.ObjState_Dead);
        PanelManager.OpenUIDesignPanel(nameof(SettlePanel), UILAYER.NORMAL, 1);
        arena.Host.Run(1);

        var results = PanelManager.GetPanel<SettlePanel>(nameof(SettlePanel))!;
        Assert.Equal(("+60", "3", "95s"), (results.manifest.coinnum.Value, results.manifest.catchnum.Value, results.manifest.alivetime.Value));
        // Of three rows only Maple's remains: Juniper is on the winning side but has show set to
        // 0, and Basil is a hider while the seekers won.
        Assert.Equal(1, results.manifest.scrollView.totalCount);
        Assert.NotNull(AudioManager.Find((int)GameAuidoType.Sence_GameOver_Win));
    }

    /// <summary>A seeker's own results show no hider's figures: no copies or clones, and its time is its time in the hunt.</summary>
    [ScenarioTheory]
    [InlineData(PlayerCamp.player_camp_seeker, false, "In the hunt")]
    [InlineData(PlayerCamp.player_camp_mutant, false, "Alive")]
    [InlineData(PlayerCamp.player_camp_hider, true, "Alive")]
    public void OnlyAHidersResultsCountCopiesAndClonesAndTimeAlive(PlayerCamp camp, bool counted, string time)
    {
        using var arena = new Arena();
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)camp);
        Arena.Scene.SetNetobjPropInt(SceneProps.MatchState, (int)matchstate.match_state_seeker);
        // The same id gets both a seeker row and a hider row, so figures for either role exist and
        // only the camp decides which of them appear. The catch count is shown in all three cases.
        Arena.AddSeeker(4200017, "Maple", 4, 3, ObjState.ObjState_Seek, gold: 60);
        Arena.AddHider(4200017, "Maple", 4, 30, ObjState.ObjState_Dead, gold: 20);
        PanelManager.OpenUIDesignPanel(nameof(SettlePanel), UILAYER.NORMAL, camp == PlayerCamp.player_camp_hider ? 0 : 1);
        arena.Host.Run(1);

        var results = PanelManager.GetPanel<SettlePanel>(nameof(SettlePanel))!;
        Assert.Equal(counted, results.manifest.copynum.SceneObject.ActiveInHierarchy);
        Assert.Equal(counted, results.manifest.clonenum.SceneObject.ActiveInHierarchy);
        Assert.True(results.manifest.catchnum.SceneObject.ActiveInHierarchy);
        Assert.Equal(time, results.manifest.alivecaption.Value);
        Assert.Contains(time, arena.Host.ShownTexts);
    }

    [Scenario]
    public void AWinningSideTooLargeForOneRowIsSeenWholeInTwo()
    {
        using var arena = new Arena();
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_seeker);
        Arena.Scene.SetNetobjPropInt(SceneProps.MatchState, (int)matchstate.match_state_seeker);
        for (var i = 0; i < 10; i++)
        {
            // Three of the ten rows are seekers and seven carry ObjState_Virus; all ten must count
            // as winners and get a cell.
            Arena.AddSeeker(4200017 + i, $"Winner{i}", 4, 1, i < 3 ? ObjState.ObjState_Seek : ObjState.ObjState_Virus);
        }

        PanelManager.OpenUIDesignPanel(nameof(SettlePanel), UILAYER.NORMAL, 1);
        arena.Host.Run(2);

        var list = PanelManager.GetPanel<SettlePanel>(nameof(SettlePanel))!.manifest.scrollView;
        var view = list.m_Viewport!.ScreenRect;
        var cells = list.m_Content!.GetComponentsInChildren<SettleInfoCell>().Select(cell => ((RectTransform)cell.Transform).ScreenRect).ToList();
        Assert.Equal(10, cells.Count);
        // An intersection as large as the cell itself means that no part of it is cut off by the
        // viewport.
        Assert.All(cells, cell => Assert.True(view.Intersect(cell).Size == cell.Size, $"{cell} is not wholly inside {view}"));
        // Cells in one row share the same Y, so two distinct values mean two rows.
        Assert.Equal(2, cells.Select(cell => cell.Y).Distinct().Count());
    }

    /// <summary>
    /// Level 2 shows no advert and level 3 shows one. The message that leaves the match must be
    /// sent either way.
    /// </summary>
    [ScenarioTheory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void LeavingTheResultsShowsAnAdvertOnlyFromTheThirdLevelOn(int level, int adverts)
    {
        using var arena = new Arena();
        arena.Listen();
        arena.Player.SetNetobjPropInt(PlayerProps.Level, level);
        PanelManager.OpenUIDesignPanel(nameof(SettlePanel), UILAYER.NORMAL, 0);
        arena.Host.Run(0.5f);
        arena.Host.Click("settle_leave");
        Assert.True(arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_LEAVE_CLONE_SCENE));
        Assert.Equal(adverts, arena.Adverts.Shown.Values.Sum());
    }

    /// <summary>
    /// Picks scoreboard rows out of all shown texts by the closing bracket of "(LV.3)", in the
    /// order they are shown. Any other text on screen ending in a bracket would be counted as a
    /// row.
    /// </summary>
    private static IEnumerable<string> Rows(Arena arena) => arena.Host.ShownTexts.Where(text => text.EndsWith(')'));
}

/*
 * Plays the collection book through its buttons and checks three things against each other: the
 * role on the server, the player's properties and records in the client, and the cells drawn in
 * the panel. The first scenario follows a single draw from payment to the coloured cell, then
 * tries one that the gold does not cover. The second keeps one page open and draws until a prize
 * lands on it. Both read the cells through helpers that query the panel anew at each call, so a
 * wait sees the page as it is at that moment.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol.Tables;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The collection book and its lottery as a player uses them.</summary>
public sealed class BookScenarios
{
    /// <summary>
    /// The gold is exactly one draw's price, so the balance must fall to 0 and the role must hold a
    /// single prop.
    /// </summary>
    [Scenario]
    public void ADrawAtOneHundredGoldWinsARarePropThatThenStandsInColourAmongGreySilhouettes()
    {
        using var game = Lobby.Enter(gold: 100);
        game.Click("Book");
        game.WaitUntil(() => PanelManager.IsOpen(nameof(WareHousePanel)));
        var book = PanelManager.GetPanel<WareHousePanel>(nameof(WareHousePanel))!;
        // The length is tested as well because All is true for an empty page, which would end the
        // wait before a cell exists.
        game.WaitUntil(() => Cells(book).Length > 0 && Cells(book).All(cell => cell.IsDone));
        var commons = ConfigManager.GetCustomParam<WareItemCfgLoader>()!.GetSceneItemByType(1001, WareItemType.Prop_N).Select(prop => prop.name).ToHashSet();
        // Before a draw only the common props of map 1001 are owned, so a cell is grey exactly
        // when its name is not among them.
        Assert.All(Cells(book), cell => Assert.Equal(!commons.Contains(cell.ModelName.language), IsSilhouette(cell)));
        Assert.StartsWith($"{commons.Count}/", book.manifest.num.Value, StringComparison.Ordinal);

        game.Click("Draw");
        game.WaitUntil(() => Lobby.Gold == 0 && book.manifest.one.SceneObject.ActiveInHierarchy);
        var role = game.Server.Sessions.Single().Role!;
        // Both Single calls carry a check: they throw unless the draw added one map with one prop
        // in it.
        var (map, prop) = role.Collected.Select(entry => (entry.Key, entry.Value.Single())).Single();
        game.WaitUntilShown(GameItemUtil.Localize(prop));
        Assert.Equal(1, CollectedMark(map, prop));
        game.WaitUntil(() => book.manifest.one.GetComponentInChildren<RenderRotation>()?.renderObj is { IsDone: true });
        game.Click("Close");

        // Going by way of another map makes the second click a change of page even if the prize's
        // map was the one on show.
        game.Click(Map(book, other => other.SceneID != map));
        game.Click(Map(book, other => other.SceneID == map));
        var mapName = prop.Split('_')[0];
        // Prop names begin with their map's name up to the first underscore, so this prefix tells
        // the new page's cells from those of the page just left.
        game.WaitUntil(
            () => Cells(book) is { Length: > 1 } shown && shown.All(cell => cell.IsDone && cell.ModelName.language.StartsWith(mapName, StringComparison.Ordinal)),
            seconds: 5);
        var owned = ConfigManager.GetCustomParam<WareItemCfgLoader>()!.GetSceneItemByType(map, WareItemType.Prop_N).Select(common => common.name).Append(prop).ToHashSet();
        Assert.All(Cells(book), cell => Assert.Equal(!owned.Contains(cell.ModelName.language), IsSilhouette(cell)));
        // The prize must not be a common prop, or adding it to the set above would leave the count
        // as it was.
        Assert.NotEqual(WareItemType.Prop_N.ToString(), ConfigManager.GetCustomParam<WareItemCfgLoader>()!.GetItemType(prop));
        Assert.StartsWith($"{owned.Count}/", book.manifest.num.Value, StringComparison.Ordinal);

        var counter = book.manifest.num.Value;
        game.Click("Rare");
        var rare = ConfigManager.GetCustomParam<WareItemCfgLoader>()!.GetSceneItemByType(map, WareItemType.Prop_R).Select(row => row.name).ToHashSet();
        game.WaitUntil(() => Cells(book) is { Length: > 0 } shown && shown.All(cell => cell.IsDone && rare.Contains(cell.ModelName.language)));
        Assert.Equal(rare.Count, Cells(book).Length);
        // The counter covers the whole map, so choosing the Rare tab must not change it.
        Assert.Equal(counter, book.manifest.num.Value);

        // One coin short of the price is the nearest case that must be refused.
        Lobby.SetGold(game, 99);
        game.Click("Draw");
        game.WaitUntilShown("Not enough gold: a draw costs 100");
        // The game runs on before the check, so that a charge or a prize arriving late would still
        // be caught.
        game.Run(1);
        Assert.Equal(99, Lobby.Gold);
        Assert.Single(role.Collected.Values.SelectMany(props => props));
    }

    [Scenario]
    public void APrizeOfTheShownMapTurnsToColourAtOnceWhereItStandsAndTheCountGoesUp()
    {
        using var game = Lobby.Enter(gold: 1500);
        game.Click("Book");
        game.WaitUntil(() => PanelManager.IsOpen(nameof(WareHousePanel)));
        var book = PanelManager.GetPanel<WareHousePanel>(nameof(WareHousePanel))!;
        game.WaitUntil(() => Cells(book).Length > 0 && Cells(book).All(cell => cell.IsDone));
        var shownMap = ConfigManager.GetCustomParam<WareListCfgLoader>()!.GetMapList()[0].SceneID;
        var rare = ConfigManager.GetCustomParam<WareItemCfgLoader>()!.GetSceneItemByType(shownMap, WareItemType.Prop_R).Select(row => row.name).ToHashSet();
        game.Click("Rare");
        game.WaitUntil(() => Cells(book) is { Length: > 0 } shown && shown.All(cell => cell.IsDone && rare.Contains(cell.ModelName.language)));
        var role = game.Server.Sessions.Single().Role!;
        // 1500 gold pays for 15 draws at 100 each, so the last turn of the loop spends the last of
        // it.
        for (var draw = 1; draw <= 15; draw++)
        {
            var before = (Order: Names(book), Count: Collected(book));
            // Copied into a list of its own, so that Except can tell the new prop from those held
            // before this draw.
            var had = role.Collected.GetValueOrDefault(shownMap)?.ToList() ?? [];
            game.Click("Draw");
            game.WaitUntil(() => role.Collected.Values.Sum(props => props.Count) == draw && book.manifest.one.SceneObject.ActiveInHierarchy);
            game.WaitUntil(() => book.manifest.one.GetComponentInChildren<RenderRotation>()?.renderObj is { IsDone: true });
            game.Click("Close");
            game.WaitUntil(() => !book.manifest.one.SceneObject.ActiveInHierarchy);
            // A prize of another map leaves nothing after Except, and a prize of this map that is
            // not rare has no cell on the open tab; either way the next draw is tried.
            if (role.Collected.GetValueOrDefault(shownMap)?.Except(had).SingleOrDefault() is not { } prize
                || Cells(book).FirstOrDefault(cell => cell.ModelName.language == prize) is not { } won)
            {
                continue;
            }

            // The cell found before is watched, not a new one, so the colour must come to the same
            // place on the page.
            game.WaitUntil(() => won.IsDone && !IsSilhouette(won), seconds: 5);
            Assert.Equal(before.Order, Names(book));
            Assert.Equal(before.Count + 1, Collected(book));
            return;
        }

        Assert.Fail("no draw won a prop that the shown page holds");
    }

    private static List<string> Names(WareHousePanel book) => [.. Cells(book).Select(cell => cell.ModelName.language)];

    /// <summary>
    /// Takes the owned part of the counter: "13/40" gives 13.
    /// </summary>
    private static int Collected(WareHousePanel book) => int.Parse(book.manifest.num.Value.Split('/')[0], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The mark that a match reads to let the player clone a prop.</summary>
    private static int CollectedMark(int map, string prop)
    {
        // Each map has its own record, such as CloneStore1001, with the prop's name in column 0
        // and its mark in column 1.
        var record = $"CloneStore{map}";
        for (var row = 0; row < Lobby.Player.GetNetobjRecRowNum(record); row++)
        {
            if (Lobby.Player.GetNetobj_RecValue(record, row, 0).GetParamString() == prop)
            {
                return Lobby.Player.GetNetobj_RecValue(record, row, 1).GetInt();
            }
        }

        // No row for the prop gives -1, which cannot pass for the mark of 1 that the caller
        // expects.
        return -1;
    }

    /// <summary>The tab of a map, to be clicked; the recent prizes also name maps, but are no control.</summary>
    private static SceneObject Map(WareHousePanel book, Func<WareListCfg, bool> which) =>
        book.manifest.wareHouseList.m_Content!.SceneObject.GetComponentsInChildren<WareMapListCell>().First(cell => which(cell.cfg!)).SceneObject;

    private static WareHouseItemIndiCell[] Cells(WareHousePanel book) =>
        book.manifest.wareHouseItemView.m_Content!.SceneObject.GetComponentsInChildren<WareHouseItemIndiCell>();

    /// <summary>
    /// A prop that is not owned is the same picture under a tint, so any colour but white counts as
    /// grey.
    /// </summary>
    private static bool IsSilhouette(WareHouseItemIndiCell cell) => cell.Rotation.rawimage!.Color != Color.White;
}

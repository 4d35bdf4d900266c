/*
 * Feeds small faulty sheets to TableBook and TextBook and checks that each reports exactly one
 * problem, with the line it is on and a telling phrase. Both books collect problems in a list
 * instead of throwing, so the tests read Problems after construction.
 */
using Stillhunt.Content.Tables;
using Stillhunt.Content.Texts;
using Xunit;

namespace Stillhunt.Game.Tests;

public sealed class SheetTests
{
    private const string TextHeader = "key|Chinese|English|Japanese|TChinese\n";

    [Theory]
    [InlineData("skill_cfg", "ID", 1, "no table named")]
    [InlineData("skill_main_cfg", "# prices\nID|Price", 2, "no column Price")]
    [InlineData("skill_main_cfg.extra", "ID|UseCost\n\n1|cheap", 3, "\"cheap\" is no Int32")]
    [InlineData("skill_main_cfg", "ID\n1\n2\n1", 4, "already at skill_main_cfg.tsv(2)")]
    [InlineData("skill_main_cfg", "ID\n1|2", 2, "2 cells")]
    [InlineData("effect_cfg", "LocalScaleVec3\n1,2", 2, "no Vector3")]
    public void ABadTableNamesItsLine(string name, string text, int line, string complaint)
    {
        var (place, problem) = Assert.Single(new TableBook([Sheet(name, text)]).Problems);
        Assert.Equal(line, place.Line);
        Assert.Contains(complaint, problem);
    }

    /// <summary>
    /// Cells follow the order of TextHeader, so the lone {1} is the Japanese one.
    /// </summary>
    [Theory]
    [InlineData("key|English", 1, "columns must be")]
    [InlineData(TextHeader + "hi|a|b|c", 2, "lacks TChinese")]
    [InlineData(TextHeader + "hi|a|b|c|d\nhi|a|b|c|d", 3, "already at")]
    [InlineData(TextHeader + "hi|{0}|{0}|{1}|{0}", 2, "other arguments in Japanese")]
    [InlineData(TextHeader + "hi|a|{0|c|d", 2, "stray brace in English")]
    public void ABadTextNamesItsLine(string text, int line, string complaint)
    {
        var (place, problem) = Assert.Single(new TextBook([Sheet("texts", text)]).Problems);
        Assert.Equal(line, place.Line);
        Assert.Contains(complaint, problem);
    }

    /// <summary>
    /// Cases are written with bars for legibility, and the bars become the tabs that separate real
    /// cells.
    /// </summary>
    private static Sheet Sheet(string name, string text) => new($"{name}.tsv", text.Replace('|', '\t'));
}

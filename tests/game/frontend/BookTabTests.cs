/*
 * Opens the collection book in English and Chinese and checks that each rarity name fits its tab,
 * since a name that is too wide would be shrunk and look smaller than its neighbours.
 */
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.UI;
using Stillhunt.Game.Tests.Battle;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests.Frontend;

/// <summary>The tabs of the collection book, which stand side by side in a row of fixed width.</summary>
public sealed class BookTabTests
{
    [ScenarioTheory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void EveryRarityTabShowsItsNameAtTheSizeOfTheOthers(string language)
    {
        using var arena = new Arena(new HostOptions { Width = 1920, Height = 1080, Language = language });
        var book = arena.Open<WareHousePanel>();
        arena.Host.Step();

        var names = book.manifest.rareDegreeGo.GetComponentsInChildren<Text>();
        Assert.Equal(4, names.Length);
        foreach (var name in names)
        {
            // The screen rectangle is in pixels and PreferredWidth in canvas units, so the width
            // is divided by the scale before the two are compared.
            var room = ((RectTransform)name.Transform).ScreenRect.Width / Canvas.Scale;
            Assert.True(name.PreferredWidth <= room + 2, $"\"{name.Value}\" needs {name.PreferredWidth} units and has {room}, so it shrinks");
        }
    }
}

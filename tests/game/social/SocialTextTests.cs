/*
 * Pins down the plain text functions behind the social screens, with no host or server: win rates,
 * play times, mail attachments, chat links and board figures. Where the player's own card and
 * another player's card format the same value differently, both results are checked side by side.
 */
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Frontend;
using Xunit;

namespace Stillhunt.Game.Tests.Social;

/// <summary>How the social screens write their figures, read attachments and show chat links.</summary>
public sealed class SocialTextTests
{
    /// <summary>
    /// The own card keeps two decimals and the other card rounds to whole percents. In the last row
    /// 12.5 becomes 13, so a half goes up and not to the even 12. No games counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0.00%", "0%")]
    [InlineData(1, 3, "33.33%", "33%")]
    [InlineData(2, 3, "66.67%", "67%")]
    [InlineData(3, 3, "100.00%", "100%")]
    [InlineData(1, 8, "12.50%", "13%")]
    public void WinRatesOnTheOwnCardAndAnotherPlayersCard(int wins, int games, string own, string other) =>
        Assert.Equal((own, other), (PlayerDataInfoPanel.WinRate(wins, games), PlayerInforBusinessPanel.WinRate(wins, games)));

    [Fact]
    public void PlayTimeIsUnboundedHoursOnTheOwnCardAndATimeOfDayOnAnother()
    {
        // 25 * 3600 + 61 = 90061 seconds, held in milliseconds. The own card writes 25 hours
        // without padding, while the other drops the full day and pads to two digits.
        const long TwentyFiveHoursOneMinuteOneSecond = ((25 * 3600) + 61) * 1000L;
        Assert.Equal("25:1:1", RemoteSTimerManager.ConverLongToString(TwentyFiveHoursOneMinuteOneSecond));
        Assert.Equal("01:01:01", PlayerInforBusinessPanel.TimeOfDay(TwentyFiveHoursOneMinuteOneSecond));
        // Part of a second is cut off, not rounded up.
        Assert.Equal("00:00:00", PlayerInforBusinessPanel.TimeOfDay(999));
        Assert.Equal(("0:0:0", "00:00:00"), (RemoteSTimerManager.ConverLongToString(-5000), PlayerInforBusinessPanel.TimeOfDay(-5000)));
    }

    /// <summary>
    /// Text that is empty, broken or without obj elements gives an empty list instead of an
    /// exception. An amount that is no number reads as 0 and keeps its item, and a mail element
    /// below another root is still found.
    /// </summary>
    [Theory]
    [InlineData(null, false, "")]
    [InlineData("", false, "")]
    [InlineData("<mail><obj cfg=\"1\"", false, "")]
    [InlineData("not xml at all", false, "")]
    [InlineData("<mail/>", false, "")]
    [InlineData("<mail><other/></mail>", false, "")]
    [InlineData("<mail><obj cfg=\"21903001\" amount=\"200\"/><obj cfg=\"7\" amount=\"x\"/></mail>", true, "21903001x200 7x0")]
    [InlineData("<letter><mail><obj cfg=\"5\" amount=\"2\"/></mail></letter>", true, "5x2")]
    public void AttachmentsThatAreEmptyOrNoXmlHoldNothing(string? text, bool holds, string items)
    {
        Assert.Equal(holds, MailAttachments.Holds(text));
        Assert.Equal(items, string.Join(' ', MailAttachments.Read(text).Select(item => $"{item.id}x{item.num}")));
    }

    /// <summary>
    /// The href wrapper goes and the colour tags inside it stay. With two links in a line, each
    /// must end at its own closing tag, or the words between them would be lost.
    /// </summary>
    [Theory]
    [InlineData("plain words", "plain words")]
    [InlineData("<href color=7FFF00FF content=10,2_0_3_0_4><color=#7FFF00>Office(3,4)</color></href>!", "<color=#7FFF00>Office(3,4)</color>!")]
    [InlineData("a <href content=3,1><color=#FFC53D>Bomb</color></href> and <href content=3,2><color=#2EC4A0>Cap</color></href>",
        "a <color=#FFC53D>Bomb</color> and <color=#2EC4A0>Cap</color>")]
    public void ALinkInAChatLineShowsAsItsColouredText(string sent, string shown) => Assert.Equal(shown, ChatLinks.Shown(sent));

    /// <summary>
    /// Figures are rounded to two decimals and trailing zeros are dropped.
    /// </summary>
    [Theory]
    [InlineData(50f, "50")]
    [InlineData(88.888885f, "88.89")]
    [InlineData(1.5f, "1.5")]
    [InlineData(0f, "0")]
    public void BoardFiguresAreShortNumbers(float value, string text) => Assert.Equal(text, RankFigures.Text(value));
}

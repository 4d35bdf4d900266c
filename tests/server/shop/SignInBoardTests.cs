/*
 * Checks the board's week arithmetic without a server, by passing dates straight to SignInBoard.
 * Renew comes before the flags are read, since it decides whether the signed days still belong to
 * the current week. In the flags, 0 is a day to come, 1 is today, 2 is a missed day and 3 is a
 * signed one.
 */
using Stillhunt.Server.Shop;
using Xunit;

namespace Stillhunt.Server.Tests;

public sealed class SignInBoardTests
{
    /// <summary>On each day of a week from Monday 8 March 2027: what every weekday shows, Monday first, with Tuesday signed.</summary>
    [Theory]
    [InlineData(8, "1300000")]
    [InlineData(9, "2300000")]
    [InlineData(10, "2310000")]
    [InlineData(13, "2322210")]
    [InlineData(14, "2322221")]
    public void TodayOpensEarlierDaysCanBeMadeUpAndLaterOnesWait(int day, string flags)
    {
        var today = new DateTime(2027, 3, day, 9, 0, 0);
        var week = new SignedWeek { Monday = SignInBoard.MondayOf(new DateTime(2027, 3, 8)), Days = [2] };
        SignInBoard.Renew(week, today);
        Assert.Equal(flags, string.Concat(SignInBoard.Week.Select(weekday => SignInBoard.FlagOf(week, weekday, today))));
    }

    [Fact]
    public void TheNextMondayStartsAnEmptyWeek()
    {
        // 14 March is a Sunday and belongs to the week of Monday the 8th, so all three days last
        // until midnight.
        var week = new SignedWeek { Monday = SignInBoard.MondayOf(new DateTime(2027, 3, 14)), Days = [1, 2, 0] };
        SignInBoard.Renew(week, new DateTime(2027, 3, 14, 23, 59, 0));
        Assert.Equal(3, week.Days.Count);
        SignInBoard.Renew(week, new DateTime(2027, 3, 15, 0, 1, 0));
        Assert.Empty(week.Days);
        Assert.Equal(SignInBoard.MondayOf(new DateTime(2027, 3, 21)), week.Monday);
    }
}

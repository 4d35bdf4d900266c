using System.Globalization;
using Stillhunt.Protocol;
using Stillhunt.Server.Accounts;
using Stillhunt.Server.World;

namespace Stillhunt.Server.Lobby;

/// <summary>A role's figures of today and of this week, which start again with each day and each Monday.</summary>
public static class RoleStats
{
    public static void Count(RoleData role, DateOnly today, bool won, int cups)
    {
        Roll(role, today);
        (role.DailyGames, role.DailyWins, role.DailyCups) = (role.DailyGames + 1, role.DailyWins + (won ? 1 : 0), role.DailyCups + cups);
        (role.WeeklyGames, role.WeeklyWins, role.WeeklyCups) = (role.WeeklyGames + 1, role.WeeklyWins + (won ? 1 : 0), role.WeeklyCups + cups);
    }

    /// <summary>Forgets the figures of a day or a week that is over.</summary>
    public static void Roll(RoleData role, DateOnly today)
    {
        var (day, week) = (today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), WeekOf(today));
        if (role.DailyDate != day)
        {
            (role.DailyDate, role.DailyGames, role.DailyWins, role.DailyCups) = (day, 0, 0, 0);
        }

        if (role.WeeklyDate != week)
        {
            (role.WeeklyDate, role.WeeklyGames, role.WeeklyWins, role.WeeklyCups) = (week, 0, 0, 0);
        }
    }

    /// <summary>Shows the figures on the player, where the leaderboard reads its own row.</summary>
    public static void Show(ServerObject player, RoleData role)
    {
        player.Set(PlayerProps.DailyTotalGames, role.DailyGames);
        player.Set(PlayerProps.DailyTotalWins, role.DailyWins);
        player.Set(PlayerProps.DailyTotalCups, role.DailyCups);
        player.Set(PlayerProps.WeeklyTotalGames, role.WeeklyGames);
        player.Set(PlayerProps.WeeklyTotalWins, role.WeeklyWins);
        player.Set(PlayerProps.WeeklyTotalCups, role.WeeklyCups);
    }

    public static BoardEntry Entry(RoleData role, bool weekly) => weekly
        ? new(role.Guid, role.Name, role.WeeklyGames, role.WeeklyWins, role.WeeklyCups, role.Level, role.RoleKey, role.Hat)
        : new(role.Guid, role.Name, role.DailyGames, role.DailyWins, role.DailyCups, role.Level, role.RoleKey, role.Hat);

    private static string WeekOf(DateOnly day) => FormattableString.Invariant($"{ISOWeek.GetYear(day.ToDateTime(TimeOnly.MinValue))}-W{ISOWeek.GetWeekOfYear(day.ToDateTime(TimeOnly.MinValue))}");
}

using System.Globalization;
using Stillhunt.Server.Accounts;

namespace Stillhunt.Server.Lobby;

/// <summary>
/// The weekly sign-in board: one row per weekday of the current week, Monday to Sunday, with the day's state. Today can
/// be signed, an earlier day of the week that was missed can be made up, and a signed day stays signed until Monday.
/// </summary>
public static class SignInBoard
{
    public const int NotYet = 0;
    public const int CanSign = 1;
    public const int CanMakeUp = 2;
    public const int Signed = 3;

    /// <summary>Rows of weekday (0 Sunday to 6 Saturday) and state.</summary>
    public static IReadOnlyList<Value[]> Rows(RoleData role, DateOnly today) =>
        [.. Enumerable.Range(0, 7).Select(weekday => new Value[] { weekday, StateOf(role, today, weekday) })];

    public static int StateOf(RoleData role, DateOnly today, int weekday)
    {
        var day = DayOf(today, weekday);
        return role.SignedDays.Contains(Key(day)) ? Signed : day == today ? CanSign : day < today ? CanMakeUp : NotYet;
    }

    /// <summary>Signs the weekday of this week; false when it cannot be signed now.</summary>
    public static bool Sign(RoleData role, DateOnly today, int weekday)
    {
        if (weekday is < 0 or > 6 || StateOf(role, today, weekday) is not (CanSign or CanMakeUp))
        {
            return false;
        }

        var monday = DayOf(today, 1);
        role.SignedDays.RemoveAll(signed => DateOnly.ParseExact(signed, "yyyy-MM-dd", CultureInfo.InvariantCulture) < monday);
        role.SignedDays.Add(Key(DayOf(today, weekday)));
        return true;
    }

    /// <summary>The date of the weekday in the week, Monday to Sunday, that holds today.</summary>
    private static DateOnly DayOf(DateOnly today, int weekday)
    {
        var monday = today.AddDays(-(((int)today.DayOfWeek + 6) % 7));
        return monday.AddDays((weekday + 6) % 7);
    }

    private static string Key(DateOnly day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}

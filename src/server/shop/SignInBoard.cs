namespace Stillhunt.Server.Shop;

/// <summary>
/// The rules of the weekly board. The week runs from Monday to Sunday by the server's clock: today can be signed, an earlier
/// day of the week that was missed can be made up, a later one waits, and a new week starts empty.
/// </summary>
public static class SignInBoard
{
    public const int Unavailable = 0;
    public const int Open = 1;
    public const int Missed = 2;
    public const int Signed = 3;

    /// <summary>The weekdays in the board's order, Monday first; 0 is Sunday.</summary>
    public static readonly int[] Week = [1, 2, 3, 4, 5, 6, 0];

    public static long MondayOf(DateTime day) => (long)(day.Date - DateTime.UnixEpoch).TotalDays - PlaceInWeek(day.DayOfWeek);

    /// <summary>Forgets the days of an earlier week.</summary>
    public static void Renew(SignedWeek week, DateTime today)
    {
        if (week.Monday != MondayOf(today))
        {
            (week.Monday, week.Days) = (MondayOf(today), []);
        }
    }

    public static int FlagOf(SignedWeek week, int weekday, DateTime today) =>
        week.Days.Contains(weekday) ? Signed
        : PlaceInWeek((DayOfWeek)weekday) == PlaceInWeek(today.DayOfWeek) ? Open
        : PlaceInWeek((DayOfWeek)weekday) < PlaceInWeek(today.DayOfWeek) ? Missed
        : Unavailable;

    private static int PlaceInWeek(DayOfWeek day) => ((int)day + 6) % 7;
}

using System.Globalization;
using Stillhunt.Client.Config;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A number of seconds as hours, minutes and seconds, leaving out the units that are zero at the front.</summary>
public static class RemainingTime
{
    public static string Text(long seconds)
    {
        if (seconds <= 0)
        {
            return "0";
        }

        var (hours, minutes, rest) = (seconds / 3600, seconds % 3600 / 60, seconds % 60);
        return hours > 0 ? Format("time_hms", hours, minutes, rest)
            : minutes > 0 ? Format("time_ms", minutes, rest)
            : Format("time_s", rest);
    }

    private static string Format(string key, params long[] parts) =>
        string.Format(CultureInfo.InvariantCulture, GameItemUtil.Localize(key), [.. parts.Select(part => (object)part)]);
}

/*
 * Builds the card as one line of XML from a profile and a sex passed in separately, since the
 * profile holds none; XElement escapes names that contain markup characters.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Stillhunt.Server.Social;

/// <summary>Another player's card as the client reads it: the attributes of "object/PlayerInfo/PropInfo".</summary>
public static class ProfileCard
{
    /// <summary>
    /// The four states of Online shrink to a flag here: 0 stays "0", while 1, 2 and 3 become "1".
    /// </summary>
    public static string Xml(Profile profile, int sex) => new XElement(
        "object",
        new XElement(
            "PlayerInfo",
            new XElement(
                "PropInfo",
                new XAttribute("Name", profile.Name),
                new XAttribute("Level", Text(profile.Level)),
                new XAttribute("RGuid", Text(profile.Guid)),
                new XAttribute("Sex", Text(sex)),
                new XAttribute("TotalGames", Text(profile.TotalGames)),
                new XAttribute("TotalWins", Text(profile.TotalWins)),
                new XAttribute("TotalGameTime", Text(profile.TotalGameTime)),
                new XAttribute("Hat", profile.Hat),
                new XAttribute("Online", profile.Online > 0 ? "1" : "0")))).ToString(SaveOptions.DisableFormatting);

    /// <summary>
    /// The invariant culture keeps the digits and sign the same whatever the server's locale.
    /// </summary>
    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);
}

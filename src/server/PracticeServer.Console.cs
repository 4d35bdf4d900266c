/*
 * Runs the text commands that a player types into the console. Two client messages lead to
 * RunCommand, which first checks the sender's address, then parses the line and picks a case by
 * its word and by whether its argument is valid. Commands change the player's properties, the
 * session's choices for the next match, the running match or the connection, and most answer with
 * the echoed line. The helpers return null for a bad argument, which makes the guard of a case
 * fail.
 */
using System.Globalization;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;
using Stillhunt.Server.Commands;
using Stillhunt.Server.Net;
using Stillhunt.Server.World;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    /// <summary>
    /// The highest level that the level command accepts, itself included.
    /// </summary>
    private const int MaxLevel = 999;

    private static readonly string[] Help =
    [
        "help: this list",
        "gold N: sets your gold",
        "level N: sets your level",
        "camp hider|seeker: your camp in the next match",
        "map NAME: the map of the next match",
        "next: ends the phase of your match",
        "mail: sends you a letter with gold",
        "ads on|off: shows or hides adverts",
        "drop: cuts your connection",
    ];

    private void RegisterConsole()
    {
        // Both messages carry the line in argument 1 and share RunCommand, so the address check
        // covers both.
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, (session, arguments) => RunCommand(session, Argument(arguments, 1).AsText()));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_CLIENT_GM, (session, arguments) => RunCommand(session, Argument(arguments, 1).AsText()));
    }

    private void RunCommand(Session session, string line)
    {
        // Checked before parsing, so a refused line has no effect beyond the log entry and the
        // reply.
        if (!ConsoleAccess.IsAllowed(session.Connection.Remote.Address))
        {
            Options.Log.WriteLine($"A console command from {session.Connection.Remote} is refused");
            session.Reply("The console takes commands from this machine only.");
            return;
        }

        // Each reply opens with the command that it answers, so that the console shows what was asked.
        void Answer(params string[] lines) => session.Reply([$"> {line}", .. lines]);

        var command = ConsoleCommand.Parse(line);
        var player = session.Player!;
        // A case whose guard fails is passed over: "gold abc" or "level 0" ends in the default,
        // which repeats the line and shows the help.
        switch (command.Word)
        {
            // An empty line has an empty word and gets the help too.
            case "help" or "":
                Answer([.. Help, MapList()]);
                break;
            case "gold" when Number(command, 0, int.MaxValue) is { } gold:
                player.Set(PlayerProps.GoldCoin, gold);
                Answer($"Gold: {gold}");
                break;
            case "level" when Number(command, 1, MaxLevel) is { } level:
                player.Set(PlayerProps.Level, level);
                Answer($"Level: {level}");
                break;
            // CampNamed gives null for a missing argument, so Argument(0) is known to be there
            // inside the case.
            case "camp" when CampNamed(command.Argument(0)) is { } camp:
                session.NextCamp = camp;
                Answer($"In the next match you are a {command.Argument(0)!.ToLowerInvariant()}.");
                break;
            // The arguments are joined again with spaces, so that a map name of several words can
            // be typed without quotes.
            case "map" when MapNamed(string.Join(' ', command.Arguments)) is { } map:
                session.NextMap = map.sceneID;
                Answer($"The next match is played on {map.Name}.");
                break;
            // Has to follow the guarded case above; it catches a bare "map" and unknown names, and
            // lists the choices.
            case "map":
                Answer(MapList());
                break;
            case "next":
                Answer(EndPhase(session) ? "The phase is over." : "You are in no match.");
                break;
            case "mail":
                SendLetter(session, AdvertGold);
                Answer("A letter is on its way.");
                break;
            // The pattern covers both words, and a missing argument matches neither, so "ads"
            // alone goes to the default.
            case "ads" when command.Argument(0)?.ToLowerInvariant() is "on" or "off":
                SetAdverts(player, command.Argument(0)!.Equals("on", StringComparison.OrdinalIgnoreCase));
                Answer($"Adverts are {command.Argument(0)!.ToLowerInvariant()}.");
                break;
            case "drop":
                Options.Log.WriteLine($"The console drops the connection of {session.Name}");
                // No answer is sent here, since this closes the connection that would carry it.
                session.Connection.Close();
                break;
            default:
                Answer([$"Not understood: {line}", .. Help, MapList()]);
                break;
        }
    }

    private string MapList() => $"Maps: {string.Join(", ", Data.Maps.Select(map => map.Name))}";

    /// <summary>
    /// Null stands for a missing argument, text that is no whole number, one that overflows an int,
    /// such as 3000000000, or one outside the two inclusive bounds.
    /// </summary>
    private static int? Number(ConsoleCommand command, int least, int most) =>
        int.TryParse(command.Argument(0), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : null;

    private static PlayerCamp? CampNamed(string? name) => name?.ToLowerInvariant() switch
    {
        "hider" => PlayerCamp.player_camp_hider,
        "seeker" => PlayerCamp.player_camp_seeker,
        _ => null,
    };

    /// <summary>
    /// Matches the name or asset path in any case, or the scene id as plain decimal digits; the
    /// first match in table order wins. The length test keeps an empty name from matching a map
    /// whose name or path is empty.
    /// </summary>
    private SceneListCfg? MapNamed(string name) => Data.Maps.FirstOrDefault(map =>
        name.Length > 0 && (map.Name.Equals(name, StringComparison.OrdinalIgnoreCase) || map.AssetPath.Equals(name, StringComparison.OrdinalIgnoreCase)
            || map.sceneID.ToString(CultureInfo.InvariantCulture) == name));

    /// <summary>With adverts off the player has bought an ad-free period that starts now.</summary>
    private void SetAdverts(ServerObject player, bool shown)
    {
        // Both properties change together: "on" clears the purchase and its start time, "off" sets
        // them as a purchase would, but takes no gold.
        player.Set(PlayerProps.HasBuyADS, shown ? 0 : 1);
        player.Set(PlayerProps.BuyADSLastTime, shown ? 0L : Now);
    }
}

/*
 * Turns the command line into a folder, game options and a list of stops, and turns one stop back
 * into arguments for a child process. Parse and ArgumentsFor must stay in step, because the child
 * reads with the first what its parent wrote with the second.
 */
using Stillhunt.Harness;

namespace Stillhunt.Tour;

/// <summary>What the command line asks of the tour.</summary>
internal sealed record Itinerary(string Folder, HostOptions Options, IReadOnlyList<string> Stops)
{
    /// <summary>
    /// The codes are keys beside the names because ArgumentsFor passes on the code: "Japanese"
    /// becomes "ja", which the child must recognise.
    /// </summary>
    private static readonly Dictionary<string, string> Languages = new(StringComparer.OrdinalIgnoreCase)
    {
        ["English"] = "en",
        ["Chinese"] = "zh-CN",
        ["Japanese"] = "ja",
        ["TChinese"] = "zh-TW",
        ["en"] = "en",
        ["zh"] = "zh-CN",
        ["zh-CN"] = "zh-CN",
        ["ja"] = "ja",
        ["zh-TW"] = "zh-TW",
    };

    /// <summary>
    /// Two stops whose names differ only in case, or not at all once "Stop" is cut off, make this
    /// initialiser throw.
    /// </summary>
    public static SortedDictionary<string, Type> AllStops { get; } = new(
        typeof(Itinerary).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITourStop)))
            .ToDictionary(type => type.Name.EndsWith("Stop", StringComparison.Ordinal) ? type.Name[..^"Stop".Length] : type.Name),
        StringComparer.OrdinalIgnoreCase);

    public static string Usage => $"""
        usage: tools/tour DIR [LANGUAGE] [WIDTHxHEIGHT] [STOP...]
          languages: {string.Join(' ', Languages.Keys)}
          stops: {string.Join(' ', AllStops.Keys)}
        """;

    /// <summary>None when an argument is neither a language, a size nor a stop.</summary>
    public static Itinerary? Parse(string[] arguments)
    {
        // A later language or size replaces an earlier one, while stops add up. "1280x720" sets a
        // size; "1280X720" does not split and is refused, unless a stop has that name.
        var options = new HostOptions();
        var stops = new List<string>();
        foreach (var argument in arguments.Skip(1))
        {
            if (Languages.TryGetValue(argument, out var language))
            {
                options = options with { Language = language };
            }
            else if (argument.Split('x') is [var across, var up]
                && ushort.TryParse(across, out var width) && ushort.TryParse(up, out var height))
            {
                options = options with { Width = width, Height = height };
            }
            else if (AllStops.ContainsKey(argument))
            {
                stops.Add(argument);
            }
            else
            {
                return null;
            }
        }

        // With no arguments the loop above has nothing to read, and null is returned before
        // arguments[0] is touched. Naming no stop means all of them.
        return arguments.Length == 0 ? null : new Itinerary(arguments[0], options, stops.Count > 0 ? stops : [.. AllStops.Keys]);
    }

    public string[] ArgumentsFor(string stop) => [Folder, Options.Language, $"{Options.Width}x{Options.Height}", stop];
}

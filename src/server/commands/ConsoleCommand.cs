namespace Stillhunt.Server.Commands;

/// <summary>A typed console line: its command word in lower case and the words after it.</summary>
public sealed record ConsoleCommand(string Word, string[] Arguments)
{
    /// <summary>Reads a line as typed, with or without a leading "/" or "@".</summary>
    public static ConsoleCommand Parse(string line)
    {
        var words = line.Trim().TrimStart('/', '@').Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        return words.Length == 0 ? new("", []) : new(words[0].ToLowerInvariant(), words[1..]);
    }

    public string? Argument(int index) => index < Arguments.Length ? Arguments[index] : null;
}

namespace Stillhunt.Fuzz;

/// <summary>
/// Tells a logged error that is about bad input from one that is a fault of the game. Bad input shows as a read past the
/// end of a message, a compressed block that does not decode, a second object of one id, or a plain error line; any
/// other exception is a fault.
/// </summary>
internal static class LogSorter
{
    private static readonly string[] InputFailures =
    [
        "System.IO.EndOfStreamException",
        "System.IO.InvalidDataException",
        "System.Net.Sockets.SocketException",
        "System.ArgumentException: Object ",
    ];

    public static bool IsFault(string message)
    {
        if (!message.Contains("\n   at ", StringComparison.Ordinal))
        {
            return false;
        }

        var firstLine = message.AsSpan(0, message.IndexOf('\n')).Trim();
        foreach (var failure in InputFailures)
        {
            if (firstLine.StartsWith(failure, StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }
}

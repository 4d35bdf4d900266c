namespace Stillhunt.Server;

/// <summary>How a practice server is set up: where it listens, where it keeps players and finds content, and its clock.</summary>
public sealed record ServerOptions
{
    /// <summary>The port that the built-in server list names.</summary>
    public const int DefaultPort = 7460;

    /// <summary>The port on the loopback address; 0 takes any free one.</summary>
    public int Port { get; init; } = DefaultPort;

    /// <summary>Where the accounts are saved.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The baked content: the folder that holds the platform's packages.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Where the server tells what it does; never a password.</summary>
    public TextWriter Log { get; init; } = Console.Out;

    /// <summary>Seeds the server's dice, so that a run can be repeated.</summary>
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Whether a role that has never played is shown the lesson before it reaches the lobby.</summary>
    public bool TeachNewRoles { get; init; } = true;
}

namespace Stillhunt.Server.Wire;

/// <summary>The sizes that both ends of the connection keep to.</summary>
public static class WireLimits
{
    /// <summary>The largest payload, after the opcode and before escaping, that the client reads.</summary>
    public const int MaxPayload = 10240;

    /// <summary>The most that the server gathers of one frame from a client before it gives the connection up.</summary>
    public const int MaxIncomingFrame = 64 * 1024;
}

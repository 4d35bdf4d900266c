using System.Net;

namespace Stillhunt.Server.Commands;

/// <summary>Who may give console commands: a person at this machine, never a peer elsewhere on the network.</summary>
public static class ConsoleAccess
{
    public static bool IsAllowed(IPAddress peer) => IPAddress.IsLoopback(peer.IsIPv4MappedToIPv6 ? peer.MapToIPv4() : peer);
}

namespace Stillhunt.Client.Net;

/// <summary>Why the client itself is about to drop the connection.</summary>
public enum DisconnectedType
{
    DisconnectedTypeNone = 0,
    DisconnectedTypeChangeAccount = 1,
    DisconnectedTypeKuaFu = 2,
}

using Stillhunt.Client.Net;

namespace Stillhunt.Client.Core;

/// <summary>An event waiting for the main thread, with either its arguments or an inbound message.</summary>
internal readonly record struct GameEvent(EventSystemEnums eventType, NetworkParam? args, NetReceiver? receiver);

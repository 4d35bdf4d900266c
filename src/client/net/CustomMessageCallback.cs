using Stillhunt.Client.Core;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

/// <summary>Hears a custom message of the server. Element 0 of the list is the type; the list is only lent.</summary>
public delegate void CustomMessageCallback(S2CMsgEnum msgType, NetworkParam varList);

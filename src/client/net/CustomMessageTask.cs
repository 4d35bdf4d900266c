using Stillhunt.Client.Core;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

/// <summary>A received custom message that waits for its delivery. It keeps its list while it is pooled.</summary>
internal sealed class CustomMessageTask
{
    public readonly NetworkParam varList = NetworkParam.GetCustomParam();
    public S2CMsgEnum msgType;
}

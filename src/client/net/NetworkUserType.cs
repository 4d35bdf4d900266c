namespace Stillhunt.Client.Net;

/// <summary>What the coming login reply is for.</summary>
public enum NetworkUserType
{
    None = 0,
    CreateRole = 1,
    EnterGame = 2,
}

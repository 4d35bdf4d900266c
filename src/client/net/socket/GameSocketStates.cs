namespace Stillhunt.Client.Net;

/// <summary>How far a connection has got.</summary>
public enum GameSocketStates
{
    Disconnected = 0,
    Connecting = 1,
    Connected = 2,
}

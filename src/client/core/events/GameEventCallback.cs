namespace Stillhunt.Client.Core;

/// <summary>A listener on the bus. The list stays its raiser's: it must not be kept beyond the call.</summary>
public delegate void GameEventCallback(EventSystemEnums eventType, NetworkParam? args);

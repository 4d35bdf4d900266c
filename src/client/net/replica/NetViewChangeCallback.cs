namespace Stillhunt.Client.Net;

/// <summary>Hears that a child was added to or removed from a slot, or that two slots were swapped.</summary>
public delegate void NetViewChangeCallback(NetworkView view, QorNetViewChangeTypes change, int first, int second, NetworkObject? obj);

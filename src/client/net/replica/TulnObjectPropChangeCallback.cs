using Stillhunt.Client.Core;

namespace Stillhunt.Client.Net;

/// <summary>Hears that a property changed. The old value is empty when the property is new.</summary>
public delegate void TulnObjectPropChangeCallback(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue);

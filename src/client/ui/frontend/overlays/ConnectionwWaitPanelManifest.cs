namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="ConnectionwWaitPanel"/>, which needs none.</summary>
public sealed class ConnectionwWaitPanelManifest;

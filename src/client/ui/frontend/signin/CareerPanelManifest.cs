using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="CareerPanel"/>.</summary>
public sealed class CareerPanelManifest
{
    /// <summary>The parent of the seven day labels, Monday first.</summary>
    public required Transform signInLabel;
}

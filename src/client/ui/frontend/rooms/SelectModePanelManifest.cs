using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="SelectModePanel"/>.</summary>
public sealed class SelectModePanelManifest
{
    /// <summary>A mark that the layout sets as it likes.</summary>
    public required Transform locked;
}

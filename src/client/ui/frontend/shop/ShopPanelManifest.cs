/*
 * Holds the preview widget and the return button that the panel's code drives.
 */
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="ShopPanel"/>.</summary>
public sealed class ShopPanelManifest
{
    public required RenderRotation renderrotation;
    public required TriggerListener returnButton;
}

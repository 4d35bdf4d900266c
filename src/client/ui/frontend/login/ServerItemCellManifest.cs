/*
 * Holds the widgets that ServerItemCell fills through its setters, one setter for each widget.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="ServerItemCell"/>.</summary>
public sealed class ServerItemCellManifest
{
    public required SImage icon;
    public required Text servername;
    public required Text state;
}

/*
 * Holds the picture and count text that the cell blanks on each reset.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="GetItemPanelCell"/>.</summary>
public sealed class GetItemPanelCellManifest
{
    public required SImage icon;
    public required Text desc;
}

/*
 * ApplyFriendCell.SetInfo fills all three widgets from one request, whenever a row is shown.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="ApplyFriendCell"/>.</summary>
public sealed class ApplyFriendCellManifest
{
    public required Text name;
    public required SImage icon;
    public required Text level;
}

/*
 * Holds the five widgets that SetInfo fills for each friend; required makes whoever constructs it
 * set them.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="FriendUIPanelCell"/>.</summary>
public sealed class FriendUIPanelCellManifest
{
    public required Text name;
    public required Text level;
    public required SImage icon;
    public required Text state;
    public required SImage sex;
}

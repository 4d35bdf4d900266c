/*
 * Gives a friend's row its widgets; ChatFriendCell writes the name and hides the select mark on
 * reset.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="ChatFriendCell"/>.</summary>
public sealed class ChatFriendCellManifest
{
    public required Text name;
    public required SImage icon;
    public required Text state;
    public required Transform select;
}

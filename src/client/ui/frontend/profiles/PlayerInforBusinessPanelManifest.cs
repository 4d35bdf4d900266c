using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="PlayerInforBusinessPanel"/>.</summary>
public sealed class PlayerInforBusinessPanelManifest
{
    public required Text name;
    public required SImage icon;
    public required Text level;
    public required Text id;
    public required Text totalnum;
    public required Text time;

    /// <summary>The whisper button, for a friend, and the friend-request button, for anyone else.</summary>
    public required Transform msg;
    public required Transform addfriend;
    public required SImage sex;
    public required Text winrate;
}

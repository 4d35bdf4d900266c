using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="LoginPanel"/>.</summary>
public sealed class LoginPanelManifest
{
    /// <summary>The chosen server's name.</summary>
    public required Text serverName;
    public required TriggerListener changeBtn;
    public required TriggerListener startBtn;
    public required TriggerListener backBtn;

    /// <summary>The box with the list of servers.</summary>
    public required Transform serverlist;
    public required LoopVerticalScrollView verticalScrollView;

    /// <summary>The account box and its two fields.</summary>
    public required Transform logintTra;
    public required TextField username;
    public required TextField password;

    /// <summary>Tinted by the chosen server's state.</summary>
    public required Image state_img;

    /// <summary>The server of the last account login.</summary>
    public required Text lastserver;

    /// <summary>The tick of the acceptance toggle.</summary>
    public required Transform accept;

    /// <summary>The box that shows the user agreement or the privacy text.</summary>
    public required Transform bigtra;
    public required Text hinttext;
    public required ScrollArea scrollRect;

    /// <summary>Asks for the acceptance before a store login.</summary>
    public required Transform hint;
    public required Text m_Ver;
    public required Image m_LogImage;
}

using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="MatchWaitPanel"/>.</summary>
public sealed class MatchWaitPanelManifest
{
    public required LoopVerticalScrollView infoView;
    /// <summary>The scene chat, a feed as long as the history that it shows.</summary>
    public required LoopScrollComponent chatView;
    public required TimerCompoment timerCompoment;

    /// <summary>Two chat fields, of which only <see cref="chatinput"/> shows.</summary>
    public required TextField input;
    public required TextField chatinput;

    /// <summary>The players against the map's room for them.</summary>
    public required Text num;
    public required Text mapname;
    public required Text mode;

    /// <summary>Tips for players of the first levels.</summary>
    public required Transform hint;

    /// <summary>Where the emote picker opens.</summary>
    public required RectTransform facetra;
}

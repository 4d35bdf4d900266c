using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="HobbyPanel"/>.</summary>
public sealed class HobbyPanelManifest
{
    public required Text goldcoin;
    public required Transform friendRed;
    public required Transform mailRed;

    /// <summary>The latest chat line.</summary>
    public required Text inputText;

    /// <summary>The player card: the hat, the name, the level and the short id.</summary>
    public required SImage icon;
    public required Text name;
    public required Text level;
    public required Text id;

    /// <summary>The free-gold box. It carries a countdown, and has the children "block" and "countTime".</summary>
    public required Transform freeGoldCoin;
}

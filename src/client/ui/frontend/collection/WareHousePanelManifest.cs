using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="WareHousePanel"/>.</summary>
public sealed class WareHousePanelManifest
{
    /// <summary>The maps.</summary>
    public required LoopVerticalScrollView wareHouseList;

    /// <summary>The props of the shown map.</summary>
    public required LoopVerticalScrollView wareHouseItemView;

    /// <summary>The recent draws.</summary>
    public required LoopScrollComponent recordView;

    /// <summary>The rarity tabs, each with a child "imageButton".</summary>
    public required Transform rareDegreeGo;
    public required LoopHorizontalScrollView resultView;

    /// <summary>The window of a draw's prize: child 0 holds the model view, and "rotation/Text" its name.</summary>
    public required Transform one;
    public required Text goldcoin;

    /// <summary>How many of the map's props the player has collected.</summary>
    public required Text num;
}

using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="ShopUIPanel"/>.</summary>
public sealed class ShopUIPanelManifest
{
    public required LoopVerticalScrollView tabview;
    public required LoopVerticalScrollView itemview;

    /// <summary>The selected item's name.</summary>
    public required Text itemname;
    public required Transform buy;
    public required Transform use;

    /// <summary>The marks of an owned item and of the worn one.</summary>
    public required Transform buyed;
    public required Transform used;

    /// <summary>The price box; its child "Text" shows the number.</summary>
    public required Transform price;
    public required Text gold;
    public required TriggerListenerGroup tabgroup;
    public required TriggerListenerGroup shopgroup;
}

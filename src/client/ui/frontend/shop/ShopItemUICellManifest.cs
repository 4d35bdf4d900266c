using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="ShopItemUICell"/>.</summary>
public sealed class ShopItemUICellManifest
{
    public required SImage icon;

    /// <summary>Shown on an item still to buy.</summary>
    public required Transform lockimg;

    /// <summary>Shown on an owned item.</summary>
    public required Transform unlock;

    /// <summary>The selection frame.</summary>
    public required Transform select;
}

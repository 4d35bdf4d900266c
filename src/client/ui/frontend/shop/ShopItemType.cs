namespace Stillhunt.Client.UI.Frontend;

/// <summary>The kinds of goods in the shop. A tab's row is its kind.</summary>
public enum ShopItemType
{
    Role = 0,
    Viruser = 1,
    Paint = 2,
    Color = 3,
    Whistle = 4,
    Egg = 5,
    Weapon = 6,
    Ghost = 7,
    Effect = 8,
}

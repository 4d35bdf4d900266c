/*
 * Keeps one selected id per shop kind and lets callers reach it by field or through the indexer.
 * Despite their names the fields hold item ids, not row positions, so a caller must look the id up
 * in the kind's table to find its row.
 */
namespace Stillhunt.Client.UI.Frontend;

/// <summary>The chosen item of each kind, by its id: at opening what the player wears, then what the player clicked.</summary>
public sealed class PlayerShopInfo
{
    public int roleIndex;
    public int weaponIndex;
    public int colorIndex;
    public int peggIndex;
    public int whistleIndex;
    public int ghostIndex;
    public int effectIndex;
    public int viruserIndex;
    public int paintIndex;

    /// <summary>
    /// Getter and setter must map a kind to the same field, or a choice would be read back from
    /// another kind. Effect has no arm of its own: it takes the default, as would a number outside
    /// the enum.
    /// </summary>
    public int this[ShopItemType kind]
    {
        get => kind switch
        {
            ShopItemType.Role => roleIndex,
            ShopItemType.Viruser => viruserIndex,
            ShopItemType.Paint => paintIndex,
            ShopItemType.Color => colorIndex,
            ShopItemType.Whistle => whistleIndex,
            ShopItemType.Egg => peggIndex,
            ShopItemType.Weapon => weaponIndex,
            ShopItemType.Ghost => ghostIndex,
            _ => effectIndex,
        };
        set
        {
            switch (kind)
            {
                case ShopItemType.Role: roleIndex = value; break;
                case ShopItemType.Viruser: viruserIndex = value; break;
                case ShopItemType.Paint: paintIndex = value; break;
                case ShopItemType.Color: colorIndex = value; break;
                case ShopItemType.Whistle: whistleIndex = value; break;
                case ShopItemType.Egg: peggIndex = value; break;
                case ShopItemType.Weapon: weaponIndex = value; break;
                case ShopItemType.Ghost: ghostIndex = value; break;
                default: effectIndex = value; break;
            }
        }
    }
}

/*
 * Keys the effect rows by ID and resolves an EffectName to its row's ID, or -1 when none matches.
 */
namespace Stillhunt.Client.Config;

/// <summary>The effects on sale.</summary>
public sealed class ShopItemEffectsCfgLoader() : KeyedCfgLoader<int, ShopItemEffectsCfg>(row => row.ID)
{
    public List<ShopItemEffectsCfg> GetShopItemEffectsCfgList() => AllRows();

    public int GetIndex(string? name) => FirstWith(row => row.EffectName, name)?.ID ?? -1;
}

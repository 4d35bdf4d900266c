namespace Stillhunt.Client.Config;

/// <summary>Has no table, and so stays empty.</summary>
public sealed class ShopItemPeggCfgLoader() : KeyedCfgLoader<int, ShopItemPeggCfg>(row => row.ID)
{
    public override void OnLoad()
    {
    }
}

using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>An effect that the player wears.</summary>
[Table("shop_item_effects_cfg")]
public sealed class ShopItemEffectsCfg
{
    public int ID;
    public string Name = "";
    public string SpriteName = "";
    public string EffectName = "";

    /// <summary>The price in gold.</summary>
    public int Money;

    public int Gold;
    public string Language = "";
}

/*
 * FieldOrder ignores case when it sorts these names, so a row starts with CostType and ends with
 * whistleParameter.
 */
namespace Stillhunt.Protocol.Tables;

/// <summary>A whistle and its sound.</summary>
[Table("shop_item_whistle_cfg")]
public sealed class ShopItemWhistleCfg
{
    public int ID;
    public string Name = "";
    public string Photo = "";
    public string Desc = "";
    public int CostType;
    public int CostValue;
    public int SoundID;
    public string Language = "";
    public string whistleParameter = "";
}

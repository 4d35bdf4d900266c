using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A section of the shop.</summary>
[Table("shop_list_cfg")]
public sealed class ShopListCfg
{
    public int ID;
    public string Name = "";
    public string LangUage = "";
}

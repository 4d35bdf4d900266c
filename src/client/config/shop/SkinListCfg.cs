using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A tab of the shop.</summary>
[Table("skin_list_cfg")]
public sealed class SkinListCfg
{
    public int ID;
    public string Name = "";
    public string LangUage = "";
}

using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>Where and how a system notice shows.</summary>
[Table("system_show_cfg")]
public sealed class SysMsgCfg
{
    public int ID;
    public int Type;
    public string langage = "";
    public int position;
    public string showtype = "";
}

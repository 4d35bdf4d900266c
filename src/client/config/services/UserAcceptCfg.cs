using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A paragraph of the user agreement.</summary>
[Table("Assets/Config/Exported/useraccept/user_accept_cfg.xml")]
public sealed class UserAcceptCfg
{
    public int ID;
    public string Name = "";
}

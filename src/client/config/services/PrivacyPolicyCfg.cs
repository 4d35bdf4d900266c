using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A paragraph of the privacy policy.</summary>
[Table("Assets/Config/Exported/useraccept/privacy_policy_cfg.xml")]
public sealed class PrivacyPolicyCfg
{
    public int ID;
    public string Name = "";
}

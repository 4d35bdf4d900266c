using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A language by its own name.</summary>
[Table("language_select_cfg")]
public sealed class LanguageSelectCfg
{
    public int ID;
    public string Name = "";
}

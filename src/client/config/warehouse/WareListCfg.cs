using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A map in the collection book.</summary>
[Table("ware_list_cfg")]
public sealed class WareListCfg
{
    public int SceneID;
    public string SceneName = "";
    public string MapImage = "";
}

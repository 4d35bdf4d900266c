using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A sprite, its icon id and the sheet that holds it.</summary>
[Table("icon_cfg")]
public sealed class IconCfg
{
    public int ID;
    public string assetName = "";
    public string bundleName = "";
}

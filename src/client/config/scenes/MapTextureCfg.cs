using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The picture of a map.</summary>
[Table("map_texture_cfg")]
public sealed class MapTextureCfg
{
    public int ID;
    public string MapName = "";
    public int SceneID;
}

using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A chat emote: its sprite, and the code that is sent between two dots.</summary>
[Table("face_cfg")]
public sealed class FaceCfg
{
    public int ID;
    public string Photo = "";
    public string flag = "";
}

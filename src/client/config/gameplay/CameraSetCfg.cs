using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A camera's offset from its player, and its angles.</summary>
[Table("camera_set_cfg")]
public sealed class CameraSetCfg
{
    public int ID;
    public string Name = "";
    public float x;
    public float y;
    public float z;
    public float angle_x;
    public float angle_y;
    public float angle_z;
}

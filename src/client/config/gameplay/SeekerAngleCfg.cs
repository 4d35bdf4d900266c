using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A direction for a seeker to face.</summary>
[Table("seeker_angle_cfg")]
public sealed class SeekerAngleCfg
{
    public int ID;
    public float SeekerYAngle;
}

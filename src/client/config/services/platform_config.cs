/*
 * Carries one row of platform_cfg; PlatformCfgLoader keys it by ID, not LoginType.
 */
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A login channel.</summary>
[Table("platform_cfg")]
public sealed class platform_config
{
    public int LoginType;
    public string PlatformId = "";
    public string channelName = "";
    public int ID;
}

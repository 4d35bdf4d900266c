using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A panel that opens with the lobby.</summary>
[Table("preload_center_cfg")]
public sealed class PreloadCenterCfg
{
    public string Name = "";

    /// <summary>−1 for the low layer, 1 for the high one, anything else for the normal one.</summary>
    public int MaxDepth;
}

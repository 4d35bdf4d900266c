using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A panel that opens with a match or the tutorial.</summary>
[Table("preload_panel_cfg")]
public sealed class PreloadPanelCfg
{
    public string Name = "";

    /// <summary>−1 for the low layer, 1 for the high one, anything else for the normal one.</summary>
    public int MaxDepth;

    public string OpenScene = "";
}

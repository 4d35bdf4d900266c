namespace Stillhunt.Client.Config;

/// <summary>The panels that open with a match or the tutorial.</summary>
public sealed class PreloadPanelCfgLoader() : KeyedCfgLoader<string, PreloadPanelCfg>(row => row.Name)
{
    public IReadOnlyDictionary<string, PreloadPanelCfg> GetData() => m_data;
}

namespace Stillhunt.Client.Config;

/// <summary>Finds a sprite's name by its icon id, and its sheet by its name.</summary>
public sealed class IconCfgLoader() : KeyedCfgLoader<int, IconCfg>(row => row.ID)
{
    private readonly Dictionary<string, string> m_cfg = [];

    public string? GetAssetName(int id) => Find(id)?.assetName;

    public string? GetBundleName(string assetName) => m_cfg.GetValueOrDefault(assetName);

    public override void OnUnload()
    {
        base.OnUnload();
        m_cfg.Clear();
    }

    protected override void OnReadRow(IconCfg row)
    {
        base.OnReadRow(row);
        m_cfg[row.assetName] = row.bundleName;
    }
}

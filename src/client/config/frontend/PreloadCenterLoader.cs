namespace Stillhunt.Client.Config;

/// <summary>The panels that open with the lobby. A repeated name ends the table.</summary>
public sealed class PreloadCenterLoader() : KeyedCfgLoader<string, PreloadCenterCfg>(row => row.Name)
{
    public IReadOnlyDictionary<string, PreloadCenterCfg> GetDic() => m_data;

    public List<PreloadCenterCfg> GetAllCfg() => AllRows();

    protected override void OnReadRow(PreloadCenterCfg row) => m_data.Add(row.Name, row);
}

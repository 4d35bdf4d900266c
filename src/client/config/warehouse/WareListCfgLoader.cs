namespace Stillhunt.Client.Config;

/// <summary>The maps of the collection book.</summary>
public sealed class WareListCfgLoader() : KeyedCfgLoader<int, WareListCfg>(row => row.SceneID)
{
    public List<WareListCfg> GetMapList() => AllRows();

    public WareListCfg? GetCfg(int sceneid) => Find(sceneid);
}

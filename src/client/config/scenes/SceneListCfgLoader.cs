/*
 * Indexes scene rows by sceneID and files each row's world and map positions under the same id in
 * two dictionaries of its own. All three tables fill together in OnReadRow and empty together in
 * OnUnload.
 */
using System.Numerics;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The scenes by id. A repeated id ends the table.</summary>
public sealed class SceneListCfgLoader() : KeyedCfgLoader<int, SceneListCfg>(row => row.sceneID)
{
    private readonly Dictionary<int, List<Vector3>> m_worldposdata = [];
    private readonly Dictionary<int, List<Vector3>> m_mapposdata = [];

    public SceneListCfg? GetConfig(int configID) => Find(configID);

    public override void OnUnload()
    {
        base.OnUnload();
        m_worldposdata.Clear();
        m_mapposdata.Clear();
    }

    protected override void OnReadRow(SceneListCfg row)
    {
        base.OnReadRow(row);
        // Add throws on an id already present, so sceneID must be unique.
        m_worldposdata.Add(row.sceneID, row.worldPostionlist);
        m_mapposdata.Add(row.sceneID, row.mapPostionlist);
    }
}

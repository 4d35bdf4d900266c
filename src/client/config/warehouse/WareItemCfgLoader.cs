/*
 * Loads the props in two stages: the Item table is read first, and its value lists the keys of the
 * files that hold the rows. Rows are keyed by ID, but type, price and capsule are looked up by
 * model name through Named. The scene queries filter by SceneID instead.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The props of every map. Where two maps have a model of one name, the one read first answers.</summary>
public sealed class WareItemCfgLoader() : KeyedCfgLoader<string, WarehouseItemCfg>(row => row.ID)
{
    public List<WarehouseItemCfg> GetSceneItem(int sceneid) => RowsWhere(row => row.SceneID == sceneid);

    public List<WarehouseItemCfg> GetSceneItemByType(int sceneid, WareItemType type) =>
        RowsWhere(row => row.SceneID == sceneid && row.ItemType == type.ToString());

    public string GetItemType(string? name) => Named(name)?.ItemType ?? "";

    public float GetItemPrice(string? name) => Named(name)?.fmt ?? 0;

    public CharacterInfo GetInfoByName(string? modelname)
    {
        if (Named(modelname) is { } item)
        {
            return new CharacterInfo(new Vector3(0, item.C, 0), item.H, item.R);
        }

        // An unknown name yields a capsule of height and radius 0, not an exception.
        LogInfo.LogError($"There is no prop named {modelname}.");
        return default;
    }

    public override void OnLoad() => ReadBinary<Item>(TableAttribute.KeyOf<Item>(), ReadFiles);

    private void ReadFiles(Item list)
    {
        foreach (var fileKey in FileKeysIn(list.value))
        {
            ReadWareHouseConfig<WarehouseItemCfg>(fileKey, OnReadRow);
        }
    }

    private WarehouseItemCfg? Named(string? name) => FirstWith(row => row.name, name);
}

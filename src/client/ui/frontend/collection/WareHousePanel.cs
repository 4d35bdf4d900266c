/*
 * Choosing a map runs ShowSceneItem, which reads the player's record into ItemDic, counts the
 * collected props and fills the item view. A rarity tab enters later in that path, at
 * RefreshDifTypeItem, and works with the record already read. The scroll views fetch their cells
 * through the handlers set in Init, which index into mapList and list, so those lists must be
 * filled before Resume is given their counts. Init has to run before Register and OnStart, as it
 * supplies the player and the config loaders they use. Callbacks then keep the count, the shown
 * props and the gold current, while OnUpdate advances the prize model and the zoom.
 */
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The collection book: per map, every prop that a hider can become there, in colour once collected and as a grey
/// silhouette until then, with a rarity filter and a closer look at a tapped prop. It also holds the gold lottery.
/// </summary>
public sealed partial class WareHousePanel : UIDesignBasic<WareHousePanelManifest>
{
    /// <summary>
    /// Used twice in Init's load: as the file name in the path and as the asset name.
    /// </summary>
    private const string WarehouseMaterial = "warehouse";

    /// <summary>The record of a map's props that the player has collected, by the map's scene id.</summary>

    private readonly Dictionary<string, int> ItemDic = [];
    private WareListCfgLoader? wareMapLoader;
    private WareItemCfgLoader? itemcfgLoader;
    private List<WareListCfg> mapList = [];
    /// <summary>
    /// The props in display order. A cell's index is an index into this list, so a new order needs
    /// a Resume of the view.
    /// </summary>
    private List<WarehouseItemCfg> list = [];
    /// <summary>
    /// A scene id, not a row of mapList; -1 stands for no map shown yet.
    /// </summary>
    private int m_curScene = -1;
    private int m_selectMapIndex;
    /// <summary>
    /// Outlives a change of map, so the next map opens with the same filter.
    /// </summary>
    private WareItemType wareType;
    private NetworkObject? m_player;
    private Material? m_material;

    [Bindable]
    public void WareHouseListButtonClick(TriggerEventType kind, SceneObject control)
    {
        var row = manifest.wareHouseList.GetIndex(control.Transform);
        if (row < 0 || row >= mapList.Count)
        {
            return;
        }

        // Set before the refresh, because WareHouseListShow compares against it to choose the
        // highlighted row.
        m_selectMapIndex = row;
        manifest.wareHouseList.Refresh(0);
        // Tapping the map already shown leaves its props as they are, with no new read or sort.
        if (mapList[row].SceneID != m_curScene)
        {
            ShowSceneItem(mapList[row].SceneID, wareType);
        }
    }

    [Bindable]
    public void AllClick(TriggerEventType kind, SceneObject control) => RefreshDifTypeItem(WareItemType.All);

    [Bindable]
    public void Prop_NClick(TriggerEventType kind, SceneObject control) => RefreshDifTypeItem(WareItemType.Prop_N);

    [Bindable]
    public void Prop_RClick(TriggerEventType kind, SceneObject control) => RefreshDifTypeItem(WareItemType.Prop_R);

    /// <summary>
    /// The handler is named for SSR, but the filter it applies is Prop_S.
    /// </summary>
    [Bindable]
    public void Prop_SSRClick(TriggerEventType kind, SceneObject control) => RefreshDifTypeItem(WareItemType.Prop_S);

    [Bindable]
    public void CloseWareHouseClick(TriggerEventType kind, SceneObject control)
    {
        RenderTextureManager.ClearMultiRender();
        PanelManager.ClosePanel(nameof(WareHousePanel), true);
    }

    public void WareHouseListShow(LoopViewPoolCell cell, int index)
    {
        if (cell is not WareMapListCell map || index < 0 || index >= mapList.Count)
        {
            return;
        }

        // Written for chosen and unchosen rows alike, since a pooled cell can still carry the
        // highlight of the row it showed before.
        map.Button?.Selected = index == m_selectMapIndex;
        map.SetInfo(mapList[index]);
    }

    public void WareHouseItemIndiShow(LoopViewPoolCell cell, int index)
    {
        if (cell is not WareHouseItemIndiCell prop || index < 0 || index >= list.Count)
        {
            return;
        }

        prop.Reset();
        // A prop with no entry in ItemDic yields 0, the same as one recorded with value 0.
        prop.Show(list[index].name, ItemDic.GetValueOrDefault(list[index].name));
    }

    protected override void Init()
    {
        m_player = NetworkObjectManager.NetobjMainPlayer;
        (manifest.wareHouseList.totalCount, manifest.wareHouseItemView.totalCount, manifest.recordView.totalCount) = (0, 0, 0);
        manifest.wareHouseList.ItemShowHandler = WareHouseListShow;
        manifest.wareHouseItemView.ItemShowHandler = WareHouseItemIndiShow;
        manifest.recordView.ItemShowHandler = ResultShow;
        wareMapLoader = ConfigManager.GetCustomParam<WareListCfgLoader>();
        itemcfgLoader = ConfigManager.GetCustomParam<WareItemCfgLoader>();
        m_material = AssetLoadManager.LoadAsset<Material>($"material/{WarehouseMaterial}.mat", WarehouseMaterial);
        // The zoom's target in screen coordinates; each tap converts it to the local space of the
        // tapped prop's parent.
        screenpos = new Vector2(Screen.Width / 2, Screen.Height / 2);
    }

    protected override void OnStart()
    {
        (wareType, m_selectMapIndex, m_curScene) = (WareItemType.All, 0, -1);
        mapList = wareMapLoader?.GetMapList() ?? [];
        manifest.wareHouseList.Resume(mapList.Count, 0);
        // With no maps configured, m_curScene stays -1 and no props are loaded.
        if (mapList.Count > 0)
        {
            ShowSceneItem(mapList[0].SceneID, WareItemType.All);
        }

        // Marks the first tab to agree with the All filter set at the top of this method.
        if (manifest.rareDegreeGo.ChildCount > 0 && manifest.rareDegreeGo.GetChild(0).Find("imageButton")?.GetComponent<TriggerListener>() is { } all)
        {
            all.Selected = true;
        }

        ShowGold();
    }

    /// <summary>
    /// Each map has a record of its own, so this subscribes to all of them and CollectedCallBack
    /// picks out the shown one. Without a player, only the lottery message is registered.
    /// </summary>
    protected override void Register()
    {
        m_player?.RegisterNetobjPropChanged(PropCallBack);
        NetworkManager.RegisterServerCustom(S2CMsgEnum.SERVER_CUSTOMMSG_LOTTERY_ITEM_LIST, ServerCallBack);
        foreach (var map in wareMapLoader?.GetMapList() ?? [])
        {
            m_player?.RegisterNetobjRecChanged(RecordNames.CloneStore(map.SceneID), CollectedCallBack);
        }
    }

    /// <summary>
    /// Must rebuild the same record names from the same map list as Register, or a handler would
    /// stay subscribed.
    /// </summary>
    protected override void UnRegister()
    {
        m_player?.UnregisterNetobjPropChanged(PropCallBack);
        NetworkManager.UnregisterServerCustom(S2CMsgEnum.SERVER_CUSTOMMSG_LOTTERY_ITEM_LIST, ServerCallBack);
        foreach (var map in wareMapLoader?.GetMapList() ?? [])
        {
            m_player?.UnregisterNetobjRecChanged(RecordNames.CloneStore(map.SceneID), CollectedCallBack);
        }
    }

    protected override void OnUpdate()
    {
        ShowWonModel();
        Zoom();
    }

    /// <summary>Reads the map's record of collected props, counts them and shows the map's props.</summary>
    private void ShowSceneItem(int sceneId, WareItemType type)
    {
        RenderTextureManager.HideMultiRender();
        // The steps depend on each other: ReadCollected and RefreshDifTypeItem take the map from
        // m_curScene, and both the count and the sort take their values from ItemDic.
        m_curScene = sceneId;
        ReadCollected();
        CaculateItemNum(sceneId);
        RefreshDifTypeItem(type);
    }

    /// <summary>
    /// Rebuilds ItemDic from scratch, with column 0 as the prop's name and column 1 as its value.
    /// If a name occurs twice, the later row wins; without a player the dictionary ends up empty.
    /// </summary>
    private void ReadCollected()
    {
        ItemDic.Clear();
        var record = RecordNames.CloneStore(m_curScene);
        for (var row = 0; m_player is { } player && row < player.GetNetobjRecRowNum(record); row++)
        {
            ItemDic[player.GetNetobj_RecValue(record, row, 0).GetParamString() ?? ""] = player.GetNetobj_RecValue(record, row, 1).GetInt();
        }
    }

    /// <summary>
    /// A prop that the player gets while its map is shown, from a draw, turns to colour at once and the count goes up. It
    /// keeps its place, so that nothing moves under the player's eyes; the book sorts it with the collected ones the next
    /// time the map is shown.
    /// </summary>
    private void CollectedCallBack(NetworkObject obj, string name, QorNetobjectRecordChangeTypes change, int row, int column, object? old)
    {
        // Changes to other maps' records need no work here, because ShowSceneItem reads a map's
        // record afresh when it is chosen.
        if (name != RecordNames.CloneStore(m_curScene) || change is not (QorNetobjectRecordChangeTypes.AddRow or QorNetobjectRecordChangeTypes.SetValue))
        {
            return;
        }

        ReadCollected();
        CaculateItemNum(m_curScene);
        var prop = obj.GetNetobj_RecValue(name, row, 0).GetParamString();
        // The index is -1 when the rarity filter hides the prop; then the count changes but no
        // cell does.
        if (list.FindIndex(item => item.name == prop) is >= 0 and var index)
        {
            manifest.wareHouseItemView.Change(index);
        }
    }

    /// <summary>
    /// The total covers the whole map, whatever the filter. A prop counts as collected when its
    /// value is exactly 1 and its type parses to a rarity other than All: of 10 props, 4 with value
    /// 1 but one of those with an unreadable type, the text is "3/10".
    /// </summary>
    private void CaculateItemNum(int sceneId)
    {
        var props = itemcfgLoader?.GetSceneItem(sceneId) ?? [];
        var collected = props.Count(prop => ItemDic.GetValueOrDefault(prop.name) == 1 && Enum.TryParse<WareItemType>(prop.ItemType, out var rarity) && rarity != WareItemType.All);
        SetTextFormat(manifest.num, "{0}/{1}", collected, props.Count);
    }

    private void RefreshDifTypeItem(WareItemType type)
    {
        wareType = type;
        list = (type == WareItemType.All ? itemcfgLoader?.GetSceneItem(m_curScene) : itemcfgLoader?.GetSceneItemByType(m_curScene, type)) ?? [];
        // Must come before Resume, as the cells read the list by index. List.Sort is not stable,
        // so props that compare equal can come in any order.
        list.Sort(CompareItem);
        manifest.wareHouseItemView.Resume(list.Count, 0);
    }

    /// <summary>Collected first; then common, rare and special.</summary>
    private int CompareItem(WarehouseItemCfg a, WarehouseItemCfg b)
    {
        // Comparing b with a puts higher values first: for a = 1 and b = 0 the result is negative,
        // so a leads.
        var byValue = ItemDic.GetValueOrDefault(b.name).CompareTo(ItemDic.GetValueOrDefault(a.name));
        return byValue != 0 ? byValue : CompareWareType(a.ItemType, b.ItemType);
    }

    /// <summary>
    /// Orders by length, then by last character: "Prop_N" and "Prop_R" are equally long, and N
    /// sorts before R, as R does before S. Two empty types tie before the last character is read,
    /// which would throw on an empty string.
    /// </summary>
    private static int CompareWareType(string a, string b) =>
        a.Length != b.Length ? a.Length.CompareTo(b.Length) : a.Length == 0 ? 0 : a[^1].CompareTo(b[^1]);

    private void ShowGold() => SetText(manifest.goldcoin, m_player?.GetPropLong(PlayerProps.GoldCoin) ?? 0);

    /// <summary>
    /// ShowGold reads the property from the player again instead of using newValue, so it relies on
    /// the property being updated before this call.
    /// </summary>
    private void PropCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        if (propName == PlayerProps.GoldCoin)
        {
            ShowGold();
        }
    }
}

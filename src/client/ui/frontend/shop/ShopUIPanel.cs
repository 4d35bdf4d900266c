/*
 * Runs the shop screen from config tables, the player's replicated state and clicks. Init loads
 * the goods and takes the player object; OnStart then reads the worn ids, next the ownership rows,
 * and draws the tabs and items. The field itemType says which kind is shown and playerShopInfo
 * which item id is chosen in it, and together they decide what a click sends. A click changes no
 * ownership here: the record callbacks lead to ChangeRecProp, which updates the cached states and
 * redraws.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The shop of the lobby: a tab per kind of goods, the goods of the chosen kind with what the player owns and wears, the
/// chosen item's name and price, the gold, and the buttons that ask the server to sell or to put on. The server's answer
/// comes back through the replica: a changed ownership row, a changed "GoldCoin".
/// </summary>
public sealed partial class ShopUIPanel : UIDesignBasic<ShopUIPanelManifest>
{
    /// <summary>The records that say what the player owns of each kind, in the order in which they are read.</summary>
    private static readonly (string Record, ShopItemType Kind)[] Ownership =
    [
        (RecordNames.SkinRec, ShopItemType.Role),
        (RecordNames.NameColorRec, ShopItemType.Color),
        (RecordNames.WhistleRec, ShopItemType.Whistle),
        (RecordNames.MutantRec, ShopItemType.Viruser),
        (RecordNames.PaintingRec, ShopItemType.Paint),
        (RecordNames.RubberRec, ShopItemType.Egg),
    ];

    /// <summary>
    /// The clicks index this table directly, so a kind that a tab can show but that has no entry
    /// here would throw a KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<ShopItemType, (C2SMsgEnum Buy, C2SMsgEnum PutOn)> Messages = new()
    {
        [ShopItemType.Role] = (C2SMsgEnum.CLIENT_CUSTOMMSG_SKIN_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_SKIN_PUTON),
        [ShopItemType.Viruser] = (C2SMsgEnum.CLIENT_CUSTOMMSG_MUTANT_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_MUTANT_PUTON),
        [ShopItemType.Paint] = (C2SMsgEnum.CLIENT_CUSTOMMSG_PAINTING_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_PAINTING_PUTON),
        [ShopItemType.Color] = (C2SMsgEnum.CLIENT_CUSTOMMSG_NAME_COLOR_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_NAME_COLOR_SET),
        [ShopItemType.Whistle] = (C2SMsgEnum.CLIENT_CUSTOMMSG_WHISTLE_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_WHISTLE_PUTON),
        [ShopItemType.Egg] = (C2SMsgEnum.CLIENT_CUSTOMMSG_RUBBER_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_RUBBER_PUTON),
        [ShopItemType.Weapon] = (C2SMsgEnum.CLIENT_CUSTOMMSG_WEAPON_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_WEAPON_PUTON),
        [ShopItemType.Ghost] = (C2SMsgEnum.CLIENT_CUSTOMMSG_GHOST_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_GHOST_PUTON),
        [ShopItemType.Effect] = (C2SMsgEnum.CLIENT_CUSTOMMSG_EFFECT_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_EFFECT_PUTON),
    };

    /// <summary>
    /// The owned rows of each kind, in the order InitAllRec read them, so a list index equals the
    /// record row at that time.
    /// </summary>
    private readonly Dictionary<ShopItemType, List<ItemState>> shopItemDic = [];
    /// <summary>
    /// The chosen item id per kind. Its Index members hold row IDs, not list positions:
    /// InitPlayerInfo stores row.ID in them and OnStart searches by ID.
    /// </summary>
    private readonly PlayerShopInfo playerShopInfo = new();

    private List<SkinListCfg> tabList = [];
    private List<ShopItemRoleCfg> roleList = [];
    private List<ShopItemViruserCfg> viruserList = [];
    private List<ShopItemPaintingCfg> paintList = [];
    private List<ShopItemColorCfg> colorList = [];
    private List<ShopItemWhistleCfg> whistleList = [];
    private List<ShopItemPdCfg> eggList = [];
    private List<ShopItemWeaponsCfg> weaponList = [];
    private List<ShopItemGhostCfg> ghostList = [];
    private List<ShopItemEffectsCfg> effectList = [];
    private ShopItemColorCfgLoader? colorLoader;
    private ShopItemPaintingCfgLoader? paintLoader;
    private ShopItemWhistleCfgLoader? whistleLoader;
    private ShopItemRoleCfgLoader? roleLoader;
    private ShopItemPdCfgLoader? eggLoader;
    private ShopItemEffectsCfgLoader? effectLoader;

    private ShopItemType itemType;
    private int startIndex;
    private string m_curName = "";
    private ShopItemColorCfg? m_curColor;
    /// <summary>
    /// Taken once in Init, so that Listen(false) detaches from the very object that Listen(true)
    /// attached to.
    /// </summary>
    private NetworkObject? m_player;
    private BasicEntity? m_playerEntity;

    public ShopItemType ItemType => itemType;

    [Bindable]
    public void TabClick(TriggerEventType kind, SceneObject control)
    {
        var row = manifest.tabview.GetIndex(control.Transform);
        // A negative row means that no tab was found, and the shown kind stays as it was.
        if (row < 0)
        {
            return;
        }

        // The tab's place is cast straight to the kind, so the tab table must keep the enum's
        // numeric order: row 2 shows the kind whose value is 2. A value without its own case in
        // RowsOf gets the effect rows.
        itemType = (ShopItemType)row;
        manifest.itemview.Resume(RowsOf(itemType).Count, 0);
        ResetEnity(itemType);
    }

    /// <summary>
    /// Sends the shown kind's buy message with its chosen id. Nothing is marked as owned here; that
    /// waits for the record to change.
    /// </summary>
    [Bindable]
    public void BuyClick(TriggerEventType kind, SceneObject control) =>
        NetworkManager.SendCustom(Messages[itemType].Buy, playerShopInfo[itemType]);

    [Bindable]
    public void UseClick(TriggerEventType kind, SceneObject control) =>
        NetworkManager.SendCustom(Messages[itemType].PutOn, playerShopInfo[itemType]);

    /// <summary>Gives the lobby back its own model and its centre panels.</summary>
    [Bindable]
    public void CloseClick(TriggerEventType kind, SceneObject control)
    {
        // The OR adds the two player layers and leaves the other bits alone. If the layers were 8
        // and 9, it would add 256 + 512 = 768.
        Camera.Main?.CullingMask |= (1 << WorldLayers.Player) | (1 << WorldLayers.MainPlayer);
        PanelManager.ClosePanel(nameof(ShopUIPanel), true);
        PanelManager.ShowCenterPanel();
        if (m_entity is not null)
        {
            EntityManager.ClearShopEntity();
            m_entity = null;
        }
    }

    protected override void Init()
    {
        (manifest.tabview.totalCount, manifest.itemview.totalCount) = (0, 0);
        // Both handlers must be set before OnStart resumes the lists, so that there is something
        // to fill their cells.
        manifest.tabview.ItemShowHandler = TabItemShow;
        manifest.itemview.ItemShowHandler = ShopItemShow;
        // A missing loader gives an empty list, here and below, so later code can use the counts
        // without testing for null.
        tabList = ConfigManager.GetCustomParam<SkinListCfgLoader>()?.GetList() ?? [];
        (colorLoader, paintLoader, whistleLoader) = (Loader<ShopItemColorCfgLoader>(), Loader<ShopItemPaintingCfgLoader>(), Loader<ShopItemWhistleCfgLoader>());
        (roleLoader, eggLoader, effectLoader) = (Loader<ShopItemRoleCfgLoader>(), Loader<ShopItemPdCfgLoader>(), Loader<ShopItemEffectsCfgLoader>());
        roleList = roleLoader?.GetList() ?? [];
        viruserList = Loader<ShopItemViruserCfgLoader>()?.GetList() ?? [];
        paintList = paintLoader?.GetShopItemPaintingCfgList() ?? [];
        colorList = colorLoader?.GetColorList() ?? [];
        whistleList = whistleLoader?.GetShopItemWhistleCfgList() ?? [];
        eggList = eggLoader?.GetShopItemPeggCfgList() ?? [];
        weaponList = Loader<ShopItemWeaponsCfgLoader>()?.GetShopItemEeaponCfgList() ?? [];
        ghostList = Loader<ShopItemGhostCfgLoader>()?.GetShopItemGhostCfgList() ?? [];
        effectList = effectLoader?.GetShopItemEffectsCfgList() ?? [];
        // This may be null; InitPlayerInfo, InitAllRec, ShowGold and Listen each allow for that.
        m_player = NetworkObjectManager.NetobjMainPlayer;
        m_playerEntity = EntityManager.NetobjMainPlayer;
        LoadPaintShot();
    }

    protected override void OnStart()
    {
        itemType = ShopItemType.Role;
        // This must come before InitAllRec, which replaces the paint and decoy ids taken from the
        // properties when a record row is marked as worn.
        InitPlayerInfo();
        InitAllRec();
        manifest.tabview.Resume(tabList.Count, 0);
        if (GetItemState(ShopItemType.Role) is { } worn)
        {
            SetBtns(worn);
        }

        // The argument is a list position, not an ID. With role IDs 11, 12, 13 and roleIndex 12,
        // FindIndex gives 1; an ID that is not found gives -1, which becomes 0.
        CreatVirtualEntity(roleList.FindIndex(row => row.ID == playerShopInfo.roleIndex) is >= 0 and var role ? role : 0);
        m_curColor = colorList.Find(row => row.ID == playerShopInfo.colorIndex) ?? m_curColor;
        manifest.itemview.Resume(roleList.Count, 0);
    }

    protected override void Register() => Listen(true);

    protected override void UnRegister() => Listen(false);

    /// <summary>What the screen hears while it is open: one list, for starting and for stopping.</summary>
    private void Listen(bool on)
    {
        // Each record is paired with a callback that fixes its kind. The pairs must agree with
        // Ownership, since ChangeRecProp checks the row against the states read from that record.
        m_player?.ListenToRecord(on, RecordNames.SkinRec, SkinRecRecCallBack);
        m_player?.ListenToRecord(on, RecordNames.NameColorRec, NameColorRecRecCallBack);
        m_player?.ListenToRecord(on, RecordNames.RubberRec, RubberRecRecRecCallBack);
        m_player?.ListenToRecord(on, RecordNames.WhistleRec, WhistleRecRecRecCallBack);
        m_player?.ListenToRecord(on, RecordNames.MutantRec, ViruserRecCallBack);
        m_player?.ListenToRecord(on, RecordNames.PaintingRec, PaintRecCallBack);
        m_player?.ListenToProps(on, PropCallBack);
    }

    private static T? Loader<T>()
        where T : ConfigLoadingBasic => ConfigManager.GetCustomParam<T>();

    /// <summary>The item rows of a kind, in the order of their table.</summary>
    private System.Collections.IList RowsOf(ShopItemType kind) => kind switch
    {
        ShopItemType.Role => roleList,
        ShopItemType.Viruser => viruserList,
        ShopItemType.Paint => paintList,
        ShopItemType.Color => colorList,
        ShopItemType.Whistle => whistleList,
        ShopItemType.Egg => eggList,
        ShopItemType.Weapon => weaponList,
        ShopItemType.Ghost => ghostList,
        _ => effectList,
    };

    /// <summary>What the player wears, from the properties that the worn items set; the first item where a property names none.</summary>
    private void InitPlayerInfo()
    {
        if (m_player is not { } player)
        {
            return;
        }

        // A negative id, such as the -1 of a missing loader, becomes the first row's ID: with IDs
        // 5 and 6 it turns into 5. With no rows it stays -1.
        int OrFirst<T>(int id, List<T> rows, Func<T, int> idOf) => id >= 0 || rows.Count == 0 ? id : idOf(rows[0]);
        playerShopInfo.colorIndex = OrFirst(colorLoader?.GetIndex(player.GetNetobjPropToString(PlayerProps.NameColor)) ?? -1, colorList, row => row.ID);
        playerShopInfo.paintIndex = OrFirst(paintLoader?.GetIndex(player.GetNetobjPropToString(PlayerProps.Painting)) ?? -1, paintList, row => row.ID);
        playerShopInfo.whistleIndex = OrFirst(whistleLoader?.GetIndex(player.GetNetobjPropToString(PlayerProps.Whistle)) ?? -1, whistleList, row => row.ID);
        playerShopInfo.roleIndex = OrFirst(roleLoader?.GetIndex(player.GetNetobjPropToString(PlayerProps.ModelName)) ?? -1, roleList, row => row.ID);
        // Effect and decoy get no first-item fallback, so a -1 remains and means that none is
        // chosen.
        playerShopInfo.effectIndex = effectLoader?.GetIndex(player.GetNetobjPropToString(PlayerProps.Effect)) ?? -1;
        playerShopInfo.peggIndex = eggLoader?.GetIndex(player.GetNetobjPropToString(PlayerProps.Rubber)) ?? -1;
        ShowGold();
    }

    /// <summary>Reads the six ownership records; a worn decoy, paint or mutant chooses its kind's item.</summary>
    private void InitAllRec()
    {
        foreach (var (record, kind) in Ownership)
        {
            // Without a player the loop does not run and the kind still gets an empty list.
            var states = new List<ItemState>();
            for (var row = 0; m_player is { } player && row < player.GetNetobjRecRowNum(record); row++)
            {
                var state = ItemState.Read(player, record, row);
                states.Add(state);
                // The or-pattern is tested as a whole before &&, so the worn test applies to all
                // three kinds. If several rows are worn, the last one read wins.
                if (kind is ShopItemType.Egg or ShopItemType.Paint or ShopItemType.Viruser && state.isuse == 1)
                {
                    playerShopInfo[kind] = state.buyId;
                }
            }

            // Replacing the list, not adding to it, keeps a reopened shop from holding its rows
            // twice.
            shopItemDic[kind] = states;
        }
    }

    /// <summary>The first worn item of a kind.</summary>
    private ItemState? GetItemState(ShopItemType kind) =>
        shopItemDic.TryGetValue(kind, out var states) ? states.Find(state => state.isuse > 0) : null;

    /// <summary>
    /// Reads the property afresh, so it serves both the opening and a later change; without a
    /// player it shows 0.
    /// </summary>
    private void ShowGold() => SetText(manifest.gold, m_player?.GetPropLong(PlayerProps.GoldCoin) ?? 0);

    private void PropCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        if (propName == PlayerProps.GoldCoin)
        {
            ShowGold();
        }
    }

    /// <summary>
    /// This and the five callbacks below only fix the kind. They drop the column and the old value
    /// because ChangeRecProp reads the whole row again.
    /// </summary>
    private void SkinRecRecCallBack(NetworkObject obj, string name, QorNetobjectRecordChangeTypes change, int row, int column, object? old) =>
        ChangeRecProp(ShopItemType.Role, change, row, name);

    private void NameColorRecRecCallBack(NetworkObject obj, string name, QorNetobjectRecordChangeTypes change, int row, int column, object? old) =>
        ChangeRecProp(ShopItemType.Color, change, row, name);

    private void RubberRecRecRecCallBack(NetworkObject obj, string name, QorNetobjectRecordChangeTypes change, int row, int column, object? old) =>
        ChangeRecProp(ShopItemType.Egg, change, row, name);

    private void WhistleRecRecRecCallBack(NetworkObject obj, string name, QorNetobjectRecordChangeTypes change, int row, int column, object? old) =>
        ChangeRecProp(ShopItemType.Whistle, change, row, name);

    private void ViruserRecCallBack(NetworkObject obj, string name, QorNetobjectRecordChangeTypes change, int row, int column, object? old) =>
        ChangeRecProp(ShopItemType.Viruser, change, row, name);

    private void PaintRecCallBack(NetworkObject obj, string name, QorNetobjectRecordChangeTypes change, int row, int column, object? old) =>
        ChangeRecProp(ShopItemType.Paint, change, row, name);

    /// <summary>A changed cell of an ownership row redraws the shown goods; rows added while the shop is open wait for the next opening.</summary>
    private void ChangeRecProp(ShopItemType kind, QorNetobjectRecordChangeTypes change, int row, string record)
    {
        // The row is checked against the rows cached at opening: with 3 of them, a change in row 3
        // is out of range and ignored.
        if (change != QorNetobjectRecordChangeTypes.SetValue || m_player is not { } player
            || !shopItemDic.TryGetValue(kind, out var states) || row < 0 || row >= states.Count)
        {
            return;
        }

        var id = player.GetNetobj_RecValue(record, row, 0).GetInt();
        // The state is sought by the id in column 0, not by row number, so a row that has come to
        // hold another item does not overwrite the wrong state.
        if (states.Find(state => state.buyId == id) is not { } found)
        {
            return;
        }

        // A change names one column, but reading the whole row brings all three fields up to date
        // together. The buyId stays, being the key of the search.
        var changed = ItemState.Read(player, record, row);
        (found.buytime, found.itemlock, found.isuse) = (changed.buytime, changed.itemlock, changed.isuse);
        // The redraw follows a change of whichever kind, even one whose tab is not shown.
        manifest.itemview.Refresh(0);
    }
}

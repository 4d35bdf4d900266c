/*
 * Turns the opener's arguments into a list of received items and shows them in a scroll view. Init
 * wires the view and fetches the two config tables; OnStart refills the list and resumes the view,
 * which calls ItemShow with an index into that list.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

/// <summary>Shows what the player has just been given, item by item, with a button to take it.</summary>
public sealed class GetItemPanel : UIDesignBasic<GetItemPanelManifest>
{
    private readonly List<Item> itemlist = [];

    private ItemMainCfgLoader? itemLoader;
    private EquipMainCfgLoader? equipLoader;

    [Bindable]
    public void SureClick(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(GetItemPanel));

    protected override void Init()
    {
        manifest.scrollView.totalCount = 0;
        manifest.scrollView.ItemShowHandler = ItemShow;
        itemLoader = ConfigManager.GetCustomParam<ItemMainCfgLoader>();
        equipLoader = ConfigManager.GetCustomParam<EquipMainCfgLoader>();
    }

    protected override void OnStart()
    {
        // The list outlives one showing, so the previous items must go first.
        itemlist.Clear();
        if (Data is { Count: > 0 } args)
        {
            // Arguments come in pairs of id and count: 101, 5, 102, 1 gives two items, with counts
            // 5 and 1.
            for (var i = 0; i < args.Count; i += 2)
            {
                itemlist.Add(new Item { id = args.GetInt(i), num = args.GetInt(i + 1) });
            }

            manifest.scrollView.Resume(itemlist.Count);
        }

        AudioManager.PlayAudio((int)GameAuidoType.Reward, PanelManager.uiCamera?.Transform);
    }

    private void ItemShow(LoopViewPoolCell cell, int index)
    {
        // Resetting before the checks leaves a cell blank when its index or picture is missing.
        cell.Reset();
        if (index >= itemlist.Count || cell is not GetItemPanelCell shown)
        {
            return;
        }

        var item = itemlist[index];
        // The item table is asked first, so an id with pictures in both tables shows the item's.
        var picture = itemLoader?.GetValue(item.id)?.Photo ?? equipLoader?.GetValue(item.id)?.Photo;
        if (picture is not null)
        {
            shown.SetItemInfo(picture, item.num.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>An item or piece of equipment, and its count.</summary>
    public sealed class Item
    {
        public int id;
        public int num;
    }
}

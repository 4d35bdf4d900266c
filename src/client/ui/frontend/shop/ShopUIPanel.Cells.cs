/*
 * Draws the shop's tabs and item cells and reacts to a click on an item. ShopItemShow runs for one
 * cell at a time: it works out the chosen row of the current itemType, fills the cell, and, if it
 * is that row, also fills the details beside the grid. ItemClick records the clicked id in
 * playerShopInfo, previews the item and refreshes the same details. Both pass the name through
 * m_curName, which SetColorText reads, so it must be set before that call.
 */
using System.Globalization;
using Stillhunt.Client.Config;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class ShopUIPanel
{
    private const string WearKey = "shop_wear";
    private const string WornKey = "shop_worn";
    private const string UseKey = "shop_use";
    private const string InUseKey = "shop_in_use";

    /// <summary>
    /// Names one tab and puts its button in the tab group. The first tab is selected whenever its
    /// cell is drawn, and the button joins the group before the group is asked to select it.
    /// </summary>
    public void TabItemShow(LoopViewPoolCell cell, int index)
    {
        if (cell is not SkinListButtonCell tab || index < 0 || index >= tabList.Count)
        {
            return;
        }

        tab.SetInfo(GameItemUtil.Localize(tabList[index].Name));
        if (tab.Button is { } button)
        {
            button.triggerListenerGroup = manifest.tabgroup;
            if (index == 0)
            {
                manifest.tabgroup.SelectTrigger(button);
                button.Selected = true;
            }
        }
    }

    /// <summary>Fills one item cell, and shows the name, price and buttons of the chosen item when this is its cell.</summary>
    public void ShopItemShow(LoopViewPoolCell cell, int index)
    {
        cell.Reset();
        var rows = RowsOf(itemType);
        if (cell is not ShopItemUICell item || index < 0 || index >= rows.Count)
        {
            return;
        }

        // The pressed look is cleared here because a cell may have shown another item;
        // ShowSelected sets it again below for the chosen one.
        item.Button?.triggerListenerGroup = manifest.shopgroup;
        item.Button?.Selected = false;
        var row = rows[index]!;
        var states = shopItemDic.GetValueOrDefault(itemType) ?? [];
        // Ownership is matched by item id, not by position, and stays null when no entry has this
        // id.
        var state = states.Find(entry => entry.buyId == ShopRow.Id(row));
        switch (itemType)
        {
            case ShopItemType.Role:
                // The chosen id is turned into a row, with row 0 standing in when the id is not in
                // the table. It is worked out again for each cell, so it follows the latest
                // choice.
                startIndex = IndexOf(rows, playerShopInfo.roleIndex) is >= 0 and var role ? role : 0;
                // Role rows beyond the number of ownership entries stay blank. With 4 entries,
                // rows 0 to 3 are filled and row 4 returns here.
                if (index >= states.Count)
                {
                    return;
                }

                break;
            case ShopItemType.Color or ShopItemType.Whistle or ShopItemType.Effect:
                startIndex = IndexOf(rows, playerShopInfo[itemType]) is >= 0 and var chosen ? chosen : 0;
                break;
            case ShopItemType.Viruser or ShopItemType.Paint or ShopItemType.Egg:
                // If the chosen id is in no row, the cell's own state decides: row 3 with isuse 1
                // gives startIndex 3 and so counts as chosen, while a cell not in use gives 0.
                startIndex = IndexOf(rows, playerShopInfo[itemType]) is >= 0 and var worn ? worn : state?.isuse == 1 ? index : 0;
                break;
            // Weapons and ghosts have no case, so their cells stay as Reset left them.
            default:
                return;
        }

        item.SetInfo(row, itemType, state);
        if (index != startIndex)
        {
            return;
        }

        m_curName = itemType == ShopItemType.Whistle ? GameItemUtil.Localize(ShopRow.NameKey(row)) : ShopRow.NameKey(row);
        item.ShowSelected(true);
        SetColorText();
        // Without an ownership entry the price and the buttons keep what they last showed.
        if (state is not null)
        {
            SetItmePrice(state.itemlock != 1, ShopRow.Price(row));
            SetBtns(state);
        }
    }

    /// <summary>Chooses the clicked item: it shows on the model, and its name, price and buttons appear.</summary>
    [Bindable]
    public void ItemClick(TriggerEventType kind, SceneObject control)
    {
        var index = manifest.itemview.GetIndex(control.Transform);
        // Needs a filled cell and an existing preview object; a cell that was reset but not filled
        // has no row and is ignored.
        if (index < 0 || control.GetComponent<ShopItemUICell>() is not { } cell || cell.GetObj() is not { } row || m_netobj is null)
        {
            return;
        }

        var state = cell.GetState();
        // No ownership entry counts as still to buy, so the price is shown.
        var canbuy = state is null || state.itemlock != 1;
        switch (row)
        {
            case ShopItemRoleCfg role:
                InitVirtalEnity(role.RoleParameter, PreviewProps.Role);
                playerShopInfo.roleIndex = role.ID;
                break;
            case ShopItemViruserCfg mutant:
                InitVirtalEnity(mutant.ViruserParameter, PreviewProps.Role);
                playerShopInfo.viruserIndex = mutant.ID;
                break;
            case ShopItemPaintingCfg paint:
                playerShopInfo.paintIndex = paint.ID;
                // Paint changes no model: a blob of the colour is dropped onto the preview that is
                // already standing.
                UsePaint(paint.ColorValue);
                break;
            case ShopItemColorCfg color:
                // Set before SetColorText runs below, so that the name is drawn in the colour just
                // clicked.
                m_curColor = color;
                playerShopInfo.colorIndex = color.ID;
                break;
            case ShopItemWhistleCfg whistle:
                AudioManager.PlayAudio(whistle.SoundID, PanelManager.uiCamera?.Transform);
                playerShopInfo.whistleIndex = whistle.ID;
                break;
            case ShopItemPdCfg decoy:
                InitVirtalEnity(decoy.PP_Parameter, PreviewProps.Item);
                playerShopInfo.peggIndex = decoy.ID;
                break;
            case ShopItemGhostCfg ghost:
                InitVirtalEnity(ghost.ModelName, PreviewProps.Role);
                playerShopInfo.ghostIndex = ghost.ID;
                break;
            case ShopItemEffectsCfg effect:
                InitVirtalEnity(effect.EffectName, PreviewProps.Item);
                break;
            default:
                return;
        }

        m_curName = ShopRow.NameKey(row);
        SetItmePrice(canbuy, ShopRow.Price(row));
        SetColorText();
        if (state is not null)
        {
            SetBtns(state);
        }
    }

    /// <summary>
    /// Returns the first row with the id, or -1. It takes the untyped IList so that the lists of
    /// the different row types can share it.
    /// </summary>
    private static int IndexOf(System.Collections.IList rows, int id)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (ShopRow.Id(rows[i]!) == id)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The chosen item's name; on the name-colour tab, in its colour.</summary>
    private void SetColorText()
    {
        // Until a name colour is known no name is written, on any tab.
        if (m_curColor is not { } color)
        {
            return;
        }

        var name = GameItemUtil.Localize(m_curName);
        if (itemType == ShopItemType.Color)
        {
            // The joined format is <color={0}>{1}</color>, so a colour value C and a name N give
            // <color=C>N</color>.
            SetText(manifest.itemname, string.Format(CultureInfo.InvariantCulture, "<color={" + "0}>{1}</color>", color.ColorValue, name));
        }
        else
        {
            SetTextColor(manifest.itemname, Color.White);
            SetText(manifest.itemname, name);
        }
    }

    private void SetItmePrice(bool canbuy, int price)
    {
        // The amount is written even while the price is hidden.
        SetActive(manifest.price, canbuy);
        SetText(manifest.price, "Text", price);
    }

    /// <summary>Buy for an item still to buy, wear for an owned one, and the worn mark for the worn one.</summary>
    private void SetBtns(ItemState state)
    {
        // All four widgets are hidden first, so nothing remains from the item shown before. An
        // owned item with isuse 0 then gets both use and buyed, while one with isuse 1 gets only
        // used.
        NameTheWearing();
        SetActive(manifest.buy, false);
        SetActive(manifest.use, false);
        SetActive(manifest.buyed, false);
        SetActive(manifest.used, false);
        switch (state.itemlock)
        {
            case 0:
                SetActive(manifest.buy, true);
                break;
            case 1 when state.isuse != 0:
                SetActive(manifest.used, true);
                break;
            case 1:
                SetActive(manifest.use, true);
                SetActive(manifest.buyed, true);
                break;
        }
    }

    /// <summary>A skin or a mutant is worn; a whistle, a paint, a name colour or a decoy is used.</summary>
    private void NameTheWearing()
    {
        // The labels follow the current tab, not the item, so itemType must already be the new
        // kind.
        var isWorn = itemType is ShopItemType.Role or ShopItemType.Viruser;
        manifest.use.GetComponentInChildren<UITextParse>()?.SetLangText(isWorn ? WearKey : UseKey);
        manifest.used.GetComponentInChildren<UITextParse>()?.SetLangText(isWorn ? WornKey : InUseKey);
    }
}

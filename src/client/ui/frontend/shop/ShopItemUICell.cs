/*
 * Holds the row, kind and ownership state behind one grid cell, so that a click handler can read
 * them back from the cell. Reset empties it before reuse, SetInfo fills it, and ShowSelected then
 * marks the chosen one.
 */
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One item of the shop's grid: its picture, and whether it is owned.</summary>
public sealed class ShopItemUICell : LoopViewPoolCell<ShopItemUICellManifest>
{
    private object? m_info;
    private ShopItemType m_type;
    private ItemState? m_state;

    public ShopItemType Kind => m_type;

    public TriggerListener? Button => GetComponent<TriggerListener>();

    public ItemState? GetState() => m_state;

    public object? GetObj() => m_info;

    /// <summary>
    /// Clears the row, so GetObj returns null until SetInfo runs again; m_type keeps its last kind.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        (m_info, m_state) = (null, null);
        UIDesignBasic.SetActive(manifest.select, false);
    }

    /// <summary>
    /// A null state means that no ownership record was found; it matches neither case and leaves
    /// both marks alone.
    /// </summary>
    public void SetInfo(object row, ShopItemType kind, ItemState? state)
    {
        (m_info, m_type, m_state) = (row, kind, state);
        UIDesignBasic.SetPhoto(manifest.icon, ShopRow.Icon(row));
        switch (state?.itemlock)
        {
            case 0:
                UIDesignBasic.SetActive(manifest.lockimg, true);
                UIDesignBasic.SetActive(manifest.unlock, false);
                break;
            case 1:
                UIDesignBasic.SetActive(manifest.lockimg, false);
                UIDesignBasic.SetActive(manifest.unlock, true);
                break;
        }
    }

    /// <summary>Shows the frame and the pressed look of the chosen item.</summary>
    public void ShowSelected(bool selected)
    {
        UIDesignBasic.SetActive(manifest.select, selected);
        if (selected && Button is { } button)
        {
            button.Selected = true;
        }
    }
}

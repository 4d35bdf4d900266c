using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Engine.Device;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Framework;

public sealed partial class PanelManager
{
    private const int CacheSize = 6;

    /// <summary>Hides an open panel into the cache.</summary>
    /// <param name="isRemove">False lets it go on counting as open.</param>
    public static void ClosePanel(string uiName, bool isRemove = true)
    {
        if (GetPanel(uiName) is not { } panel)
        {
            return;
        }

        if (isRemove)
        {
            m_panels.Remove(panel);
        }

        PutInCache(panel);
        Announce(EventSystemEnums.ClosePanelEvent, uiName);
    }

    public static void CloseAllPanel() => CloseOtherPanel(null);

    public static void CloseOtherPanel(string? uiName)
    {
        foreach (var panel in m_panels.ToArray())
        {
            if (panel.uiName != uiName && m_panels.Remove(panel))
            {
                PutInCache(panel);
            }
        }

        RefreshSortingOrders();
    }

    /// <summary>Destroys an open panel and gives back its package. A cached panel of that name stays cached.</summary>
    public static void DestroyPanel(string uiName)
    {
        if (GetPanel(uiName) is { IsDiscarded: false } panel)
        {
            Announce(EventSystemEnums.ClosePanelEvent, uiName);
            Discard(panel);
            RefreshSortingOrders();
        }
    }

    private static void PutInCache(UIDesignBasic panel)
    {
        m_residentPanels.Remove(panel);
        if (m_residentPanels.Count >= CacheSize)
        {
            Discard(m_residentPanels.Last!.Value);
        }

        m_residentPanels.AddFirst(panel);
        panel.SceneObject.SetActive(false);
        panel.UIClose();
        RefreshSortingOrders();
    }

    private static void Discard(UIDesignBasic panel)
    {
        // Hooks and listeners may close or destroy panels in their turn, this one included.
        if (panel.IsDiscarded)
        {
            return;
        }

        panel.IsDiscarded = true;
        Announce(EventSystemEnums.DestroyPanelEvent, panel.uiName);
        try
        {
            panel.UIDestroy();
        }
        catch (Exception exception)
        {
            // One panel's trouble must not carry it, and all that follow it, into the next scene.
            Log.Exception(exception);
        }

        panel.SceneObject.SetActive(false);
        panel.SceneObject.Destroy();
        AssetLoadManager.UnLoadAssetPackage(PackageNames.Panel(panel.uiName));
        m_panels.Remove(panel);
        m_residentPanels.Remove(panel);
    }

    private static void Clear()
    {
        foreach (var panel in m_panels.Concat(m_residentPanels).ToArray())
        {
            Discard(panel);
        }

        m_componentInfos.Clear();
    }
}

using Stillhunt.Client.Config;
using Stillhunt.Client.Core;

namespace Stillhunt.Client.UI.Framework;

// Hiding leaves a panel open: it keeps its place, its arguments and its subscriptions, and no hook runs.
public sealed partial class PanelManager
{
    /// <returns>False when the panel is not open.</returns>
    public static bool ShowPanel(string uiName)
    {
        if (GetPanel(uiName) is not { } panel)
        {
            return false;
        }

        panel.SceneObject.SetActive(true);
        Announce(EventSystemEnums.OpenPanelEvent, uiName);
        return true;
    }

    /// <returns>False when the panel is not open.</returns>
    public static bool HidePanel(string uiName)
    {
        var panel = GetPanel(uiName);
        panel?.SceneObject.SetActive(false);
        return panel is not null;
    }

    /// <summary>Hides or shows the panel, opening it if need be.</summary>
    public static void TurnPanel(string uiName, bool on)
    {
        if (!on)
        {
            HidePanel(uiName);
        }
        else if (!ShowPanel(uiName))
        {
            OpenUIDesignPanel(uiName);
        }
    }

    /// <summary>Hides the panel, or shows it started afresh with the arguments.</summary>
    public static void TurnPanel(string uiName, bool on, NetworkParam? args)
    {
        if (!on)
        {
            HidePanel(uiName);
            args?.Dispose();
        }
        else if (ShowPanel(uiName))
        {
            GetPanel(uiName)?.Refresh(args);
        }
        else
        {
            OpenUIDesignPanel(uiName, UILAYER.NORMAL, args);
        }
    }

    public static void ShowAllPanel() => SetAllShown(true, except: null);

    public static void HideAllPanel() => SetAllShown(false, except: null);

    public static void HideOtherPanel(string uiName) => SetAllShown(false, uiName);

    public static void ShowCenterPanel() => CenterPanels().ForEach(uiName => ShowPanel(uiName));

    public static void HideCenterPanel() => CenterPanels().ForEach(uiName => HidePanel(uiName));

    private static void SetAllShown(bool shown, string? except)
    {
        foreach (var panel in m_panels.FindAll(panel => panel.uiName != except))
        {
            panel.SceneObject.SetActive(shown);
        }
    }

    /// <summary>The lobby's own panels, which make way for screens that show the scene behind them.</summary>
    private static List<string> CenterPanels()
    {
        var rows = ConfigManager.GetCustomParam<PreloadCenterLoader>()?.GetAllCfg() ?? [];
        return [.. rows.Where(row => row.MaxDepth == 0).Select(row => row.Name)];
    }
}

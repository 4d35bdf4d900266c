using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>
/// The registry of screens. A panel is addressed by its class name, loaded from the package of that name, stacked by layer
/// in opening order, and lives until the scene changes; the last few closed ones wait in a cache.
/// </summary>
public sealed partial class PanelManager : ManagerBase<PanelManager>
{
    public const string TAG_UISYSTEM = "UISystem";
    public const string TAG_UICANGAS = "GuiCanvas";
    public const string TAG_UICAMERA = "GuiCamera";
    public const string RES_UISYSTEM = "_UISystem";
    public const int StepOrder = 10;

    /// <summary>The open panels, hidden ones included, in opening order.</summary>
    private static readonly List<UIDesignBasic> m_panels = [];

    /// <summary>The closed panels, the most recently closed first.</summary>
    private static readonly LinkedList<UIDesignBasic> m_residentPanels = [];

    /// <summary>The root under which every panel is placed.</summary>
    public static Transform? Parent { get; private set; }

    public static int childCount => Parent?.ChildCount ?? 0;

    public static Camera? uiCamera { get; private set; }

    public static Canvas? uiCanvas { get; private set; }

    public static Transform? cachePanelMgrTransform { get; private set; }

    /// <summary>The one screen size that is known to have a notch.</summary>
    public static bool IsIphoneX => Screen.Width == 2436 && Screen.Height == 1125;

    /// <summary>Whether the panel is open, be it shown or hidden.</summary>
    public static bool IsOpen(string uiName) => GetPanel(uiName) is not null;

    public static UIDesignBasic? GetPanel(string uiName)
    {
        foreach (var panel in m_panels)
        {
            if (panel.uiName == uiName)
            {
                return panel;
            }
        }

        return null;
    }

    public static T? GetPanel<T>(string uiName)
        where T : UIDesignBasic => GetPanel(uiName) as T;

    public static Transform? GetPanelTransform(string uiName) => GetPanel(uiName)?.cacheTransform;

    protected override void InitManager()
    {
        (SceneObject.FindWithTag(TAG_UISYSTEM) ?? CreateUISystem())?.KeepAcrossScenes();
        Parent = SceneObject.FindWithTag(TAG_UICANGAS)?.Transform;
        uiCanvas = Parent?.GetComponent<Canvas>();
        uiCamera = SceneObject.FindWithTag(TAG_UICAMERA)?.GetComponent<Camera>();
        cachePanelMgrTransform = Transform;

        EventSystemManager.RegisterEvent(EventSystemEnums.EnterScene, OnEnterScene);
        EventSystemManager.RegisterEvent(EventSystemEnums.ExitScene, OnExitScene);
    }

    protected override void OnDestroyed()
    {
        if (cachePanelMgrTransform == Transform)
        {
            Clear();
        }

        base.OnDestroyed();
    }

    private static SceneObject? CreateUISystem()
    {
        var system = Resources.Load<Template>(RES_UISYSTEM)?.Instantiate();
        system?.Name = RES_UISYSTEM;
        return system;
    }

    private static void OnEnterScene(EventSystemEnums type, NetworkParam? args) => DestroyPanel(nameof(LoadingPanel));

    private static void OnExitScene(EventSystemEnums type, NetworkParam? args)
    {
        Clear();
        var loading = NetworkParam.GetCustomParam();
        loading.AddInt((int)LoadingEnum.NetobjScene);
        loading.AddString(UIDesignBasic.GetLanguageText("system_92002118"));
        OpenUIDesignPanel(nameof(LoadingPanel), UILAYER.HIGH, loading);
    }

    private static void RefreshSortingOrders()
    {
        Span<int> next = [(int)UIORDER.LowStart, (int)UIORDER.NormalStart, (int)UIORDER.HighStart];
        foreach (var panel in m_panels)
        {
            if (Enum.IsDefined(panel.uiLayer))
            {
                panel.sortingOrder = next[(int)panel.uiLayer];
                next[(int)panel.uiLayer] += StepOrder;
            }
            else
            {
                panel.sortingOrder = 0;
            }
        }
    }

    private static void Announce(EventSystemEnums what, string uiName)
    {
        using var args = NetworkParam.GetCustomParam();
        args.AddString(uiName);
        EventSystemManager.RaiseEvent(what, args);
    }
}

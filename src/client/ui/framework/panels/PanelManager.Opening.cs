/*
 * Opens panels by name from the first source that has one: the open panels, the cache of closed
 * ones, or the template in the panel's package. The public overloads pack their values into a
 * NetworkParam and hand it to Open. From there the panel owns the arguments through its Data, or
 * they are disposed when no panel could be had. A panel's place in m_panels decides its stacking
 * within its layer, so new and cached panels are added at the end.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Framework;

public sealed partial class PanelManager
{
    private const float NotchWidth = 109;

    /// <summary>
    /// Keyed by simple class name, so two exported panel classes of the same name in different
    /// namespaces would make ToDictionary throw while the manager's type initialises.
    /// </summary>
    private static readonly Dictionary<string, Type> PanelClasses = FindPanelClasses();

    /// <summary>The panels by their names, which layouts and callers open them by.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.Justification)]
    private static Dictionary<string, Type> FindPanelClasses() => typeof(UIDesignBasic).Assembly.GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(UIDesignBasic)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    /// <summary>Opens the panel, or starts it afresh when it is open. The panel takes over the arguments: do not dispose them.</summary>
    public static void OpenUIDesignPanel(string uiName, UILAYER uilayer = UILAYER.NORMAL, NetworkParam? args = null) =>
        Open(uiName, uilayer, args);

    public static void OpenUIDesignPanel(string uiName, UILAYER uilayer, string value) => OpenUIDesignPanel(uiName, uilayer, [value]);

    public static void OpenUIDesignPanel(string uiName, UILAYER uilayer, string[] values)
    {
        var args = NetworkParam.GetCustomParam();
        foreach (var value in values)
        {
            args.AddString(value);
        }

        Open(uiName, uilayer, args);
    }

    public static void OpenUIDesignPanel(string uiName, UILAYER uilayer, int value)
    {
        var args = NetworkParam.GetCustomParam();
        args.AddInt(value);
        Open(uiName, uilayer, args);
    }

    public static void OpenUIDesignPanel(string uiName, UILAYER uilayer, int first, int second)
    {
        var args = NetworkParam.GetCustomParam();
        args.AddInt(first);
        args.AddInt(second);
        Open(uiName, uilayer, args);
    }

    /// <summary>
    /// The type of the first number picks the overload: 5 and 2 are stored as two ints, 5L and 2 as
    /// a long and an int.
    /// </summary>
    public static void OpenUIDesignPanel(string uiName, UILAYER uilayer, long first, int second)
    {
        var args = NetworkParam.GetCustomParam();
        args.AddLong(first);
        args.AddInt(second);
        Open(uiName, uilayer, args);
    }

    /// <summary>Opens the panel without arguments and returns it; null when its layout cannot be had.</summary>
    public static T? OpenUIDesignPanel<T>(string? uiName, UILAYER uilayer = UILAYER.NORMAL)
        where T : UIDesignBasic
    {
        if (string.IsNullOrEmpty(uiName))
        {
            Log.Info("panel name cant is null or empty");
            return null;
        }

        // A panel of a class other than T is still opened, but the caller gets null.
        return Open(uiName, uilayer, null) as T;
    }

    private static UIDesignBasic? Open(string uiName, UILAYER layer, NetworkParam? args)
    {
        // An open panel keeps its place in the opening order, and this path raises no
        // OpenPanelEvent.
        if (GetPanel(uiName) is { } open)
        {
            Reopen(open, layer, args);
            return open;
        }

        var panel = m_residentPanels.FirstOrDefault(closed => closed.uiName == uiName);
        if (panel is not null)
        {
            // Added before its hooks run, so that GetPanel already finds it during OnStart.
            m_panels.Add(panel);
            Reopen(panel, layer, args);
        }

        if (!AssetLoadManager.AssetPackageFileExists(PackageNames.Panel(uiName)))
        {
            // A cached panel took the arguments over in Reopen, so they are disposed here only
            // when there is no panel.
            if (panel is null)
            {
                args?.Dispose();
            }

            return null;
        }

        panel ??= Load(uiName, layer, args);
        RefreshSortingOrders();
        Announce(EventSystemEnums.OpenPanelEvent, uiName);
        return panel;
    }

    private static void Reopen(UIDesignBasic panel, UILAYER layer, NetworkParam? args)
    {
        // Needed for open panels too: ClosePanel with isRemove false leaves a panel in both lists,
        // and one left in the cache could be discarded as its oldest entry while it is shown.
        m_residentPanels.Remove(panel);
        panel.SceneObject.SetActive(true);
        panel.uiLayer = layer;
        panel.Refresh(args);
    }

    private static UIDesignBasic? Load(string uiName, UILAYER layer, NetworkParam? args)
    {
        if (AssetLoadManager.LoadAsset<Template>(PackageNames.Panel(uiName), uiName) is not { } template)
        {
            args?.Dispose();
            return null;
        }

        var panel = SetPanel(template.Instantiate(Parent), uiName);
        m_panels.Add(panel);
        // Sets cacheCanvas, which the sortingOrder setter needs, before any hook runs. During this
        // first Init and OnStart, uiLayer still has its default.
        panel.Initialization(args);
        panel.uiLayer = layer;
        return panel;
    }

    private static UIDesignBasic SetPanel(SceneObject root, string uiName)
    {
        // Initialization reads uiName from the component's Name, and GetPanel finds the panel by
        // it.
        root.Name = uiName;
        root.Layer = Layers.UI;
        root.SetActive(true);
        root.Transform.LocalScale = Vector3.One;
        if (root.Transform is RectTransform rect)
        {
            // With the notch the offsets become (109, 0) and (-109, 0), which keeps both sides
            // clear; otherwise both are zero.
            var inset = new Vector2(IsIphoneX ? NotchWidth : 0, 0);
            (rect.OffsetMin, rect.OffsetMax) = (inset, -inset);
        }

        root.GetOrAddComponent<Canvas>().OverrideSorting = true;

        // A layout without a class of its own still opens, as a plain UIDesignBasic. A component
        // already on the template is preferred to a new one, since it carries the saved values.
        var panelClass = PanelClasses.GetValueOrDefault(uiName, typeof(UIDesignBasic));
        return (UIDesignBasic)(root.GetComponent(panelClass) ?? root.AddComponent(panelClass));
    }
}

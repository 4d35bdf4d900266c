/*
 * Drives the static PanelManager through opening, hiding, closing and destroying panels, and
 * checks the hooks and events that result. Each test makes its own InterfaceHost, writes packages
 * for its hook panels with WritePanel, and reads the recorded lines through Since, which returns
 * those added after its previous call. The Since calls therefore depend on their order: leave one
 * out and its lines spill into the next assertion. A destroyed panel can stay among the children
 * until a frame has run, so tests step first or discount it with Dying.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;
using static Stillhunt.Game.Tests.InterfaceHost;

namespace Stillhunt.Game.Tests;

/// <summary>Screens opened, stacked, cached and destroyed by name, from their packages.</summary>
public class PanelManagerTests
{
    [Scenario]
    public void EachWayInAndOutRunsItsHooksInOrderAndTheArgumentsGoBackOnce()
    {
        using var host = new InterfaceHost();
        WritePanel("HookPanel");
        var first = Args(1, 2);
        PanelManager.OpenUIDesignPanel("HookPanel", UILAYER.NORMAL, first);
        var panel = PanelManager.GetPanel<HookPanel>("HookPanel")!;
        Assert.Equal(["HookPanel Init", "HookPanel OnStart 2", "HookPanel Register", "HookPanel OpenPanelEvent"], Since());

        // Opening an open panel reuses it, with no Init and no OpenPanelEvent. OnStart reports the
        // number of arguments, so the single 7 gives 1, and the replaced arguments have been
        // emptied from 2 to 0.
        PanelManager.OpenUIDesignPanel("HookPanel", UILAYER.NORMAL, 7);
        Assert.Equal(["HookPanel UnRegister", "HookPanel OnStart 1", "HookPanel Register"], Since());
        Assert.Equal(0, first.Count);

        // Three frames pass before hiding and three after, yet Frames stays at 3: a hidden panel
        // gets no frames but still counts as open.
        host.Step(3);
        PanelManager.HidePanel("HookPanel");
        host.Step(3);
        Assert.Equal((3, true), (panel.Frames, PanelManager.IsOpen("HookPanel")));
        Assert.True(PanelManager.ShowPanel("HookPanel"));

        PanelManager.ClosePanel("HookPanel", true);
        // The OpenPanelEvent here comes from ShowPanel above; HidePanel left no line. Closing does
        // not unregister, which is why the reopening below begins with UnRegister.
        Assert.Equal(["HookPanel OpenPanelEvent", "HookPanel OnClose", "HookPanel ClosePanelEvent"], Since());
        Assert.False(PanelManager.IsOpen("HookPanel") || panel.SceneObject.ActiveSelf);
        Assert.False(PanelManager.ShowPanel("HookPanel"));

        Assert.Same(panel, PanelManager.OpenUIDesignPanel<HookPanel>("HookPanel"));
        Assert.Equal(["HookPanel UnRegister", "HookPanel OnStart 0", "HookPanel Register", "HookPanel OpenPanelEvent"], Since());

        PanelManager.DestroyPanel("HookPanel");
        host.Step();
        // Destroying an open panel raises ClosePanelEvent but skips OnClose. Its package is
        // unloaded too, so the next opening has to run Init on a new instance.
        Assert.Equal(["HookPanel ClosePanelEvent", "HookPanel DestroyPanelEvent", "HookPanel UnRegister", "HookPanel Destroy"], Since());
        Assert.False(panel.IsAlive);
        Assert.Null(AssetLoadManager.GetLoadedAssetPackage(PackageNames.Panel("HookPanel"), out _));

        Assert.NotSame(panel, PanelManager.OpenUIDesignPanel<HookPanel>("HookPanel"));
        Assert.Equal("HookPanel Init", Since()[0]);
    }

    [Scenario]
    public void LayersStackInOpeningOrderAndAMissingPanelOpensNothing()
    {
        using var host = new InterfaceHost();
        WritePanel("HookPanel");
        PanelManager.OpenUIDesignPanel(nameof(LoadingPanel), UILAYER.HIGH);
        PanelManager.OpenUIDesignPanel(nameof(CommonMessagePanel));
        PanelManager.OpenUIDesignPanel(nameof(ConnectionwWaitPanel), UILAYER.LOW);
        PanelManager.OpenUIDesignPanel(nameof(SystemMessagePanel), UILAYER.HIGH);
        PanelManager.OpenUIDesignPanel("HookPanel");
        // Layers start at 0, 1000 and 10000, and each further panel in a layer adds 10. The values
        // follow the opening order, so the second HIGH panel gets 10010 and the second normal one
        // 1010.
        Assert.Equal([10000, 1000, 0, 10010, 1010], Orders());

        // A new layer waits for the next re-sort.
        PanelManager.OpenUIDesignPanel(nameof(CommonMessagePanel), UILAYER.HIGH);
        Assert.Equal(1000, Orders()[1]);
        // Closing is what triggers the re-sort. CommonMessagePanel keeps its earlier place among
        // the children, so it takes 10010 and pushes SystemMessagePanel to 10020.
        PanelManager.ClosePanel("HookPanel", true);
        Assert.Equal([10000, 10010, 0, 10020], Orders());

        // Every package is said to exist, so the opening is announced before the load fails.
        Since();
        Assert.Null(PanelManager.OpenUIDesignPanel<UIDesignBasic>("NoSuchPanel"));
        // An empty name is turned down before any event, whereas the unknown name above has
        // already announced itself.
        Assert.Null(PanelManager.OpenUIDesignPanel<UIDesignBasic>(""));
        Assert.Equal(["NoSuchPanel OpenPanelEvent"], Since());
        Assert.Equal([10000, 10010, 0, 10020], Orders());
        PanelManager.ClosePanel("NoSuchPanel", true);
        PanelManager.DestroyPanel("NoSuchPanel");
        Assert.False(PanelManager.HidePanel("NoSuchPanel"));
        Assert.Empty(Since());
    }

    [Scenario]
    public void TheCacheKeepsTheSixLatestClosedPanels()
    {
        using var host = new InterfaceHost();
        string[] names = [.. Enumerable.Range(1, 7).Select(i => $"Hook{i}Panel")];
        Array.ForEach(names, WritePanel);
        // ToArray opens the panels once, in order; a lazy query would open them again at each
        // enumeration.
        var panels = names.Select(name => PanelManager.OpenUIDesignPanel<HookPanel>(name)!).ToArray();
        Array.ForEach(names[..6], name => PanelManager.ClosePanel(name, true));
        Since();

        // Six closed panels fill the cache, so the seventh evicts the one closed first, before its
        // own OnClose runs. Hook1Panel raises no ClosePanelEvent now because it was closed
        // earlier.
        PanelManager.ClosePanel(names[6], true);
        Assert.Equal(["Hook1Panel DestroyPanelEvent", "Hook1Panel UnRegister", "Hook1Panel Destroy", "Hook7Panel OnClose", "Hook7Panel ClosePanelEvent"], Since());
        host.Step();
        Assert.Equal([false, true, true, true, true, true, true], panels.Select(panel => panel.IsAlive));

        Assert.Same(panels[1], PanelManager.OpenUIDesignPanel<HookPanel>(names[1]));
        Assert.DoesNotContain("Hook2Panel Init", Since());
        Assert.NotSame(panels[0], PanelManager.OpenUIDesignPanel<HookPanel>(names[0]));
        Assert.Contains("Hook1Panel Init", Since());
    }

    [Scenario]
    public void ASceneChangeDestroysEveryPanelBehindTheLoadingScreen()
    {
        using var host = new InterfaceHost();
        WritePanel("HookPanel");
        PanelManager.OpenUIDesignPanel(nameof(SystemMessagePanel), UILAYER.HIGH);
        PanelManager.OpenUIDesignPanel("HookPanel");
        PanelManager.OpenUIDesignPanel(nameof(CommonMessagePanel), UILAYER.HIGH);
        // Leaves one closed panel in the cache, so that the scene change has both open and cached
        // panels to destroy.
        PanelManager.ClosePanel(nameof(CommonMessagePanel), true);
        Since();

        EventSystemManager.RaiseEvent(EventSystemEnums.ExitScene);
        // Open panels go first, then the cached one, and only then does the loading screen open.
        // Unlike DestroyPanel, this path raises no ClosePanelEvent for the open panels.
        Assert.Equal(
        [
            "SystemMessagePanel DestroyPanelEvent", "HookPanel DestroyPanelEvent", "HookPanel UnRegister", "HookPanel Destroy",
            "CommonMessagePanel DestroyPanelEvent", "LoadingPanel OpenPanelEvent",
        ], Since());
        var loading = PanelManager.GetPanel<LoadingPanel>(nameof(LoadingPanel))!;
        // No frame has run yet, so destroyed panels may still be children and are subtracted. The
        // order 10000 shows that none of them still holds a place in the HIGH layer.
        Assert.Equal((UILAYER.HIGH, 10000, 1), (loading.uiLayer, loading.sortingOrder, PanelManager.childCount - Dying()));
        host.Step();
        Assert.Contains(UIDesignBasic.GetLanguageText("system_92002118"), host.ShownTexts);

        EventSystemManager.RaiseEvent(EventSystemEnums.EnterScene);
        Assert.Equal(["LoadingPanel ClosePanelEvent", "LoadingPanel DestroyPanelEvent"], Since());
        host.Step();
        Assert.Equal(0, PanelManager.childCount);
    }

    /// <summary>
    /// Counts children that have no panel component or whose object is inactive.
    /// </summary>
    private static int Dying() => Enumerable.Range(0, PanelManager.childCount)
        .Count(i => PanelManager.Parent!.GetChild(i).GetComponent<UIDesignBasic>() is not { SceneObject.ActiveSelf: true });

    /// <summary>
    /// Lists sorting orders in child order, keeping only panels that the manager still returns
    /// under their name; closed ones drop out.
    /// </summary>
    private static int[] Orders() => [.. Enumerable.Range(0, PanelManager.childCount)
        .Select(i => PanelManager.Parent!.GetChild(i).GetComponent<UIDesignBasic>()!)
        .Where(panel => PanelManager.GetPanel(panel.uiName) == panel)
        .Select(panel => panel.sortingOrder)];

    private static NetworkParam Args(params int[] values)
    {
        var args = NetworkParam.GetCustomParam();
        Array.ForEach(values, args.AddInt);
        return args;
    }
}

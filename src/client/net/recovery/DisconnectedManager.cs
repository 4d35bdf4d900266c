/*
 * Turns a reported loss into one running strategy: OnDisconnected picks it and calls Entry,
 * OnFrame calls Update, and LeaveCurDisconnected calls Leave and frees the place. While a strategy
 * is current, further losses are ignored, so it has to reach LeaveCurDisconnected before the next
 * loss can be answered. ReConnect uses the address that NetworkManager.Connect recorded last.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Net;

/// <summary>Answers a lost connection with the first strategy that fits, and drives that one until it leaves.</summary>
public sealed class DisconnectedManager : ManagerBase<DisconnectedManager>
{
    private LanguagePackLoader? languagePack;
    private List<IDisconnected> disconnectedList = [];
    private IDisconnected? currentDisconnected;

    /// <summary>Set just before the client drops the connection on purpose.</summary>
    public DisconnectedType DisconnectType { get; set; }

    /// <summary>The frame-clock time at which the current loss was reported.</summary>
    public float DisconnectedTime { get; private set; }

    public string ServiceIP { get; private set; } = "";

    public int ServiceProt { get; private set; }

    public void RecordServiceInfo(string host, int port) => (ServiceIP, ServiceProt) = (host, port);

    public void ReConnect() => NetworkManager.Connect(ServiceIP, ServiceProt);

    public void Quit() => Application.Quit();

    public string GetLanguage(string key) => languagePack?.GetConfig(key) ?? "";

    public void LeaveCurDisconnected()
    {
        currentDisconnected?.Leave();
        currentDisconnected = null;
    }

    protected override void InitManager()
    {
        languagePack = ConfigManager.GetCustomParam<LanguagePackLoader>();
        List<IDisconnected> strategies =
        [
            new LoadingPanelDisconnected(),
            new LoginDisconnected(),
            new NormalWorldStateDisconnected(),
            new VersionDisconnected(),
            new ChangeAccountDisconnected(),
        ];

        strategies.ForEach(strategy => strategy.Init());
        // Init sets the priorities, so it has to run before the sort. The sort keeps the order of
        // equals: LoadingPanelDisconnected and ChangeAccountDisconnected both have 100, so the
        // former is asked first.
        disconnectedList = [.. strategies.OrderByDescending(strategy => strategy.Priority)];
        EventSystemManager.RegisterEvent(EventSystemEnums.DisconnectedFromServer, OnDisconnected);
    }

    protected override void OnFrame() => currentDisconnected?.Update();

    protected override void OnDestroyed()
    {
        EventSystemManager.UnregisterEvent(EventSystemEnums.DisconnectedFromServer, OnDisconnected);
        base.OnDestroyed();
    }

    private void OnDisconnected(EventSystemEnums eventType, NetworkParam? args)
    {
        if (currentDisconnected is not null)
        {
            return;
        }

        DisconnectedTime = Clock.Time;
        // Set before Entry, because Entry may itself leave, as through ReturnToLogin, and Leave
        // must then reach this strategy. If none fits, it stays null and the next loss is looked
        // at afresh.
        currentDisconnected = disconnectedList.Find(strategy => strategy.Check());
        currentDisconnected?.Entry();
    }
}

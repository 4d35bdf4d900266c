using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The first screen after start-up: the chosen server, the list of all servers, the documents to accept, and the two ways in,
/// through the store or with an account. It only fills the session and connects; the login stage does the rest.
/// </summary>
public sealed partial class LoginPanel : UIDesignBasic<LoginPanelManifest>
{
    private const float HintSeconds = 2;

    private string servername = "";
    private string username = "";
    private string password = "";
    private ServerListCfgLoader? serverLoader;
    private List<ServerListCfg> serverList = [];
    private List<string> serverKeys = [];
    private int startIndex = -1;
    private bool isAccept = true;

    /// <summary>Makes the server of that key the chosen one; an unknown key changes nothing.</summary>
    public void SetServerName(string key)
    {
        if (serverLoader?.GetConfig(key) is not { } server)
        {
            return;
        }

        User.server = server;
        Preferences.SetString(PreferenceKeys.Host, server.s_ip);
        Preferences.SetString(PreferenceKeys.Port, server.s_port);
        if (ServerState.Of(server) is { } state)
        {
            manifest.state_img.Color = state.Color;
        }

        SetLangUageText(manifest.serverName, server.sname);
    }

    protected override void Init()
    {
        SetButton(manifest.startBtn, TriggerEventType.PointerClick, StartClick);
        SetButton(manifest.changeBtn, TriggerEventType.PointerClick, ChangeClick);
        SetButton(manifest.backBtn, TriggerEventType.PointerClick, BackClick);
        manifest.verticalScrollView.totalCount = 0;
        manifest.verticalScrollView.ItemShowHandler = ServerListShow;
        serverLoader = ConfigManager.GetCustomParam<ServerListCfgLoader>();
        serverKeys = serverLoader?.GetServerNames() ?? [];
        serverList = serverLoader?.GetServerList() ?? [];
        SetActive(manifest.bigtra, false);
        SetActive(manifest.hint, false);
        SetActive(manifest.accept, isAccept);
        SetText(manifest.m_Ver, $"Ver {Application.Version}");
    }

    protected override void OnStart()
    {
        InitInfo();
        ShowServerInfo();
        InitServerList();
        TellOfSavedList();
    }

    protected override void OnClose()
    {
        SetActive(manifest.hint, false);
    }

    private void InitInfo()
    {
        SetActive(manifest.logintTra, false);
        SetActive(manifest.serverlist, false);
        SetActive(manifest.bigtra, false);
        SetActive(manifest.hint, false);
    }
}

using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;

namespace Stillhunt.Client.Startup;

/// <summary>Runs the stages of the application, and logs in on every new connection.</summary>
public sealed class StageControllerManager : ManagerBase<StageControllerManager>
{
    private static readonly Dictionary<StateEnum, IState> stateDic = [];
    private static IState? m_curState;

    public static IState? CurrentState => m_curState;

    public static StateEnum stateType { get; private set; }

    /// <summary>Leaves the current stage and enters the given one, even when the two are the same.</summary>
    public static IState ChangeState(StateEnum stage)
    {
        m_curState?.Exit();
        stateType = stage;
        var entered = m_curState = stateDic[stage];
        entered.Enter();
        return entered;
    }

    protected override void InitManager()
    {
        stateDic[StateEnum.VERSION] = m_curState = new CheckVersionState();
        stateDic[StateEnum.LOGIN] = new LoginState();
        stateDic[StateEnum.WORLD] = new WorldState();
        EventSystemManager.RegisterEvent(EventSystemEnums.ConnectedToServer, OnConnected);
        EventSystemManager.RegisterEvent(EventSystemEnums.ConnectServerFailed, OnConnectFailed);
    }

    /// <summary>The first stage is entered only now, when the managers created after this one exist too.</summary>
    protected override void OnFirstFrame() => m_curState?.Enter();

    protected override void OnDestroyed()
    {
        EventSystemManager.UnregisterEvent(EventSystemEnums.ConnectedToServer, OnConnected);
        EventSystemManager.UnregisterEvent(EventSystemEnums.ConnectServerFailed, OnConnectFailed);
        stateDic.Clear();
        base.OnDestroyed();
    }

    private static void OnConnected(EventSystemEnums eventType, NetworkParam? args) =>
        NetworkManager.SendDefaultLoginRequest(User.account, User.password);

    private static void OnConnectFailed(EventSystemEnums eventType, NetworkParam? args)
    {
        PanelManager.DestroyPanel(nameof(LoadingPanel));
        GameItemUtil.ShowSystemMessageByLanguage("error_52015");
    }
}

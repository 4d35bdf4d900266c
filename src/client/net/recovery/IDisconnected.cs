using Stillhunt.Client.Startup;

namespace Stillhunt.Client.Net;

/// <summary>What to do about a lost connection in one kind of situation.</summary>
public class IDisconnected
{
    protected const int HighPriority = 100;

    public int Priority { get; protected set; }

    protected static DisconnectedManager Manager => DisconnectedManager.Instance;

    public virtual void Init() => Priority = 0;

    /// <summary>Whether this strategy fits the situation at hand.</summary>
    public virtual bool Check() => false;

    public virtual void Entry()
    {
    }

    public virtual void Leave()
    {
    }

    public virtual void Update()
    {
    }

    protected static void ReturnToLogin()
    {
        StageControllerManager.ChangeState(StateEnum.LOGIN);
        Manager.LeaveCurDisconnected();
    }
}

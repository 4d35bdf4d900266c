using Stillhunt.Client.Startup;

namespace Stillhunt.Client.Net;

/// <summary>A loss during the login starts the login over.</summary>
public class LoginDisconnected : IDisconnected
{
    public override bool Check() => StageControllerManager.CurrentState is LoginState;

    public override void Entry() => ReturnToLogin();
}

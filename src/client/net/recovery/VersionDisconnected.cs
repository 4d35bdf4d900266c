using Stillhunt.Client.Startup;

namespace Stillhunt.Client.Net;

/// <summary>During the version check there is nothing to go back to, so the application ends.</summary>
public sealed class VersionDisconnected : IDisconnected
{
    public override bool Check() => StageControllerManager.CurrentState is CheckVersionState;

    public override void Entry()
    {
        Manager.LeaveCurDisconnected();
        Manager.Quit();
    }
}

namespace Stillhunt.Client.Startup;

/// <summary>The first stage. The updater has checked the versions already, so it passes straight on.</summary>
public sealed class CheckVersionState : IState
{
    public void Enter() => StageControllerManager.ChangeState(StateEnum.LOGIN);

    public void Exit()
    {
    }
}

namespace Stillhunt.Client.Startup;

/// <summary>One stage of the application.</summary>
public interface IState
{
    void Enter();

    void Exit();
}

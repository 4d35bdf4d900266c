namespace Stillhunt.Client.Core;

/// <summary>A long-lived service of the client, which sets itself up while it is being created.</summary>
public abstract class ManagerBase<T> : ComponentSingletonBase<T>
    where T : ManagerBase<T>
{
    protected sealed override void OnCreateInstance() => InitManager();

    protected abstract void InitManager();
}

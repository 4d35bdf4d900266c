namespace Stillhunt.Client.Presentation;

/// <summary>A sound or an effect that waits in a pool, once finished, until its id is played again.</summary>
internal interface IPooledInstance
{
    int Id { get; }

    /// <summary>False once its asset has failed to load: played again, it would wait for that asset for ever.</summary>
    bool IsReusable { get; }

    void Destroy();
}

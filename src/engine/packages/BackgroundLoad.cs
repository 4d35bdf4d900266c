using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Packages;

/// <summary>A load that runs on another thread.</summary>
public sealed class BackgroundLoad<T> : PendingWork
    where T : class
{
    private readonly Task<T?> task;

    internal BackgroundLoad(Func<T?> load) => task = BackgroundWork.Run(load);

    public override bool IsDone => task.IsCompleted;

    /// <summary>What was loaded, or null when that failed. Asking before the load is done waits for it.</summary>
    public T? Result => task.GetAwaiter().GetResult();
}

using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Packages;

/// <summary>A load that runs on another thread.</summary>
public sealed class BackgroundLoad<T> : PendingWork
    where T : class
{
    private readonly Task<T?> task;

    internal BackgroundLoad(Func<T?> load) => task = BackgroundWork.Run(load);

    /// <summary>A load that had nothing left to do.</summary>
    internal BackgroundLoad(T? done) => task = Task.FromResult(done);

    public override bool IsDone => task.IsCompleted;

    /// <summary>What was loaded, or null when that failed. Asking before the load is done waits for it.</summary>
    // A load that is needed at once (a synchronous load of a package already on its way) may wait; the others are read once done.
#pragma warning disable RS0030
    public T? Result => task.GetAwaiter().GetResult();
#pragma warning restore RS0030
}

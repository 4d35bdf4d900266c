namespace Stillhunt.Server;

/// <summary>Work to do at a given time of the server's clock, run in order of time by the logic turn.</summary>
public sealed class TimerQueue
{
    private readonly PriorityQueue<Scheduled, (long At, long Order)> queue = new();
    private long order;

    /// <summary>Runs the action at the time, in milliseconds since 1970; cancelling the result stops it.</summary>
    public Scheduled At(long time, Action action)
    {
        var scheduled = new Scheduled(action);
        queue.Enqueue(scheduled, (time, order++));
        return scheduled;
    }

    /// <summary>Runs everything that is due, also what becomes due by what runs. A failure is handed over and the rest still runs.</summary>
    public void Run(long now, Action<Exception> onFailure)
    {
        while (queue.TryPeek(out var next, out var due) && due.At <= now)
        {
            queue.Dequeue();
            try
            {
                if (!next.IsCancelled)
                {
                    next.Action();
                }
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                onFailure(failure);
            }
        }
    }

    /// <summary>One piece of scheduled work.</summary>
    public sealed class Scheduled(Action action)
    {
        public Action Action { get; } = action;

        public bool IsCancelled { get; private set; }

        public void Cancel() => IsCancelled = true;
    }
}

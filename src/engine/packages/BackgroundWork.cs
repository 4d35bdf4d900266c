namespace Stillhunt.Engine.Packages;

/// <summary>The loads under way. A host on a virtual clock waits for them between frames, so that they take no virtual time.</summary>
public static class BackgroundWork
{
    private static readonly List<Task> Started = [];

    public static void WaitUntilIdle()
    {
        foreach (var task in Started)
        {
            // Only a host on a virtual clock calls this, between frames, so no frame waits.
#pragma warning disable RS0030
            task.Wait();
#pragma warning restore RS0030
        }

        Started.Clear();
    }

    internal static Task<T> Run<T>(Func<T> work)
    {
        var task = Task.Run(work);
        Started.RemoveAll(static earlier => earlier.IsCompleted);
        Started.Add(task);
        return task;
    }
}

namespace Stillhunt.Client.Config;

/// <summary>A thread that parses tables, and the slot through which the main thread hands it one loader at a time.</summary>
internal sealed class ThreadInfo
{
    private readonly Lock lockItem = new();
    private readonly Thread thread;
    private ConfigLoadingBasic? loader;
    private bool isFinish;

    public ThreadInfo(ConfigLoadingBasic? first)
    {
        loader = first;
        thread = new Thread(Work) { Name = "Table parser", IsBackground = true };
        thread.Start();
    }

    public bool IsRunning => thread.IsAlive;

    /// <summary>Refills an empty slot. When there is nothing left, the thread ends after the table that it is parsing.</summary>
    public void Feed(Func<ConfigLoadingBasic?> handOut)
    {
        lock (lockItem)
        {
            if (loader is null && !isFinish)
            {
                loader = handOut();
                isFinish = loader is null;
            }
        }
    }

    public void Finish()
    {
        lock (lockItem)
        {
            isFinish = true;
        }
    }

    private void Work()
    {
        var idle = default(SpinWait);
        while (TakeSlot(out var taken))
        {
            if (taken is null)
            {
                idle.SpinOnce();
            }
            else
            {
                ConfigManager.LogFailureOf(taken.DoUnpacker);
                idle.Reset();
            }
        }
    }

    private bool TakeSlot(out ConfigLoadingBasic? taken)
    {
        lock (lockItem)
        {
            (taken, loader) = (loader, null);
            return !isFinish;
        }
    }
}

[assembly: AssemblyFixture(typeof(Stillhunt.Server.Tests.ReadyThreads))]

namespace Stillhunt.Server.Tests;

/// <summary>
/// Scenarios wait on pool threads for what their sockets bring on others, and many run at once; enough threads are made
/// ready before the first test that the sockets of a busy run are never starved of one.
/// </summary>
public sealed class ReadyThreads
{
    private const int PerCore = 8;

    public ReadyThreads()
    {
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, Environment.ProcessorCount * PerCore), Math.Max(ports, Environment.ProcessorCount * PerCore));
    }
}

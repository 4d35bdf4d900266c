using Stillhunt.Harness;

namespace Stillhunt.Server.Tests;

/// <summary>A practice server on any free port, with its own data folder and a clock that moves only when told to.</summary>
internal sealed class ServerRun : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly string? contentFolder;
    private readonly bool teachNewRoles;

    /// <param name="teachNewRoles">Whether new roles go through the lesson first; most tests want them straight in the lobby.</param>
    public ServerRun(string? contentFolder = null, bool teachNewRoles = false)
    {
        (this.contentFolder, this.teachNewRoles) = (contentFolder, teachNewRoles);
        Server = Start();
    }

    public VirtualTime Time { get; } = new();

    public StringWriter Log { get; } = new();

    public PracticeServer Server { get; private set; }

    public string DataFolder => folder.Path;

    /// <summary>Stops the server and starts another on the same data, as a restart of the program would.</summary>
    public void Restart()
    {
        Server.Dispose();
        Server = Start();
    }

    public TestClient Connect() => new(this);

    /// <summary>Turns the server until the condition holds, and fails when it does not in good time.</summary>
    public void Until(Func<bool> condition)
    {
        var end = Environment.TickCount64 + 10_000;
        while (!condition())
        {
            if (Environment.TickCount64 > end)
            {
                throw new TimeoutException("The server never came to the state awaited.");
            }

            Server.Turn();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        Server.Dispose();
        folder.Dispose();
    }

    private PracticeServer Start()
    {
        var options = new ServerOptions { Port = 0, DataFolder = folder.Path, Time = Time, Log = Log, Seed = 1, TeachNewRoles = teachNewRoles };
        return new(contentFolder is null ? options : options with { ContentFolder = contentFolder });
    }
}

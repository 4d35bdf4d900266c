using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Harness;

/// <summary>Runs the engine without a window on a virtual clock. An error in the log that was not expected fails the run.</summary>
public partial class HeadlessHost : IDisposable
{
    private readonly TemporaryFolder? ownFolder;
    private readonly ConcurrentQueue<string> lines = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly ConcurrentQueue<string> expectedErrors = [];
    private bool hasFailed;

    /// <summary>
    /// A test process runs many games side by side, and their tests block threads while they wait; without room for more
    /// threads than processors, the sockets' completions queue behind them and a login can take a minute.
    /// </summary>
    static HeadlessHost()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, 128), Math.Max(completions, 128));
    }

    public HeadlessHost(HostOptions? options = null)
    {
        options ??= new HostOptions();
        ownFolder = options.DataFolder is null ? new TemporaryFolder() : null;
        Log.Written += Hear;
        Dice.Seed(options.Seed);
        Screen.Resize(options.Width, options.Height);
        var device = new DeviceFacts(options.DataFolder ?? ownFolder!.Path, options.BuiltInFolder)
        {
            Language = options.Language,
            ProcessorCount = options.ProcessorCount,
            UniqueIdentifier = "headless-device",
            Model = "Headless",
        };
        EngineLoop.Start(device, Time);
    }

    /// <summary>Raised after every frame: the turn of whatever else lives on the virtual clock.</summary>
    public event Action? FrameEnded;

    public VirtualTime Time { get; } = new();

    /// <summary>Every line logged so far, of any level.</summary>
    public IReadOnlyCollection<string> LogLines => lines;

    /// <summary>The length of a frame: what the game's cap asks for, else a thirtieth of a second.</summary>
    public static float FrameSeconds => 1f / (Clock.FrameRateCap > 0 ? Clock.FrameRateCap : 30);

    /// <summary>Lets errors that contain the text pass from now on.</summary>
    public void ExpectError(string text) => expectedErrors.Enqueue(text);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            StepFor(FrameSeconds);
        }
    }

    /// <summary>One frame of a given length, as a slow machine draws them.</summary>
    public void StepFor(float seconds)
    {
        BackgroundWork.WaitUntilIdle();
        Time.Advance(TimeSpan.FromSeconds(seconds));
        EngineLoop.Frame(seconds);
        FrameEnded?.Invoke();
        FailOnLoggedError();
    }

    /// <summary>Steps through that many seconds of virtual time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>
    /// Steps until the condition holds, and fails when it does not within that many virtual seconds. What other threads
    /// bring, such as the bytes of a socket, comes in real time, so a busy machine also gets a few real seconds.
    /// </summary>
    public void WaitUntil(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        const long RealPatience = 15_000;
        var (end, realEnd) = (Clock.RealTime + seconds, Environment.TickCount64 + RealPatience);
        while (!condition())
        {
            if (Clock.RealTime > end && Environment.TickCount64 > realEnd)
            {
                Fail($"Waited {seconds} s in vain for {what}");
            }

            Step();
        }
    }

    /// <summary>Like <see cref="WaitUntil"/> for work of other threads, which takes real time that the virtual clock knows nothing of.</summary>
    public void WaitForThreads(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = Environment.TickCount64 + 60_000;
        while (!condition())
        {
            if (Environment.TickCount64 > end)
            {
                Fail($"Waited in vain for {what}");
            }

            Step();
            Thread.Sleep(1);
        }
    }

    public virtual void Dispose()
    {
        EngineLoop.Stop();
        Log.Written -= Hear;
        ownFolder?.Dispose();
        GC.SuppressFinalize(this);
        if (!hasFailed)
        {
            FailOnLoggedError();
        }
    }

    protected void Fail(string message)
    {
        hasFailed = true;
        throw new InvalidOperationException($"{message}\nThe log ends:\n{string.Join('\n', lines.TakeLast(10))}");
    }

    private void Hear(LogLevel level, string message)
    {
        lines.Enqueue(message);
        if (level == LogLevel.Error && !expectedErrors.Any(message.Contains))
        {
            errors.Enqueue(message);
        }
    }

    private void FailOnLoggedError()
    {
        if (errors.TryDequeue(out var error))
        {
            Fail($"An error was logged: {error}");
        }
    }
}

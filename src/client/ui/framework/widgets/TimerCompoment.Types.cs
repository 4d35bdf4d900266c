namespace Stillhunt.Client.UI.Framework;

public sealed partial class TimerCompoment
{
    public delegate void OnStart();

    public delegate void OnFinish();

    /// <param name="remaining">The fraction of the time that is left.</param>
    public delegate void OnRun(float remaining);

    public delegate void OnInterval();

    /// <summary>The direction in which the image drains.</summary>
    public enum TimerType
    {
        Horizontal,
        Vertical,
        Radial360,
    }

    /// <summary>Something to do once, that many seconds into the countdown.</summary>
    private readonly record struct TimeAction(float time, Action? action);
}

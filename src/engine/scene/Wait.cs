namespace Stillhunt.Engine.Scene;

/// <summary>A pause in a <see cref="Routine"/>, on the frame clock. One may be yielded any number of times.</summary>
public sealed class Wait
{
    private Wait(float seconds) => Duration = seconds;

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(seconds);
}

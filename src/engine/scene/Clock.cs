namespace Stillhunt.Engine.Scene;

/// <summary>The frame clock, and the host's clocks.</summary>
public static class Clock
{
    /// <summary>After a stall the game slows down rather than leaps.</summary>
    private const float LongestFrame = 1f / 3;

    private static TimeProvider source = TimeProvider.System;
    private static long started = source.GetTimestamp();

    /// <summary>The length of this frame in seconds.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>The sum of all frame lengths, in seconds.</summary>
    public static float Time => (float)Elapsed;

    public static long FrameCount { get; private set; }

    /// <summary>The most frames a second that the host should run; 0 for its own choice.</summary>
    public static int FrameRateCap { get; set; }

    /// <summary>Monotonic seconds since the start, which go on during a frame and during a stall.</summary>
    public static double RealTime => source.GetElapsedTime(started).TotalSeconds;

    public static DateTimeOffset UtcNow => source.GetUtcNow();

    public static long UtcMilliseconds => UtcNow.ToUnixTimeMilliseconds();

    internal static double Elapsed { get; private set; }

    internal static void Start(TimeProvider time) => (source, started) = (time, time.GetTimestamp());

    internal static void Advance(float seconds)
    {
        DeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        Elapsed += DeltaTime;
        FrameCount++;
    }
}

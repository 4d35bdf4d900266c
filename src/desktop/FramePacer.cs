using System.Diagnostics;
using Stillhunt.Engine.Scene;
using static SDL.SDL3;

namespace Stillhunt.Desktop;

/// <summary>Holds the frame rate to the game's cap, on a steady beat.</summary>
internal sealed class FramePacer
{
    private const int DefaultRate = 60;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan beat;
    private TimeSpan lastFrame;

    /// <summary>Waits for the next beat and answers the seconds since the last frame began.</summary>
    public float WaitForNextFrame()
    {
        beat += TimeSpan.FromSeconds(1.0 / (Clock.FrameRateCap > 0 ? Clock.FrameRateCap : DefaultRate));
        var now = watch.Elapsed;
        if (now < beat)
        {
            SDL_DelayNS((ulong)(beat - now).TotalNanoseconds);
            now = watch.Elapsed;
        }
        else
        {
            // The player's steps are counted in frames, so hurrying to make up for a late one would be a burst of speed.
            beat = now;
        }

        var length = now - lastFrame;
        lastFrame = now;
        return (float)length.TotalSeconds;
    }
}

using System.Diagnostics;

namespace Stillhunt.Desktop;

/// <summary>The moments of one frame of the desktop host, as <see cref="Stopwatch"/> timestamps.</summary>
/// <param name="Began">When the frame's wait ended and its work began.</param>
/// <param name="DrawingBegan">When the engine's part was over and drawing began.</param>
/// <param name="Shown">When the picture had been handed to the screen.</param>
public readonly record struct FrameTiming(long Began, long DrawingBegan, long Shown)
{
    public TimeSpan Whole => Stopwatch.GetElapsedTime(Began, Shown);

    /// <summary>The window's events and the engine's frame: everything but drawing.</summary>
    public TimeSpan Logic => Stopwatch.GetElapsedTime(Began, DrawingBegan);

    public TimeSpan Drawing => Stopwatch.GetElapsedTime(DrawingBegan, Shown);
}

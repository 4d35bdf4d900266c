/*
 * Stores the frame of the last press and release and compares it with the current frame, so
 * WasPressed and WasReleased lapse by themselves when the next frame starts.
 */
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>A named button that code and on-screen widgets press and release.</summary>
internal sealed class VirtualButton
{
    private long pressedFrame = -1;
    private long releasedFrame = -1;

    public bool IsHeld { get; private set; }

    public bool WasPressed => pressedFrame == Clock.FrameCount;

    public bool WasReleased => releasedFrame == Clock.FrameCount;

    /// <summary>
    /// A repeated press while held keeps the first frame number.
    /// </summary>
    public void Press()
    {
        if (!IsHeld)
        {
            (IsHeld, pressedFrame) = (true, Clock.FrameCount);
        }
    }

    public void Release() => (IsHeld, releasedFrame) = (false, Clock.FrameCount);
}

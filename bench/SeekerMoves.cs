using System.Numerics;
using Stillhunt.Client.Net;
using Stillhunt.Engine.Input;
using Stillhunt.Protocol;

namespace Stillhunt.Bench;

/// <summary>
/// What a seeker's player does with the keys and the mouse, frame by frame: walks in changing directions, sweeps the view
/// round by dragging across the right of the screen, and taps ahead to strike while hearts last.
/// </summary>
internal sealed class SeekerMoves
{
    private const int FramesOfLook = 20;
    private const int FramesPerTurn = 90;
    private const int FramesPerStride = 60;

    private static readonly Key[][] Strides = [[Key.W], [Key.W, Key.A], [Key.W], [Key.W, Key.D], [Key.S], [Key.W]];
    private static readonly Vector2 Ahead = new(640, 330);

    private Key[] held = [];
    private int frame;

    /// <summary>Call once a frame.</summary>
    public void Step()
    {
        if (frame % FramesPerStride == 0)
        {
            Release();
            held = Strides[frame / FramesPerStride % Strides.Length];
            Array.ForEach(held, static key => InputQueue.Post(InputEvent.KeyDown(key)));
        }

        Look(frame % FramesPerTurn);

        frame++;
    }

    /// <summary>Lets go of the keys that are held.</summary>
    public void Release()
    {
        Array.ForEach(held, static key => InputQueue.Post(InputEvent.KeyUp(key)));
        held = [];
    }

    private static void Look(int step)
    {
        var sweep = new Vector2(660 + (Math.Min(step, FramesOfLook - 1) * 24), 400);
        if (step == 0)
        {
            InputQueue.Post(InputEvent.PointerDown(sweep));
        }
        else if (step < FramesOfLook)
        {
            InputQueue.Post(InputEvent.PointerMove(sweep));
            if (step == FramesOfLook - 1)
            {
                InputQueue.Post(InputEvent.PointerUp(sweep));
            }
        }

        // A wrong strike costs a heart, and the last one would end the player's match.
        if (step == FramesPerTurn / 2 && NetworkObjectManager.NetobjMainPlayer?.GetPropInt(PlayerProps.HP) > 1)
        {
            InputQueue.Post(InputEvent.PointerDown(Ahead));
        }
        else if (step == (FramesPerTurn / 2) + 1)
        {
            InputQueue.Post(InputEvent.PointerUp(Ahead));
        }
    }
}

using System.Numerics;

namespace Stillhunt.Engine.Audio;

/// <summary>The mix's side of a source: a cursor in a clip that moves as the device takes samples.</summary>
internal sealed class Voice
{
    /// <summary>The share of a change of gain that is made per sample; it takes a few milliseconds, and so never clicks.</summary>
    private const float Glide = 1 / 128f;
    private const float Inaudible = 1e-4f;

    private AudioClip clip = null!;
    private bool loop;
    private double cursor;
    private Vector2 gain;

    /// <summary>The gains of the left and the right channel.</summary>
    public Vector2 TargetGain { get; set; }

    /// <summary>The seconds since the source let go of the voice, or null while it plays.</summary>
    public float? ReleasedFor { get; set; }

    public void Start(AudioClip newClip, bool looping)
    {
        (clip, loop, cursor, gain) = (newClip, looping, 0, TargetGain);
        ReleasedFor = null;
    }

    public void AddTo(Span<Vector2> frames)
    {
        var step = (double)clip.SampleRate / SoundOutput.SampleRate;
        var count = clip.FrameCount;
        for (var i = 0; i < frames.Length && cursor < count; i++)
        {
            var change = TargetGain - gain;
            gain = change.LengthSquared() < Inaudible * Inaudible ? TargetGain : gain + change * Glide;
            if (gain != Vector2.Zero)
            {
                frames[i] += gain * Interpolate(count) / -(float)short.MinValue;
            }

            cursor += step;
            if (loop && cursor >= count)
            {
                cursor %= count;
            }
        }
    }

    /// <summary>A cubic through four neighbouring frames; straight lines would add a metallic edge to high notes.</summary>
    private Vector2 Interpolate(int count)
    {
        var index = (int)cursor;
        var t = (float)(cursor - index);
        Vector2 a = Frame(index - 1, count), b = Frame(index, count), c = Frame(index + 1, count), d = Frame(index + 2, count);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 Frame(int index, int count)
    {
        if (index < 0 || index >= count)
        {
            index = loop ? (index + count) % count : Math.Clamp(index, 0, count - 1);
        }

        var first = index * clip.Channels;
        return new Vector2(clip.Samples[first], clip.Samples[first + clip.Channels - 1]);
    }
}

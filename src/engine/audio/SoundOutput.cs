using System.Numerics;
using System.Runtime.InteropServices;

namespace Stillhunt.Engine.Audio;

/// <summary>The sum of everything that plays. The host pulls it with <see cref="Mix"/>, from any thread.</summary>
public static class SoundOutput
{
    public const int SampleRate = 48000;

    /// <summary>The level up to which the mix is left alone; louder samples are bent so that they never pass 1.</summary>
    private const float Knee = 0.8f;

    /// <summary>How long a stopped voice stays in the mix to die away, in seconds.</summary>
    private const float ReleaseTime = 0.1f;

    private static readonly Lock gate = new();
    private static readonly List<AudioSource> sources = [];
    private static readonly List<Voice> voices = [];

    /// <summary>Fills <paramref name="samples"/> with the next stretch of sound, left and right in turn.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(MemoryMarshal.Cast<float, Vector2>(samples));
            }
        }

        foreach (ref var sample in samples)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    internal static void Step(float seconds)
    {
        var ears = AudioListener.Ears;
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if ((voices[i].ReleasedFor += seconds) > ReleaseTime)
                {
                    voices.RemoveAt(i);
                }
            }

            for (var i = sources.Count - 1; i >= 0; i--)
            {
                if (sources[i].IsPlaying)
                {
                    sources[i].Advance(seconds, ears);
                }
                else
                {
                    sources.RemoveAt(i);
                }
            }
        }
    }

    internal static void Add(AudioSource source)
    {
        if (!sources.Contains(source))
        {
            sources.Add(source);
        }
    }

    /// <summary>Called only inside <see cref="Step"/>, which holds the lock.</summary>
    internal static void Start(Voice voice, AudioClip clip, bool loop)
    {
        voice.Start(clip, loop);
        if (!voices.Contains(voice))
        {
            voices.Add(voice);
        }
    }

    internal static void Release(Voice voice)
    {
        lock (gate)
        {
            voice.TargetGain = Vector2.Zero;
            voice.ReleasedFor ??= 0;
        }
    }
}

namespace Stillhunt.Content.Sounds;

/// <summary>
/// A stretch of mono sound that never changes: every operation makes a new one, and <c>+</c> plays two together.
/// A <see cref="Contour"/> says how a pitch, a gain or a filter moves from the wave's start to its end.
/// </summary>
public sealed partial class Wave(float[] samples)
{
    public const int SampleRate = 32000;

    public ReadOnlySpan<float> Samples => samples;

    public static Wave operator +(Wave a, Wave b)
    {
        var sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.Samples.CopyTo(sum);
        var other = b.Samples;
        for (var i = 0; i < other.Length; i++)
        {
            sum[i] += other[i];
        }

        return new Wave(sum);
    }

    public static Wave operator *(Wave wave, float gain) => wave.Scaled(_ => gain);

    /// <summary>A tone with the given strengths of its harmonics; with none given, a sine.</summary>
    public static Wave Tone(float seconds, Contour hertz, params float[] harmonics)
    {
        harmonics = harmonics.Length > 0 ? harmonics : [1];
        var result = new float[Count(seconds)];
        var phase = 0f;
        for (var i = 0; i < result.Length; i++)
        {
            var pitch = hertz.At((float)i / result.Length);
            for (var h = 0; h < harmonics.Length && pitch * (h + 1) < SampleRate * 0.45f; h++)
            {
                result[i] += harmonics[h] * MathF.Sin(phase * (h + 1));
            }

            phase += MathF.Tau * pitch / SampleRate;
            phase -= phase > MathF.Tau ? MathF.Tau : 0;
        }

        return new Wave(result);
    }

    /// <summary>A bright, sawtooth-like tone: the raw material of voices and brass.</summary>
    public static Wave Buzz(float seconds, Contour hertz) =>
        Tone(seconds, hertz, [.. Enumerable.Range(1, 24).Select(harmonic => 0.6f / harmonic)]);

    /// <summary>White noise, the same at every bake.</summary>
    public static Wave Noise(float seconds)
    {
        var result = new float[Count(seconds)];
        var random = new Random(result.Length);
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = random.NextSingle() * 2 - 1;
        }

        return new Wave(result);
    }

    /// <summary>The waves one after another, starting <paramref name="gap"/> seconds apart.</summary>
    public static Wave Series(float gap, params IEnumerable<Wave> waves) =>
        waves.Select((wave, index) => wave.After(gap * index)).Aggregate((a, b) => a + b);

    public static int Count(float seconds) => (int)MathF.Round(seconds * SampleRate);

    public Wave After(float seconds) => new([.. new float[Count(seconds)], .. samples]);
}

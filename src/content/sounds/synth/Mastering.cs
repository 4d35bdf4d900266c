using Stillhunt.Engine.Audio;

namespace Stillhunt.Content.Sounds;

/// <summary>Brings every clip to the same loudness, so that a row's volume alone says how loud it is in the game.</summary>
public static class Mastering
{
    private const float HighestPeak = 0.8f;

    /// <summary>The root mean square of a clip's loudest tenth of a second.</summary>
    private const float Loudness = 0.25f;

    public static AudioClip ToClip(this Wave wave) => ToClip(wave.Eased(0.001f, 0.01f).Samples, channels: 1);

    public static AudioClip ToClip(ReadOnlySpan<float> samples, int channels)
    {
        var window = Wave.Count(0.1f) * channels;
        double peak = 0, energy = 0, mostEnergy = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        var scale = short.MaxValue * Math.Min(HighestPeak / peak, Loudness / Math.Sqrt(mostEnergy / window));
        var result = new short[samples.Length];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = (short)Math.Round(samples[i] * scale);
        }

        return new AudioClip { Samples = result, Channels = channels, SampleRate = Wave.SampleRate };
    }
}

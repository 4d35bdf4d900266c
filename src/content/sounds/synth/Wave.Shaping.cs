namespace Stillhunt.Content.Sounds;

public sealed partial class Wave
{
    /// <summary>Fades in and out over the given seconds.</summary>
    public Wave Eased(float attack, float release) => Scaled(i =>
        Math.Min(1, i / (attack * SampleRate)) * Math.Min(1, (samples.Length - 1 - i) / (release * SampleRate)));

    /// <summary>Starts at once and dies away to nothing, as anything struck or plucked does.</summary>
    public Wave Struck() => Scaled(i => MathF.Exp(-5f * i / samples.Length)).Eased(0.002f, 0.2f * samples.Length / SampleRate);

    public Wave Shaped(Contour gain) => Scaled(i => gain.At((float)i / samples.Length));

    /// <summary>Makes the loudness flutter <paramref name="hertz"/> times a second; a depth of 1 cuts it to silence.</summary>
    public Wave Fluttering(float hertz, float depth) =>
        Scaled(i => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * i / SampleRate)));

    public Wave LowPass(Contour hertz) => Filtered(hertz, sharpness: 0.8f, band: false);

    public Wave BandPass(Contour hertz, float sharpness = 2) => Filtered(hertz, sharpness, band: true);

    /// <summary>Speaks the wave through a mouth whose two resonances make the vowel.</summary>
    public Wave Vowel(Contour first, Contour second) => BandPass(first, 4) + BandPass(second, 6) * 1.2f;

    /// <summary>Rounds off the peaks, so that a spiky sound can be as loud as a smooth one.</summary>
    public Wave Overdriven(float gain) => new([.. samples.Select(sample => MathF.Tanh(sample * gain))]);

    public Wave Echoing(float seconds, float gain) => Series(seconds, this, this * gain, this * (gain * gain));

    private Wave Scaled(Func<int, float> gain)
    {
        var result = new float[samples.Length];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = samples[i] * gain(i);
        }

        return new Wave(result);
    }

    /// <summary>A state-variable filter in the form that stays stable however fast its frequency moves.</summary>
    private Wave Filtered(Contour hertz, float sharpness, bool band)
    {
        var result = new float[samples.Length];
        float bandState = 0, lowState = 0;
        for (var i = 0; i < result.Length; i++)
        {
            var g = MathF.Tan(MathF.PI * hertz.At((float)i / result.Length) / SampleRate);
            var middle = (bandState + g * (samples[i] - lowState)) / (1 + g * (g + 1 / sharpness));
            var low = lowState + g * middle;
            bandState = 2 * middle - bandState;
            lowState = 2 * low - lowState;
            result[i] = band ? middle / sharpness : low;
        }

        return new Wave(result);
    }
}

using System.Numerics;
using Stillhunt.Engine.Audio;

namespace Stillhunt.Content.Sounds;

/// <summary>
/// A stereo loop, written voice by voice in eighth notes. Whatever rings past the end is heard at the start, so the loop
/// has no seam.
/// </summary>
/// <param name="swing">The share of an eighth note by which every off-beat comes late.</param>
public sealed class Tune(int beatsPerMinute, int bars, float swing = 0)
{
    private const int StepsPerBar = 8;

    private readonly float stepSeconds = 30f / beatsPerMinute;
    private readonly Vector2[] frames = new Vector2[Wave.Count(bars * StepsPerBar * 30f / beatsPerMinute)];

    /// <summary>
    /// Adds a voice. In the score "C5" is a note, "C4+E4" a chord, "-" holds on, "." rests and "|" divides the bars.
    /// A score shorter than the tune repeats.
    /// </summary>
    public Tune Play(Instrument instrument, float gain, float pan, string score)
    {
        var steps = Steps(score);
        var notes = new Dictionary<(string Name, int Length), Wave>();
        for (var step = 0; step < bars * StepsPerBar; step++)
        {
            var place = step % steps.Length;
            if (steps[place] is "-" or ".")
            {
                continue;
            }

            var length = 1 + steps.Skip(place + 1).TakeWhile(next => next == "-").Count();
            foreach (var name in steps[place].Split('+'))
            {
                if (!notes.TryGetValue((name, length), out var note))
                {
                    notes[(name, length)] = note = instrument(name == "x" ? 0 : Instruments.Hertz(name), length * stepSeconds);
                }

                Add(note, step, gain, pan);
            }
        }

        return this;
    }

    /// <summary>Adds a drum, struck at every "x" of the score.</summary>
    public Tune Beat(Wave drum, float gain, float pan, string score) => Play((_, _) => drum, gain, pan, score);

    public AudioClip ToClip()
    {
        var samples = new float[frames.Length * 2];
        int early = Wave.Count(0.043f), late = Wave.Count(stepSeconds * 1.5f);
        for (var i = 0; i < frames.Length; i++)
        {
            // Two faint reflections, each from the opposite side, put the band in a room.
            var room = 0.12f * Before(i, early) + 0.1f * Before(i, late);
            samples[2 * i] = frames[i].X + room.Y;
            samples[2 * i + 1] = frames[i].Y + room.X;
        }

        return Mastering.ToClip(samples, channels: 2);
    }

    private static string[] Steps(string score) =>
    [
        .. score.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).SelectMany(bar =>
            bar.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: StepsPerBar } steps
                ? steps
                : throw new FormatException($"The bar \"{bar}\" does not have {StepsPerBar} eighth notes.")),
    ];

    private Vector2 Before(int index, int delay) => frames[index >= delay ? index - delay : index - delay + frames.Length];

    private void Add(Wave note, int step, float gain, float pan)
    {
        var offBeat = step % 2 == 1;
        var gains = gain * (offBeat ? 0.8f : 1) * new Vector2(1 - pan, 1 + pan);
        var index = Wave.Count((step + (offBeat ? swing : 0)) * stepSeconds);
        foreach (var sample in note.Samples)
        {
            index = index < frames.Length ? index : 0;
            frames[index++] += gains * sample;
        }
    }
}

/*
 * Synthesises pitched notes and percussion from sine tones, buzzes and noise, then shapes them
 * with filters and fades. Voices that take a pitch and a length fit the Instrument delegate, so
 * Run and Tune.Play can be handed them by name. Run spells out a short phrase, using Hertz to turn
 * note names into pitches and Wave.Series to space the notes. Nothing is shared between calls, as
 * each one returns a new wave.
 */
using static Stillhunt.Content.Sounds.Contour;
using static Stillhunt.Content.Sounds.Wave;

namespace Stillhunt.Content.Sounds;

/// <summary>The toy band that plays every tune and most sounds, which is why they belong together.</summary>
public static class Instruments
{
    /// <summary>
    /// The 0.4 s tail is added to the held time, so a length of 0 still sounds. The upper partials
    /// are much shorter, which keeps the brightness to the moment of impact.
    /// </summary>
    public static Wave Marimba(float hertz, float seconds) =>
        Tone(seconds + 0.4f, hertz).Struck() + Tone(0.14f, hertz * 4).Struck() * 0.3f + Tone(0.03f, hertz * 9.2f).Struck() * 0.08f;

    /// <summary>
    /// Tone can stack only whole-number harmonics, so the partials at 2.76 and 5.4 times the pitch
    /// need tones of their own.
    /// </summary>
    public static Wave Bell(float hertz, float seconds) =>
        Tone(seconds + 0.6f, hertz).Struck() + Tone(0.35f, hertz * 2.76f).Struck() * 0.22f + Tone(0.1f, hertz * 5.4f).Struck() * 0.1f;

    public static Wave Pluck(float hertz, float seconds) =>
        Tone(seconds + 0.2f, hertz, 1, 0.6f, 0.35f, 0.25f, 0.12f, 0.08f).LowPass(Settle(hertz * 8, hertz * 2)).Struck();

    /// <summary>Has enough overtones to be heard on small loudspeakers.</summary>
    public static Wave Bass(float hertz, float seconds) =>
        Tone(seconds, hertz, 1, 0.55f, 0.28f, 0.1f).Shaped(Settle(1, 0.5f)).Eased(0.006f, 0.06f);

    /// <summary>
    /// Wobbling counts swings over the whole wave, so the count grows with the length to keep the
    /// vibrato near 5.5 a second. Its depth rises from nothing to 0.8% of the pitch.
    /// </summary>
    public static Wave Ocarina(float hertz, float seconds) =>
        Tone(seconds + 0.04f, Steady(hertz).Wobbling(seconds * 5.5f, Slide(0, 0.008f)), 1, 0.12f, 0.07f).Eased(0.03f, 0.09f);

    public static Wave Horn(float hertz, float seconds) =>
        Buzz(seconds, Settle(hertz * 0.98f, hertz)).LowPass(Slide(hertz * 2, hertz * 5, hertz * 4, hertz * 2)).Eased(0.02f, 0.06f);

    /// <summary>
    /// Notes held for less than 0.45 s never reach full level, because the 0.35 s attack and 0.6 s
    /// release then overlap.
    /// </summary>
    public static Wave Pad(float hertz, float seconds) =>
        Tone(seconds + 0.5f, hertz, 1, 0.25f).Fluttering(4, 0.15f).Eased(0.35f, 0.6f);

    public static Wave WoodBlock(float hertz) =>
        Tone(0.08f, Settle(hertz * 1.1f, hertz)).Struck() + Tone(0.03f, hertz * 2.6f).Struck() * 0.4f;

    public static Wave Pop(float hertz) => Tone(0.09f, Slide(hertz * 0.6f, hertz * 1.4f, hertz * 1.8f)).Struck();

    public static Wave Thump(float hertz, float seconds = 0.2f) => Tone(seconds, Settle(hertz * 2.6f, hertz), 1, 0.2f).Struck();

    public static Wave Shaker() => Noise(0.07f).BandPass(6500).Shaped(Slide(0, 1, 0.4f, 0.15f, 0));

    public static Wave Snap() => Noise(0.11f).BandPass(1900, 1.2f).Struck();

    public static Wave Whoosh(float seconds, Contour hertz) => Noise(seconds).BandPass(hertz).Shaped(Slide(0, 1, 0.6f, 0));

    /// <summary>The named notes ("C5 E5 G5") one after another; the last is held for <paramref name="hold"/> seconds.</summary>
    public static Wave Run(Instrument instrument, string notes, float gap, float hold = 0.1f)
    {
        var names = notes.Split(' ');
        // Notes overlap rather than cut each other off: a marimba's tail rings on under the next
        // note.
        return Series(gap, names.Select((name, index) => instrument(Hertz(name), index < names.Length - 1 ? gap : hold)));
    }

    /// <summary>The pitch of a note such as "C4", "F#5" or "Bb2".</summary>
    public static float Hertz(string note)
    {
        // The position in the string is the semitone above C, with blanks for the black keys: F is
        // 5, so F# is 6, and Bb is 11 - 1 = 10. The letter must be a capital.
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0);
        // Counts octaves from A4 at 440 Hz, reading the octave from one final digit. C5 gives 1 +
        // (0 - 9) / 12 = 0.25, hence about 523 Hz; the float divisor keeps that fraction.
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }

    public static Contour Steady(float value) => value;
}

/*
 * Builds the eleven calls from raw buzz, tone and noise, which are then shaped by vowel or band
 * filters and faded at the ends. Most calls are one short voice repeated by Series at falling or
 * varied pitch. The designs go to SoundContent, where their reach makes them sounds with a place
 * in the world.
 */
using Stillhunt.Protocol;
using static Stillhunt.Content.Sounds.Contour;
using static Stillhunt.Content.Sounds.Instruments;
using static Stillhunt.Content.Sounds.SoundDesign;
using static Stillhunt.Content.Sounds.Wave;

namespace Stillhunt.Content.Sounds;

/// <summary>The calls with which a hider teases the seekers. They carry across a map, and their loudness says how near.</summary>
public static class Whistles
{
    /// <summary>
    /// All calls share one volume and one reach, so that a difference in loudness tells of distance
    /// and not of which whistle was bought.
    /// </summary>
    private const float Volume = 0.85f;
    private const int Reach = 60;

    public static IEnumerable<SoundDesign> All =>
    [
        Placed((int)GameAuidoType.w_0whistle, Volume, Reach, () =>
            Series(0.32f, Lips(0.24f, 950, 1500, 2100), Lips(0.55f, 950, 1800, 1400, 850))),
        Placed((int)GameAuidoType.w_1crow, Volume, Reach, () => Series(0.4f, Caw(520), Caw(500), Caw(460))),
        Placed((int)GameAuidoType.w_2dog, Volume, Reach, () => Series(0.27f, Bark(330), Bark(300))),
        Placed((int)GameAuidoType.w_3duck, Volume, Reach, () => Series(0.22f, Quack(0.18f), Quack(0.15f), Quack(0.26f))),
        Placed((int)GameAuidoType.w_4fart, Volume, Reach, Raspberry),
        Placed((int)GameAuidoType.w_5haha, Volume, Reach, () => Series(0.16f, Ha(390), Ha(370), Ha(335), Ha(300), Ha(265))),
        Placed((int)GameAuidoType.w_6meow, Volume, Reach, Meow),
        Placed((int)GameAuidoType.w_7shitout, Volume, Reach, () => Lips(0.45f, 1600, 1200, 600) * 0.35f + Splash().After(0.5f)),
        Placed((int)GameAuidoType.w_8snore, Volume, Reach, () => Series(0.85f, Snore(), Lips(0.6f, 1300, 1150, 750) * 0.12f)),
        Placed((int)GameAuidoType.w_9spring, Volume, Reach, Boing),
        Placed((int)GameAuidoType.w_10tongue, Volume, Reach, Blabber),
    ];

    /// <summary>
    /// The breath noise is filtered along the same slide as the tone, so it follows the pitch.
    /// </summary>
    private static Wave Lips(float seconds, params float[] hertz) =>
        (Tone(seconds, Slide(hertz)) + Noise(seconds).BandPass(Slide(hertz), 8) * 0.6f).Eased(0.03f, 0.07f);

    /// <summary>
    /// The pitches are shares of the one given: 520 hertz starts at 468, peaks at 520 and drops to
    /// about 406.
    /// </summary>
    private static Wave Caw(float hertz) =>
        (Buzz(0.3f, Slide(hertz * 0.9f, hertz, hertz * 0.78f)) + Noise(0.3f) * 0.4f)
        .Fluttering(75, 0.85f).Vowel(1150, 1750).Eased(0.02f, 0.1f);

    /// <summary>
    /// A bark at 330 hertz jumps from 231 to 396 and falls to 165, while the vowel opens and closes
    /// with it.
    /// </summary>
    private static Wave Bark(float hertz) =>
        (Buzz(0.18f, Slide(hertz * 0.7f, hertz * 1.2f, hertz * 0.8f, hertz * 0.5f)) + Noise(0.18f) * 0.5f)
        .Vowel(Slide(380, 780, 340), Slide(900, 1400, 800)).Eased(0.012f, 0.09f);

    private static Wave Quack(float seconds) =>
        Buzz(seconds, Slide(230, 260, 195)).Vowel(Slide(750, 1250, 1050), Slide(2100, 2600, 2200)).Eased(0.012f, 0.04f);

    private static Wave Raspberry() =>
        Buzz(0.75f, Slide(105, 72, 80, 58, 125).Wobbling(13, 0.12f))
        .BandPass(Slide(520, 300, 620), 1.2f).Fluttering(23, 0.55f).Eased(0.01f, 0.08f);

    /// <summary>
    /// The voice enters at 0.03 seconds, before the 0.05 of breath is over, so the two melt into
    /// one syllable. It ends at 0.13, within the 0.16 that the laugh allows for each.
    /// </summary>
    private static Wave Ha(float hertz) =>
        (Noise(0.05f).Eased(0.02f, 0.02f) * 0.5f + Buzz(0.1f, Slide(hertz * 1.08f, hertz * 0.9f)).Eased(0.012f, 0.05f).After(0.03f))
        .Vowel(850, 1350);

    /// <summary>
    /// The lower vowel contour rises and falls again while the upper one sinks throughout, which
    /// moves the sound from one vowel to another.
    /// </summary>
    private static Wave Meow() =>
        Buzz(0.75f, Slide(520, 760, 780, 640, 460).Wobbling(5, 0.012f))
        .Vowel(Slide(450, 900, 1150, 800, 480), Slide(2700, 2300, 1700, 1200, 950)).Eased(0.08f, 0.2f);

    private static Wave Splash() =>
        Series(0.09f, Pop(240) + Thump(90), Pop(560) * 0.4f, Pop(760) * 0.25f) + Whoosh(0.3f, 2200) * 0.4f;

    /// <summary>
    /// Overdriven comes last and so works on the filtered, faded wave; it is not linear, so another
    /// order would sound different.
    /// </summary>
    private static Wave Snore() =>
        (Buzz(0.75f, Slide(62, 84)) + Noise(0.75f) * 0.5f).Fluttering(29, 0.9f).Vowel(Slide(330, 560), 1000).Eased(0.3f, 0.1f)
        .Overdriven(6);

    /// <summary>
    /// Pitch and filter wobble at the same rate, 13, and the depth of the pitch wobble shrinks from
    /// 0.3 to 0.08, as a spring comes to rest.
    /// </summary>
    private static Wave Boing() =>
        Buzz(1, Slide(140, 230, 270).Wobbling(13, Slide(0.3f, 0.08f))).BandPass(Slide(500, 1300).Wobbling(13, 0.4f)).Struck()
        .Overdriven(5);

    /// <summary>
    /// The opposite signs of the wobbles make one vowel contour rise while the other falls. The
    /// flutter runs at 9.4 against their 8, so the two drift apart and the babble does not repeat
    /// evenly.
    /// </summary>
    private static Wave Blabber() =>
        Buzz(0.85f, Slide(300, 370, 350, 280))
        .Vowel(Steady(520).Wobbling(8, 0.4f), Steady(1600).Wobbling(8, -0.25f)).Fluttering(9.4f, 0.6f).Eased(0.03f, 0.1f);
}

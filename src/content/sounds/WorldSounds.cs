/*
 * Builds the catalogue of synthesised effects for steps, hits, tricks, deaths and explosions. Each
 * row pairs an event id with a volume, a reach and a recipe, and a recipe makes its wave only when
 * it is invoked. Recipes layer the shared instruments with the private helpers below: + overlays
 * two waves, * scales one and After delays one. Since * binds tighter than +, a trailing gain
 * quietens only the last layer.
 */
using Stillhunt.Protocol;
using static Stillhunt.Content.Sounds.Contour;
using static Stillhunt.Content.Sounds.Instruments;
using static Stillhunt.Content.Sounds.SoundDesign;
using static Stillhunt.Content.Sounds.Wave;

namespace Stillhunt.Content.Sounds;

/// <summary>What players do and suffer. A hider's tricks carry only a short way, so using one is a risk but no giveaway.</summary>
public static class WorldSounds
{
    private const int Near = 16;
    private const int Room = 26;
    private const int Far = 50;

    /// <summary>
    /// Every read builds a fresh list. In the Escaper_xuanyun row, six tweets alternate between
    /// 1900 and 2250 Hz and fade from a gain of 1 to 0.4; each lasts 0.11 s and they start 0.17 s
    /// apart, which leaves short gaps.
    /// </summary>
    public static IEnumerable<SoundDesign> All =>
    [
        Placed((int)GameAuidoType.Catcher_Move_Footstep, 0.4f, Near, () => Step(100)),
        Placed((int)GameAuidoType.Escaper_Move_Footstep, 0.25f, Near, () => WoodBlock(360)),
        Placed((int)GameAuidoType.Catcher_Hit_It, 0.6f, Room, () => Whoosh(0.24f, Slide(450, 1700, 600))),
        Placed((int)GameAuidoType.Catcher_Hit_Success, 0.9f, Room, () => Thump(130) + WoodBlock(520) + Snap() + Squeak().After(0.05f) * 0.35f),
        Placed((int)GameAuidoType.Dead, 0.85f, Far, () =>
            Pop(330) + Puff() + Tone(0.6f, Slide(1250, 800, 300)).Eased(0.02f, 0.2f).After(0.08f) * 0.4f),
        Placed((int)GameAuidoType.Escaper_reBirth, 0.7f, Room, () => Run(Marimba, "A3 C4 D#4 F#4 A4", 0.07f) + Growl().After(0.25f)),
        Placed((int)GameAuidoType.Escaper_xuanyun, 0.6f, Room, () =>
            Series(0.17f, Enumerable.Range(0, 6).Select(i => Tweet(1900 + i % 2 * 350) * (1 - i * 0.12f)))),
        Placed((int)GameAuidoType.GoldBody, 0.7f, Room, () =>
            Bell(523, 0.7f) + Bell(784, 0.7f) + Run(Bell, "C6 G6 C7 E7", 0.06f).After(0.08f) * 0.45f),
        Placed((int)GameAuidoType.Escaper_SkillButton_Clone, 0.7f, Near, () => Puff() + Pop(420) + Run(Marimba, "G5 D6", 0.06f, 0).After(0.06f) * 0.4f),
        Placed((int)GameAuidoType.Escaper_SkillButton_Puppet, 0.7f, Near, () => Series(0.11f, Pop(450), Pop(450) + Marimba(784, 0) * 0.5f)),
        Placed((int)GameAuidoType.ShareBody, 0.7f, Near, () => Tone(0.18f, Slide(350, 900)).Eased(0.01f, 0.08f).Echoing(0.14f, 0.55f)),
        Placed((int)GameAuidoType.Escaper_SkillButton_aa, 0.6f, Near, () => Series(0.17f, Squeak(), Squeak() * 0.7f)),
        Placed((int)GameAuidoType.Penqi_Explosion, 0.7f, Room, () =>
            Noise(0.26f).BandPass(Settle(3200, 500)).Struck() * 3 + Series(0.06f, Pop(260), Pop(520) * 0.3f)),
        Placed((int)GameAuidoType.Bomb_Explosion, 1, Far, Boom),
    ];

    private static Wave Step(float hertz) => Thump(hertz, 0.1f) + Noise(0.06f).BandPass(hertz * 9).Struck() * 1.5f;

    /// <summary>
    /// Overdrives the sum rather than each layer, so tanh holds the whole blast within -1 to 1
    /// however the peaks coincide. The one-second noise sets its length.
    /// </summary>
    private static Wave Boom() => (Thump(55, 0.6f) + Noise(1).LowPass(Settle(4500, 260)).Struck() * 2.5f + Snap()).Overdriven(1.5f);

    private static Wave Puff() => Noise(0.35f).BandPass(Slide(1700, 500), 1).Struck() * 1.5f;

    private static Wave Squeak() => Tone(0.14f, Slide(1000, 1500, 1150), 1, 0.5f, 0.25f).Eased(0.015f, 0.04f);

    /// <summary>
    /// Tweet(1900) starts at 1520 Hz, peaks at 2280 Hz halfway through and lands on 1900.
    /// </summary>
    private static Wave Tweet(float hertz) => Tone(0.11f, Slide(hertz * 0.8f, hertz * 1.2f, hertz)).Eased(0.01f, 0.05f);

    /// <summary>
    /// The buzz has 24 harmonics, so even a pitch of 85 Hz reaches up to 2040 Hz and feeds the
    /// vowel's fixed 1000 Hz resonance. The factor of 4 makes up for the level that the two narrow
    /// bands take away.
    /// </summary>
    private static Wave Growl() =>
        Buzz(0.55f, Slide(85, 125, 80)).Vowel(Slide(350, 700, 400), 1000).Fluttering(28, 0.6f).Eased(0.06f, 0.2f) * 4;
}

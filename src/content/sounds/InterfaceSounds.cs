/*
 * Lists the synthesised sounds for buttons, countdowns, pickups, moves and match results, each
 * pairing an id and a volume with a recipe. Reading the list renders nothing: SoundContent joins
 * it to its own, makes a table row from each entry and runs the recipe through Record to get the
 * clip. The private recipes at the end are longer cues, or ones that two ids share.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Protocol;
using static Stillhunt.Content.Sounds.Contour;
using static Stillhunt.Content.Sounds.Instruments;
using static Stillhunt.Content.Sounds.SoundDesign;
using static Stillhunt.Content.Sounds.Wave;

namespace Stillhunt.Content.Sounds;

/// <summary>Clicks, cues and jingles: what the game says to the player, as opposed to what happens in the world.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// Flat names the asset after the text of the id argument behind its last dot, so
    /// (int)GameAuidoType.Reward becomes Reward. Write ids out in full here, since a local variable
    /// would lend its own name, and keep the last words distinct, because the name also picks the
    /// package. Delays follow from the note steps and must change with them: the bell of Reward
    /// enters at 4 × 0.07 = 0.28 seconds, once the marimba's four steps are over, and the thump of
    /// Sence_GameStart at 3 × 0.12 = 0.36, on the fourth horn note.
    /// </summary>
    public static IEnumerable<SoundDesign> All =>
    [
        Flat(SoundIds.ButtonClick, 0.35f, () => Pop(620) + WoodBlock(1240) * 0.3f),
        Flat(SoundIds.ChatSent, 0.35f, () => Series(0.07f, Pop(600), Pop(900))),
        Flat(SoundIds.CameraToggle, 0.35f, () => Series(0.08f, Snap() + WoodBlock(1500) * 0.3f, Snap() + WoodBlock(1100) * 0.3f)),
        Flat((int)GameAuidoType.Reward, 0.6f, () =>
            Run(Marimba, "C5 E5 G5 C6", 0.07f) + Run(Bell, "E6 G6 C7", 0.08f, 0.4f).After(0.28f) * 0.5f),
        Flat((int)GameAuidoType.Com_SkillButton_CDing, 0.4f, Refusal),
        Flat(SoundIds.SkillBarCoolingDown, 0.4f, Refusal),

        Flat((int)GameAuidoType.Sence_Time_Count, 0.3f, () => WoodBlock(1050)),
        Flat(SoundIds.CampCountdown, 0.3f, () => Marimba(Hertz("A4"), 0)),
        Flat((int)GameAuidoType.Sence_Time_Hint, 0.55f, () => Run(Bell, "E6 C6 E6 C6", 0.14f, 0.2f)),
        Flat((int)GameAuidoType.Sence_GameStart, 0.65f, () =>
            Run(Horn, "E4 A4 C5 E5", 0.12f, 0.5f) + (Thump(70) + Bell(880, 0.4f)).After(0.36f) * 0.5f),
        Flat((int)GameAuidoType.Sence_GameOver_Win, 0.75f, Fanfare),
        Flat((int)GameAuidoType.Sence_GameOver_Fail, 0.6f, Lament),

        Flat((int)GameAuidoType.Sence_BornProp, 0.45f, () =>
            Series(0.09f, Pop(500), Pop(630), Pop(750)) + Bell(1320, 0.1f).After(0.27f) * 0.6f),
        Flat((int)GameAuidoType.SenceBornProp_Gun, 0.5f, () => Pop(500) + Run(Marimba, "G5 C6", 0.08f).After(0.04f)),
        Flat((int)GameAuidoType.SenceBornProp_Coin, 0.3f, () => Run(Bell, "G6 C7", 0.05f, 0)),
        Flat((int)GameAuidoType.SenceBornProp_AddHealth, 0.45f, () => Run(Ocarina, "C5 E5 G5 C6", 0.08f, 0.25f)),
        Flat((int)GameAuidoType.SenceBornProp_Bomb, 0.35f, () => WoodBlock(420) + Whoosh(0.4f, Slide(3500, 5500)).Fluttering(37, 0.6f) * 0.6f),
        Flat((int)GameAuidoType.SenceBornProp_xuanyun, 0.4f, () => Tone(0.4f, Slide(700, 1100).Wobbling(6, 0.1f)).Struck()),
        Flat((int)GameAuidoType.SenceBornProp_Direction, 0.5f, () => Tone(0.4f, 1320).Struck().Echoing(0.2f, 0.4f)),
        Flat((int)GameAuidoType.SenceBornProp_Question, 0.45f, () =>
            Marimba(523, 0) + Tone(0.28f, Slide(560, 600, 900)).Eased(0.02f, 0.1f).After(0.14f) * 0.6f),
        Flat((int)GameAuidoType.Catcher_Hit_OutOfRange, 0.35f, () => Tone(0.22f, Slide(420, 260), 1, 0.3f).Eased(0.01f, 0.12f)),
        Flat(SoundIds.OutOfReachNotice, 0.25f, () => Run(Marimba, "E4 C4", 0.11f, 0).After(0.1f)),

        Flat((int)GameAuidoType.Escaper_Control_Lock, 0.45f, () => Series(0.07f, WoodBlock(1300) * 0.6f, WoodBlock(620) + Thump(110, 0.1f))),
        Flat((int)GameAuidoType.Escaper_Control_Unlock, 0.45f, () => Series(0.07f, WoodBlock(620), WoodBlock(1300) * 0.6f + Pop(800))),
        Flat((int)GameAuidoType.Jump, 0.35f, () => Tone(0.2f, Slide(260, 480, 700), 1, 0.2f).Eased(0.005f, 0.14f)),
        Flat((int)GameAuidoType.Catcher_Move_SquatDown, 0.3f, () => Tone(0.14f, Slide(440, 240), 1, 0.2f).Eased(0.005f, 0.1f)),
        Flat(SoundIds.CrouchRustle, 0.15f, () => Whoosh(0.2f, Slide(2400, 1200))),
        Flat((int)GameAuidoType.Com_skillButton_addSpeed, 0.5f, Dash),
        Flat(SoundIds.SkillBarSpeedUp, 0.5f, Dash),
        Flat((int)GameAuidoType.Catcher_skillButton_hint, 0.5f, () => Run(Bell, "A5 B5 D#6 F6 A6", 0.07f).Fluttering(9, 0.4f).Echoing(0.18f, 0.35f)),
        Flat((int)GameAuidoType.Bomb_Throw, 0.45f, () =>
            Whoosh(0.3f, Slide(500, 1400, 700)) * 2 + Tone(0.35f, Slide(1200, 700)).Struck() * 0.3f),
        Flat((int)GameAuidoType.Penqi_Throw, 0.35f, () =>
            Series(0.06f, WoodBlock(1900), WoodBlock(1700), Whoosh(0.28f, Slide(5500, 4500)) * 1.5f)),
    ];

    /// <summary>
    /// Two ids use this, so a change is heard under both. The second block is lower, 262 hertz
    /// after 330, which makes the cue fall.
    /// </summary>
    private static Wave Refusal() => Series(0.1f, WoodBlock(330), WoodBlock(262));

    /// <summary>
    /// Noise and tone both sweep upwards, which gives the sense of speeding up. This too serves two
    /// ids.
    /// </summary>
    private static Wave Dash() =>
        Whoosh(0.5f, Slide(400, 1500, 4000)) * 2 + Tone(0.4f, Slide(300, 520, 1250)).Fluttering(24, 0.6f).Eased(0.03f, 0.2f) * 0.5f;

    /// <summary>
    /// The second horn run starts at 0.72 with steps of 0.15, so its third note, C6, falls at 0.72
    /// + 2 × 0.15 = 1.02 seconds, just where the chord and thump enter beneath it.
    /// </summary>
    private static Wave Fanfare() =>
        Run(Horn, "G4 C5 E5 G5", 0.13f, 0.26f) + Run(Horn, "F5 A5 C6", 0.15f, 0.9f).After(0.72f)
        + (Horn(Hertz("E5"), 0.9f) + Horn(Hertz("G4"), 0.9f) + Bass(Hertz("C3"), 0.9f) + Thump(65)).After(1.02f) * 0.55f
        + Run(Bell, "C6 E6 G6 C7", 0.09f, 0.4f).After(1.1f) * 0.3f;

    /// <summary>
    /// Four notes of 0.26 seconds take 1.04, and the sagging buzz and the low marimba note both
    /// start there. Change the step and both delays must follow.
    /// </summary>
    private static Wave Lament() =>
        Run(Horn, "E4 D4 C4 B3", 0.26f, 0.26f)
        + Buzz(1, Slide(220, 220, 205).Wobbling(5, 0.02f)).LowPass(Slide(1200, 400)).Eased(0.03f, 0.5f).After(1.04f)
        + Marimba(Hertz("A2"), 0.6f).After(1.04f) * 0.5f;
}

/*
 * Writes the music as text, one Play or Beat for each voice of a Tune, which SoundContent hands on
 * as recipes to be rendered during the bake. A bar is eight marks parted by spaces, and bars are
 * parted by an upright line or a line break. The melodies and basses of Lobby and Match are
 * written out in full, as 4 rows of 4 bars for 16 and 6 rows of 4 for 24, so a change of length
 * touches each of them. Ambience keeps to the notes A and E, which sit well with A minor.
 */
using static Stillhunt.Content.Sounds.Instruments;

namespace Stillhunt.Content.Sounds;

/// <summary>The game's music.</summary>
public static class Tunes
{
    /// <summary>An easy stroll in C major: the marimba has the verse and the ocarina answers it.</summary>
    public static Tune Lobby() => new Tune(beatsPerMinute: 108, bars: 16, swing: 0.22f)
        .Play(Marimba, 0.5f, 0.1f, """
            E5 . G5 E5 C5 - . D5 | E5 . A5 E5 C5 - . . | A4 C5 F5 - E5 D5 C5 A4 | B4 - D5 - G4 - . .
            E5 . G5 E5 C6 - . B5 | A5 . G5 E5 C5 - . E5 | F5 E5 D5 A4 B4 - D5 - | C5 - - - . . . .
            . . . . . . . .      | . . . . . . G4 B4    | . . . . . . . .       | . . . . . E4 A4 C5
            . . . . . . . .      | . . . . . . . .      | . . . . . . . .       | . . . . G4 A4 B4 D5
            """)
        .Play(Ocarina, 0.2f, -0.1f, """
            . . . . . . . .       | . . . . . . . .       | . . . . . . . .      | . . . . . . . .
            . . . . . . . .       | . . . . . . . .       | . . . . . . . .      | . . . . C5 D5 E5 G5
            A5 - - G5 F5 - A5 -   | G5 - - F5 D5 - - .    | G5 - - E5 B4 - D5 -  | C5 - E5 - A4 - - .
            F5 - - E5 D5 - F5 A5  | C6 - - A5 F#5 - D5 -  | G5 - - - F5 - E5 -   | D5 - - - . . . .
            """)
        .Play(Pluck, 0.11f, -0.4f, string.Join('|',
            Strum(C), Strum(Am), Strum(F), Strum(G), Strum(C), Strum(Am), Strum(Dm, G), Strum(C),
            Strum(F), Strum(G), Strum(Em), Strum(Am), Strum(Dm), Strum(D), Strum(C), Strum(G)))
        .Play(Bass, 0.27f, 0, """
            C3 - . . G2 - . B2 | A2 - . . E2 - . G2  | F2 - . . C3 - . A2 | G2 - . . D3 - B2 .
            C3 - . . G2 - . B2 | A2 - . . E3 - . C3  | D3 - . . G2 - . B2 | C3 - . . G2 - E2 .
            F2 - . . C3 - . F2 | G2 - . . D3 - . G2  | E2 - . . B2 - . G2 | A2 - . . E3 - C3 .
            D3 - . . A2 - . F2 | F#2 - . . A2 - . D3 | G2 - . . G2 - . G2 | G2 - . . A2 - B2 .
            """)
        .Beat(Thump(60), 0.25f, 0, "x . . . x . . .")
        .Beat(Snap(), 0.22f, 0.2f, ". . x . . . x .")
        .Beat(Shaker(), 0.09f, 0.5f, "x x x x x x x x");

    /// <summary>A tiptoe in A minor, with gaps in which footsteps and whistles are heard.</summary>
    public static Tune Match() => new Tune(beatsPerMinute: 124, bars: 24, swing: 0.12f)
        .Play(Marimba, 0.46f, 0.15f, """
            A4 . C5 . E5 . D#5 E5 | . . C5 . A4 . . .    | D5 . F5 . A5 . G#5 A5 | . . E5 . C5 . . .
            F5 . E5 . D5 . C5 D5  | E5 . C5 . A4 . . C5  | B4 . G#4 . E4 . G#4 B4 | A4 . . . . . . .
            . . . . . . . .       | . . . . . . E5 G5    | . . . . . . . .       | . . . . . . C5 E5
            . . . . . . . .       | . . . . . . . .      | . . . . . . . .       | . . E5 . D5 . B4 .
            . . . . . . E4 G#4    | A4 . . . . . . .     | . . . . . . A4 C#5    | C5 . . . . . . .
            . . F4 . A4 . D5 .    | . . E4 . A4 . C5 .   | B4 . . B4 . . G#4 .   | E4 . . . . E4 F#4 G#4
            """)
        .Play(Ocarina, 0.16f, -0.15f, """
            . . . . . . . .     | . . . . . . . .    | . . . . . . . .      | . . . . . . . .
            . . . . . . . .     | . . . . . . . .    | . . . . . . . .      | . . . . . A4 C5 E5
            F5 - - E5 F5 . A5 . | G5 - - E5 C5 - . . | D5 - - C5 D5 . F5 .  | E5 - - C5 A4 - . .
            C5 . F5 . A5 - G5 F5 | D5 . F5 . A5 - F5 D5 | E5 - - - G#5 - - - | B5 - . . . . . .
            . . . . . . . .     | . . . . . . . .    | . . . . . . . .      | . . . . . . . .
            . . . . . . . .     | . . . . . . . .    | . . . . . . . .      | . . . . . . . .
            """)
        .Play(Pluck, 0.09f, -0.45f, string.Join('|',
            Tiptoe(Am), Tiptoe(Am), Tiptoe(Dm), Tiptoe(Am), Tiptoe(Dm), Tiptoe(Am), Tiptoe(E), Tiptoe(Am),
            Strum(F), Strum(C), Strum(Dm), Strum(Am), Strum(F), Strum(Dm), Strum(E), Strum(E),
            Tiptoe(Am), Tiptoe(Am), Tiptoe(Dm), Tiptoe(Am), Tiptoe(Dm), Tiptoe(Am), Tiptoe(E), Tiptoe(E)))
        .Play(Bass, 0.32f, 0, $"""
            {Prowl} | E2 . B2 . E3 . G#2 . | A2 . E2 . A2 . G2 .
            F2 . C3 . F2 . A2 . | C3 . G2 . C3 . E3 . | D3 . A2 . D3 . F2 . | A2 . E2 . A2 . G2 .
            F2 . C3 . F2 . A2 . | D3 . A2 . D3 . F2 . | E2 . B2 . E2 . B2 . | E3 . D3 . C3 . B2 .
            {Prowl} | E2 . B2 . E3 . B2 . | E2 . . . E2 . G#2 .
            """)
        .Beat(Thump(60), 0.22f, 0, "x . . . x . . . | x . . x . . x .")
        .Beat(WoodBlock(880), 0.09f, 0.4f, ". . x . . . x . | . . x . . . x x")
        .Beat(Shaker(), 0.09f, -0.3f, ". x . x . x . x");

    /// <summary>
    /// A map's own piece plays beneath the match tune and starts at another moment, so it has no pulse and only notes
    /// that suit all of that tune: a faint drone with a wind chime now and then.
    /// </summary>
    public static Tune Ambience() => new Tune(beatsPerMinute: 60, bars: 4)
        .Play(Pad, 0.1f, -0.4f, "A3 - - - - - - - | E4 - - - - - - -")
        .Play(Bell, 0.2f, 0.5f, ". . . A5 - - . . | . . . . . . E6 - | . . . . . . . . | . E6 A6 - - . . .");

    /// <summary>
    /// The six bass bars that open both the first and the last eight bars of Match, under the
    /// chords Am, Am, Dm, Am, Dm, Am. Match adds two bars each time: E and Am to close the opening,
    /// then E and E at the end, which pull back to A when the music loops. Adding or dropping a bar
    /// here shifts the bass against the other voices twice.
    /// </summary>
    private const string Prowl = """
        A2 . E2 . A2 . C3 . | A2 . E2 . A2 B2 C3 . | D3 . A2 . D3 . F2 . | A2 . E2 . A2 . C3 .
        D3 . A2 . F2 . G#2 . | A2 . E2 . A2 . F2 .
        """;

    /// <summary>
    /// Notes of a chord are joined by plus signs without spaces, since a space would begin the next
    /// mark of the bar. All the chords lie between G3 and F#4, so the hand hardly moves from one to
    /// the next; that is why C has G at the bottom and leaves its root to the bass.
    /// </summary>
    private const string C = "G3+C4+E4";
    /// <summary>
    /// Differs from Dm only in F#4 for F4, as E differs from Em only in G#3 for G3.
    /// </summary>
    private const string D = "A3+D4+F#4";
    private const string Dm = "A3+D4+F4";
    private const string E = "G#3+B3+E4";
    private const string Em = "G3+B3+E4";
    private const string F = "A3+C4+F4";
    private const string G = "G3+B3+D4";
    private const string Am = "A3+C4+E4";

    /// <summary>
    /// One bar of eight marks, with the chord on marks 3, 4, 6 and 7. A second chord takes over the
    /// latter pair, so Strum(Dm, G) plays Dm twice and then G twice within the bar. It holds no bar
    /// line, because the callers join the bars themselves.
    /// </summary>
    private static string Strum(string chord, string? second = null) =>
        $". . {chord} {chord} . {second ?? chord} {second ?? chord} -";

    /// <summary>
    /// Also eight marks, so it can stand in for a Strum bar. The chord sounds on marks 2 and 6
    /// only, each time one mark behind a bass note, which leaves the bar mostly silent.
    /// </summary>
    private static string Tiptoe(string chord) => $". {chord} . . . {chord} . .";
}

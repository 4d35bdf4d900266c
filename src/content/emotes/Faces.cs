/*
 * Draws the chat emotes as a list of names, each paired with a function that takes a pen and
 * returns it. Building the list draws nothing; EmoteSet later hands each function to its sprite
 * sheet. A drawing is one chain of calls in which later strokes cover earlier ones and the current
 * ink carries over from call to call, so the order decides both what lies on top and which colour
 * the next line gets. The private helpers at the end supply the shared heads, eyes, mouths and
 * hearts.
 */
using Stillhunt.Content.Art;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Emotes;

/// <summary>The drawings of the emotes, on a grid of 100 by 100. An emote's place in the list is its code, so add at the end.</summary>
internal static class Faces
{
    private const int Tongue = 0xFF7F96;
    private const int Tear = 0x4FB4E8;
    private const int Cardboard = 0xD9A066;

    /// <summary>
    /// EmoteSet makes the row ID and the chat code from the index plus one, so Smile at 0 becomes 1
    /// and "01". Some shapes get an edge by being drawn twice: the Z of Sleepy is 11 wide in ink
    /// and then 5.5 wide in sky, which leaves 2.75 of ink on either side.
    /// </summary>
    public static (string Name, Func<Pen, Pen> Draw)[] All { get; } =
    [
        ("Smile", p => p.Head().Cheeks().Eyes().Line("M34 61 Q50 78 66 61", 5)),
        ("Laugh", p => p.Head().Line("M25 35 L39 42 L25 48 M75 35 L61 42 L75 48", 5).OpenMouth()),
        ("Wink", p => p.Head().Ink(Tongue).Fill("M48 67 H62 V74 Q62 83 55 83 Q48 83 48 74 Z", 1)
            .Eye(35, 44).Line("M57 46 Q65 38 73 46 M33 61 Q50 75 68 60", 5)),
        ("Love", p => p.Head().OpenMouth().Heart(33, 41).Heart(67, 41)),
        ("Cool", p => p.Head().Fill("M18 37 H45 V45 Q44 55 32 55 Q19 55 18 45 Z M55 37 H82 V45 Q81 55 68 55 Q56 55 55 45 Z", 2)
            .Line("M10 38 H90 M40 70 Q56 76 66 65", 5).Ink(Theme.Sky).Line("M24 46 L29 41 M61 46 L66 41", 3)),
        ("Shock", p => p.Head().WideEye(33, 42).WideEye(67, 42).Oval(50, 72, 8, 11)),
        ("Cry", p => p.Head().Ink(Tear).Line("M30 50 V80 M70 50 V80", 11)
            .Ink(Theme.Ink).Line("M22 45 Q31 49 40 42 M78 45 Q69 49 60 42", 5).Fill("M41 75 Q41 60 50 60 Q59 60 59 75 Z", 2)),
        ("Angry", p => p.Head(Theme.Seeker).Eyes(49).Line("M24 32 L43 41 M76 32 L57 41 M37 74 Q50 62 63 74", 5)),
        ("Nervous", p => p.Head().Eyes().Line("M26 33 L40 28 M31 68 Q36 61 41 68 T51 68 T61 68 T69 67", 4.5f)
            .Ink(Tear).Fill("M80 10 Q93 29 89 35 Q81 45 72 35 Q68 29 80 10 Z", 1).Ink(Color.White).Disc(77, 31, 2.5f)),
        ("Sleepy", p => p.Head().Line("M24 48 Q32 56 40 48 M56 48 Q64 56 72 48", 5).Oval(48, 71, 6, 7)
            .Line("M70 10 H88 L70 29 H88", 11).Ink(Theme.Sky).Line("M70 10 H88 L70 29 H88", 5.5f)),
        ("Dizzy", p => p.Head(Theme.Hider).Line("M26 36 L40 50 M40 36 L26 50 M60 36 L74 50 M74 36 L60 50", 5)
            .Line("M33 70 Q41 60 50 69 T67 68", 5)),
        ("Hush", p => p.Head().Eyes(41).Line("M39 64 H61", 5).Ink(0xC47A1E).Line("M50 55 V78", 14).Box(42, 72, 30, 25, 11)
            .Ink(Theme.Cream).Line("M50 55 V78", 9).Box(44.5f, 74.5f, 25, 20, 9)),
        ("Mutant", p => p.Ink(Theme.Sand).Fill("M17 32 L12 8 L36 17 Z M83 32 L88 8 L64 17 Z", 3).Head(Theme.Mutant).Eyes(47)
            .Line("M25 32 L43 39 M75 32 L57 39", 5).Fill("M29 61 H71 Q66 81 50 81 Q34 81 29 61 Z", 2)
            .Ink(Color.White).Fill("M35 61 H44 L40 70 Z M56 61 H65 L60 70 Z", 1)),
        ("Peek", p => p.Ink(Theme.Primary).Disc(50, 44, 33).WideEye(37, 36, 3).WideEye(63, 36, 3)
            .Ink(Cardboard).Box(13, 52, 74, 42, 6).Ink(0xB87C45).Fill("M13 52 H87 L94 64 H6 Z", 2).Ink(Theme.Sand).Box(43, 50, 14, 28, 2)),
        ("Search", p => p.Head().Eye(28, 45).Line("M27 70 H43", 5).Ink(0x8A5A33).Line("M76 62 L90 86", 10)
            .Ink(0xDFF5FF).Disc(63, 43, 21).Ink(Theme.Ink).Ring(63, 43, 21, 6).Oval(63, 43, 9, 12).Ink(Color.White).Disc(66, 38, 3.5f)),
        ("Winner", p => p.At(6, 12, 0.88f, q => q.Head().Line("M26 47 Q34 37 42 47 M58 47 Q66 37 74 47", 5).OpenMouth())
            .Ink(Theme.Seeker).Fill("M30 27 L25 9 L39 17 L50 5 L61 17 L75 9 L70 27 Z", 2.5f).Ink(Theme.Cream).Disc(50, 21, 3.5f)),
    ];

    // Heads and eyes leave the pen in ink, ready for the lines of the expression.
    extension(Pen p)
    {
        private Pen Head(Color? skin = null)
        {
            // The darker disc goes down first and sits lower than the face: it reaches y = 96
            // while the oval over it ends at 91, so a rim of 5 shows under the chin.
            var color = skin ?? Theme.Primary;
            return p.Ink(Color.Lerp(color, Color.Hex(0x7A3410), 0.3f)).Disc(50, 53, 43)
                .Gradient(6, color.Lighter(0.25f), 70, color).Oval(50, 49, 43, 42).Ink(Theme.Ink);
        }

        // Leaves the pen half transparent, so Eyes has to follow before any line is drawn, as in
        // Smile.
        private Pen Cheeks() => p.Ink(Theme.Seeker.WithAlpha(0.5f)).Oval(22, 59, 8, 5).Oval(78, 59, 8, 5);

        private Pen Eye(float x, float y) => p.Ink(Theme.Ink).Oval(x, y, 5.5f, 8).Ink(Color.White).Disc(x + 1.5f, y - 3, 2).Ink(Theme.Ink);

        private Pen Eyes(float y = 44) => p.Eye(35, y).Eye(65, y);

        // The glance moves only the pupil. With radii of 11.5 and 5 it stays inside the white up
        // to a glance of 6.5 either way.
        private Pen WideEye(float x, float y, float glance = 0) => p.Ink(Color.White).Disc(x, y, 11.5f).Ink(Theme.Ink).Disc(x + glance, y, 5);

        // Ends in white, unlike the heads and eyes, so ink lines go before it, as in Laugh.
        private Pen OpenMouth() => p.Ink(Theme.Ink).Fill("M31 59 H69 Q67 81 50 81 Q33 81 31 59 Z", 2)
            .Ink(Tongue).Oval(50, 75, 10, 5.5f).Ink(Color.White).Box(35, 59, 30, 5, 2);

        // The path is drawn about its own origin and At carries it into place. Winner uses the
        // scale too: an offset of 6 and a scale of 0.88 keep x = 50 at 50.
        private Pen Heart(float x, float y) =>
            p.Ink(0xE8384F).At(x, y, 1, q => q.Fill("M0 11 C-24 -4 -9 -19 0 -7 C9 -19 24 -4 0 11 Z", 1.5f));
    }
}

/*
 * Paints ten animal faces onto the avatars sheet, one icon for each name listed in Bake. An animal
 * starts from Ground, adds its body or head, and then passes through whichever of Face, Cheeks and
 * Smile it needs; these calls are nested, so they read from the inside out. Owl, Frog and Panda
 * paint eyes of their own instead of using Face. Later paint covers earlier paint, which is why
 * ears come before the head that hides their bases.
 */
using Stillhunt.Content.Art;
using Stillhunt.Content.Baking;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Avatars;

/// <summary>The players' avatars: round animal faces, each on a ground of its own colour, for lists, cards and chat lines.</summary>
public sealed class AvatarSet : IContentSet
{
    public const string Sheet = "avatars";

    /// <summary>
    /// Has the same value as Theme.Ink, but the two are not linked, so a change to one must be made
    /// to the other to keep them alike.
    /// </summary>
    private const int Outline = 0x1E1B3A;
    private const int White = 0xFFFFFF;
    private const int Blush = 0xFF9AA8;

    public void Bake(Bakery bakery)
    {
        var sheet = new SpriteSheet(bakery, Sheet);
        sheet.Icon(AvatarNames.Fox, Fox, 192);
        sheet.Icon(AvatarNames.Cat, Cat, 192);
        sheet.Icon(AvatarNames.Bear, Bear, 192);
        sheet.Icon(AvatarNames.Owl, Owl, 192);
        sheet.Icon(AvatarNames.Frog, Frog, 192);
        sheet.Icon(AvatarNames.Panda, Panda, 192);
        sheet.Icon(AvatarNames.Rabbit, Rabbit, 192);
        sheet.Icon(AvatarNames.Penguin, Penguin, 192);
        sheet.Icon(AvatarNames.Chick, Chick, 192);
        sheet.Icon(AvatarNames.Pig, Pig, 192);
    }

    /// <summary>
    /// The lighter disc is smaller and sits 6 higher, so the darker colour shows 2 wide at the top
    /// and 14 at the bottom, like a shadow.
    /// </summary>
    private static Pen Ground(Pen p, int colour) => p.Ink(colour).Disc(50, 50, 48).Ink(Color.Hex(colour).Lighter(0.2f)).Disc(50, 44, 40);

    /// <summary>Two round eyes with a glint, and a small smile.</summary>
    private static Pen Face(Pen p, float y = 54, float apart = 12) => p.Ink(Outline).Disc(50 - apart, y, 5).Disc(50 + apart, y, 5)
        .Ink(White).Disc(51.5f - apart, y - 1.5f, 1.6f).Disc(51.5f + apart, y - 1.5f, 1.6f);

    private static Pen Cheeks(Pen p, float y = 64) => p.Ink(Color.Hex(Blush).WithAlpha(0.8f)).Oval(29, y, 6, 4).Oval(71, y, 6, 4);

    /// <summary>
    /// The arc runs from 20 to 160 degrees, below its centre, so the corners turn up. The centre is
    /// y, and the lowest point lies 6 further down.
    /// </summary>
    private static Pen Smile(Pen p, float y = 66) => p.Ink(Outline).Arc(50, y, 6, 20, 140, 3.5f);

    /// <summary>
    /// Face gets 52 and 13, so the eyes are at x 37 and 63; Cheeks and Smile keep their defaults.
    /// </summary>
    internal static Pen Fox(Pen p) => Smile(Cheeks(Face(Ground(p, 0x2EC4A0)
        .Ink(0xF08A3C).Fill("M20 48 L26 14 L46 34 Z M80 48 L74 14 L54 34 Z", 5).Ink(0x5A2E1A).Fill("M27 36 L29 22 L39 32 Z M73 36 L71 22 L61 32 Z", 2)
        .Ink(0xF08A3C).Oval(50, 56, 31, 27).Ink(White).Fill("M26 62 Q50 50 74 62 Q68 84 50 84 Q32 84 26 62 Z", 4), 52, 13)))
        .Ink(Outline).Oval(50, 66, 4.5f, 3.5f);

    private static Pen Cat(Pen p) => Smile(Cheeks(Face(Ground(p, 0xA55EEA)
        .Ink(0x9AA3B5).Fill("M22 50 L24 16 L46 32 Z M78 50 L76 16 L54 32 Z", 5).Ink(0xFFB8C6).Fill("M28 38 L29 24 L39 32 Z M72 38 L71 24 L61 32 Z", 2)
        .Ink(0x9AA3B5).Oval(50, 58, 32, 27))))
        .Ink(0xFF8FA8).Fill("M46 62 H54 L50 67 Z", 2).Ink(Outline).Line("M12 62 L30 65 M12 72 L30 70 M88 62 L70 65 M88 72 L70 70", 2);

    private static Pen Bear(Pen p) => Smile(Face(Ground(p, 0xFFC53D)
        .Ink(0x9C6137).Disc(26, 28, 12).Disc(74, 28, 12).Ink(0xE0A77A).Disc(26, 28, 6).Disc(74, 28, 6)
        .Ink(0x9C6137).Oval(50, 56, 32, 29).Ink(0xE0A77A).Oval(50, 68, 14, 11), 52), 70)
        .Ink(Outline).Oval(50, 63, 5, 4);

    private static Pen Owl(Pen p) => Ground(p, 0x8FD6F5)
        .Ink(0x8A5A3B).Fill("M22 34 L30 18 L42 28 Z M78 34 L70 18 L58 28 Z", 4).Oval(50, 58, 32, 32)
        .Ink(0xC8956B).Oval(50, 72, 18, 14).Ink(White).Disc(37, 50, 12).Disc(63, 50, 12)
        .Ink(Outline).Disc(37, 51, 6).Disc(63, 51, 6).Ink(White).Disc(39, 49, 2).Disc(65, 49, 2)
        .Ink(0xFFC53D).Fill("M45 60 H55 L50 70 Z", 2);

    /// <summary>
    /// The green discs behind the eyes rise to y 22, while the head starts at 37, so the eyes bulge
    /// above it.
    /// </summary>
    private static Pen Frog(Pen p) => Cheeks(Ground(p, 0xFF6B5E)
        .Ink(0x6CCB5F).Disc(33, 36, 14).Disc(67, 36, 14).Oval(50, 62, 36, 25)
        .Ink(White).Disc(33, 35, 9).Disc(67, 35, 9).Ink(Outline).Disc(33, 36, 5).Disc(67, 36, 5)
        .Ink(White).Disc(35, 34, 1.6f).Disc(69, 34, 1.6f), 66)
        .Ink(Outline).Arc(50, 58, 16, 30, 120, 3.5f);

    /// <summary>
    /// Each eye patch turns about its own centre, so it stays in place, and the opposite angles
    /// make the two mirror each other.
    /// </summary>
    private static Pen Panda(Pen p) => Smile(Ground(p, 0x2EC4A0)
        .Ink(Outline).Disc(26, 30, 11).Disc(74, 30, 11).Ink(White).Oval(50, 57, 32, 29)
        .Ink(Outline).Turned(-25, 37, 54, q => q.Oval(37, 54, 8, 10)).Turned(25, 63, 54, q => q.Oval(63, 54, 8, 10))
        .Ink(White).Disc(38, 53, 3).Disc(62, 53, 3).Ink(Outline).Disc(38, 53, 1.6f).Disc(62, 53, 1.6f), 70)
        .Ink(Outline).Oval(50, 65, 5, 3.5f);

    /// <summary>
    /// Eyes, cheeks and mouth are all set lower than their defaults, to suit a head centred at y 62
    /// under the long ears.
    /// </summary>
    private static Pen Rabbit(Pen p) => Smile(Cheeks(Face(Ground(p, 0xFFC53D)
        .Ink(0xF4EEF2).Oval(37, 24, 8, 20).Oval(63, 24, 8, 20).Ink(0xFFB8C6).Oval(37, 25, 4, 14).Oval(63, 25, 4, 14)
        .Ink(0xF4EEF2).Oval(50, 62, 29, 25), 58, 11), 68), 72)
        .Ink(0xFF8FA8).Oval(50, 66, 4, 3);

    private static Pen Penguin(Pen p) => Cheeks(Face(Ground(p, 0x8FD6F5)
        .Ink(0x34405E).Oval(50, 54, 34, 34).Ink(White).Fill("M50 38 Q28 30 24 58 Q26 84 50 86 Q74 84 76 58 Q72 30 50 38 Z", 2), 54, 12), 66)
        .Ink(0xFFA23D).Fill("M43 62 H57 L50 70 Z", 3);

    private static Pen Chick(Pen p) => Cheeks(Face(Ground(p, 0xFF6B5E)
        .Ink(0xFFD84D).Fill("M46 22 Q48 10 54 14 Q52 18 52 24 Z", 2).Disc(50, 58, 30), 56, 12), 66)
        .Ink(0xFF9A3D).Fill("M43 63 H57 L50 71 Z", 3);

    /// <summary>
    /// The snout is painted before Face, whose eyes at y 50 stay clear of its top edge at 57.
    /// </summary>
    private static Pen Pig(Pen p) => Face(Ground(p, 0x8FD6F5)
        .Ink(0xF59DB0).Fill("M20 40 L24 18 L42 30 Z M80 40 L76 18 L58 30 Z", 5).Oval(50, 56, 33, 29)
        .Ink(0xE57891).Oval(50, 66, 12, 9).Ink(0x9C3F57).Oval(45.5f, 66, 2.5f, 3.5f).Oval(54.5f, 66, 2.5f, 3.5f), 50, 14);
}

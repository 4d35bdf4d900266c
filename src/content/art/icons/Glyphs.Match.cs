/*
 * Draws the icons of play and of skills. DrawMatch ends by calling DrawSkills, so both groups land
 * on the one sheet it is handed. The named shapes take a pen and return it, which lets them stand
 * as an icon of their own or be scaled into a larger one with At. Positions lie on a square of 100
 * by 100, and order matters: Cut removes from what is already painted, so holes come after the
 * solid parts.
 */
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Art;

public sealed partial class Glyphs
{
    public static Pen Chair(Pen p) => p.Box(27, 9, 46, 35, 10).Box(19, 52, 62, 15, 7).Line("M35 40 V55 M65 40 V55 M29 64 L26 87 M71 64 L74 87", 9);

    /// <summary>
    /// The inner circle runs counter-clockwise against the clockwise lens, so it stays a hole; the
    /// disc then puts a pupil of radius 8 inside that hole of radius 16.
    /// </summary>
    public static Pen Eye(Pen p) =>
        p.Fill("M9 50 Q26 23 50 23 Q74 23 91 50 Q74 77 50 77 Q26 77 9 50 Z M50 34 A16 16 0 0 0 50 66 A16 16 0 0 0 50 34 Z", 2).Disc(50, 50, 8);

    public static Pen Duck(Pen p) =>
        p.Disc(62, 32, 19).Fill("M78 31 L92 36 L78 41 Z", 3).Fill("M12 48 Q30 60 50 50 H70 Q86 60 79 74 Q74 84 56 84 H38 Q12 82 12 48 Z");

    public static Pen Crate(Pen p) => p.Fill("M50 11 L81 27 L50 43 L19 27 Z M14 37 L45 53 V88 L14 71 Z M86 37 L55 53 V88 L86 71 Z", 2.5f);

    public static Pen Lamp(Pen p) => p.Fill("M36 15 H64 L77 48 H23 Z", 5).Line("M50 50 V82 M33 85 H67");

    private static Pen Hand(Pen p) => p.Line("M43 16 V60", 16).Line("M58 46 V62 M72 51 V64", 14)
        .Fill("M39 56 H75 V72 Q75 87 62 87 H48 Q41 87 36 80 L20 59 Q26 52 39 66 Z");

    private static void DrawMatch(SpriteSheet sheet)
    {
        sheet.Icon("chair", Chair);
        sheet.Icon("crate", Crate);
        sheet.Icon("lamp", Lamp);
        sheet.Icon("eye", Eye);
        sheet.Icon("hand", Hand);
        sheet.Icon("pointer", p => p.Fill("M50 14 L79 84 L50 68 L21 84 Z", 6));
        sheet.Icon("aim", p => p.Ring(50, 50, 30, 8).Disc(50, 50, 7).Round(4, 50, 50, q => q.Line("M50 9 V28", 8)));
        sheet.Icon("move", p => p.Disc(50, 50, 10).Round(4, 50, 50, q => q.Fill("M50 10 L63 26 H37 Z")));
        sheet.Icon("jump", p => p.Fill("M50 13 L78 44 H60 V62 H40 V44 H22 Z", 6).Line("M24 86 H76", 11));
        sheet.Icon("crouch", p => p.Disc(60, 23, 13).Line("M49 43 L35 62", 19).Line("M36 64 L62 66 L50 86 H64 M52 44 L66 52 L80 46", 11));
        sheet.Icon("hammer", p => p.Turned(35, 50, 50, q => q.Box(18, 10, 64, 36, 11).Line("M50 56 V90", 14).Cut().Line("M32 5 V48 M68 5 V48", 4)));
        sheet.Icon("ghost", p => p.Fill("M20 86 V44 A30 30 0 0 1 80 44 V86 L65 76 L50 86 L35 76 Z").Cut().Oval(38, 45, 6, 9).Oval(62, 45, 6, 9));
        // One spike is drawn at the top and repeated every 45 degrees. Its line ends at y 26,
        // inside the body whose edge is at 21, so the two join.
        sheet.Icon("germ", p => p.Disc(50, 50, 29).Round(8, 50, 50, q => q.Line("M50 14 V26", 7).Disc(50, 12, 7))
            .Cut().Disc(40, 45, 7).Disc(61, 47, 5).Disc(51, 64, 4.5f));
        sheet.Icon("bomb", p => p.Disc(44, 60, 32).Turned(40, 44, 60, q => q.Box(33, 19, 22, 16, 4)).Line("M68 31 Q72 22 80 21", 6)
            .Star(84, 17, 11, 4, radius: 2).Cut().Arc(44, 60, 20, 185, 60, 7));
        sheet.Icon("stun", p => p.Line("M50 54 A6 6 0 0 1 44 46 A13 13 0 0 1 66 48 A21 21 0 0 1 30 66 A31 31 0 0 1 56 20", 9)
            .Star(80, 24, 13, 6, radius: 2.5f).Star(78, 78, 10, 5, radius: 2.5f));
        DrawSkills(sheet);
    }

    private static void DrawSkills(SpriteSheet sheet)
    {
        sheet.Icon("skill_clone", p => p.At(-6, 12, 0.88f, Chair).At(58, 0, 0.42f, Sparkle).At(70, 40, 0.28f, Sparkle));
        // The crate is centred: 27 + 0.46 * 50 = 50. Each arc runs from 195 to 310 degrees and
        // ends near (74, 21), on the slanted side of its arrowhead; the second copy is half a turn
        // away.
        sheet.Icon("skill_change", p => p.At(27, 27, 0.46f, Crate).Round(2, 50, 50, q => q.Arc(50, 50, 38, 195, 115, 8).Fill("M84 14 V31 H67 Z", 3)));
        // The cut is the front card grown by 6 on each side, which leaves a gap between the cards.
        // Ink then ends the cutting, or the front card would be removed as well.
        sheet.Icon("skill_copy", p => p.Box(34, 10, 56, 56, 13).Cut().Box(4, 28, 68, 68, 18)
            .Ink(Color.White).Box(10, 34, 56, 56, 13).Cut().Line("M38 50 V74 M26 62 H50", 8));
        sheet.Icon("skill_speed", p => p.Fill("M58 10 L22 56 H46 L41 90 L79 42 H54 Z", 5));
        // At a scale of 0.74 the left seat ends and the right one begins at about x 50, so the cut
        // line is what keeps the chairs apart.
        sheet.Icon("skill_double", p => p.At(-10, 12, 0.74f, Chair).At(36, 12, 0.74f, Chair).Cut().Line("M50 0 V100", 4));
        sheet.Icon("skill_seer", p => p.At(0, 12, 1, Eye).Line("M50 9 V21 M22 17 L28 27 M78 17 L72 27", 8));
        sheet.Icon("skill_whistle", p => p.Disc(38, 62, 27).Fill("M38 39 H89 V52 L56 59 Z").Line("M52 22 V11 M68 24 L75 15 M36 24 L29 15", 7)
            .Cut().Disc(37, 63, 10));
        sheet.Icon("skill_paint", p => p.Box(17, 38, 42, 55, 11).Box(24, 27, 28, 20, 9).Box(31, 11, 16, 12, 4)
            .Disc(61, 18, 4).Disc(75, 11, 4.5f).Disc(75, 26, 4.5f).Disc(89, 18, 4.5f).Disc(88, 36, 4.5f).Cut().Disc(38, 66, 10));
        sheet.Icon("skill_decoy", p => Duck(p).Cut().Disc(66, 28, 4).Arc(44, 58, 15, 30, 110, 5));
        sheet.Icon("skill_gold", p => p.Fill("M50 11 Q66 22 82 22 Q84 72 50 89 Q16 72 18 22 Q34 22 50 11 Z").Cut().Star(50, 48, 18, 8.5f, radius: 2));
    }
}

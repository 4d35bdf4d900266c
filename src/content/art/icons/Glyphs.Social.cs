/*
 * Draws the icons of friends, messages and notices; Bake hands DrawSocial the same sheet that the
 * rest of the class fills.
 */
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Art;

public sealed partial class Glyphs
{
    private static Pen Person(Pen p) => p.Disc(50, 30, 20).Fill("M20 84 Q20 61 42 61 H58 Q80 61 80 84 Z", 5);

    private static void DrawSocial(SpriteSheet sheet)
    {
        sheet.Icon("person", Person);
        // Painted back to front: the far figure, a larger cut in the shape of the near one, then
        // the near figure. The near head falls at (37, 37) with a radius of about 17, so the cut
        // of 22 leaves a gap of 5. Without Ink after Cut, the near figure would be cut away.
        sheet.Icon("friends", p => p.At(34, 12, 0.7f, Person).Cut().Disc(37, 37, 22).Box(2, 53, 70, 50, 26).Ink(Color.White).At(-5, 12, 0.84f, Person));
        sheet.Icon("add_friend", p => p.At(-8, 6, 0.92f, Person).Line("M79 28 V56 M65 42 H93"));
        sheet.Icon("mail", p => p.Box(7, 19, 86, 62, 13).Cut().Line("M20 34 L50 56 L80 34", 8));
        sheet.Icon("mail_open", p => p.Fill("M15 42 L50 16 L85 42 V81 H15 Z", 7).Cut().Fill("M22 44 H78 L50 64 Z", 2));
        // The tail starts at y 66, inside the bubble that ends at 74, so the two join.
        sheet.Icon("chat", p => p.Box(8, 14, 84, 60, 22).Fill("M28 66 L24 87 L50 68 Z").Cut().Disc(31, 44, 6.5f).Disc(50, 44, 6.5f).Disc(69, 44, 6.5f));
        sheet.Icon("send", p => p.Fill("M17 18 L86 50 L17 82 L27 50 Z", 6).Cut().Line("M16 50 H50", 7));
        sheet.Icon("smile", p => p.Disc(50, 50, 43).Cut().Oval(36, 40, 5.5f, 8).Oval(64, 40, 5.5f, 8).Arc(50, 52, 21, 30, 120, 8));
        sheet.Icon("megaphone", p => p.Fill("M15 39 H36 L70 18 V78 L36 57 H15 Z", 6).Line("M29 60 L35 83", 13).Line("M88 39 V57", 8));
        sheet.Icon("crown", p => p.Fill("M13 31 L33 48 L50 20 L67 48 L87 31 L79 77 H21 Z", 6));
        sheet.Icon("flag", p => p.Line("M22 13 V88").Fill("M24 19 Q40 11 54 20 T83 20 V55 Q68 64 54 55 T24 55 Z"));
        sheet.Icon("console", p => p.Box(7, 16, 86, 68, 14).Cut().Line("M25 37 L40 50 L25 63 M52 64 H72", 8));
    }
}

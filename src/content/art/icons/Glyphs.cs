/*
 * Paints the plain icons onto the one sheet named by Sheet. Bake makes the sheet and passes it to
 * four drawing methods in turn, and each registers its icons by name with a function that draws on
 * a pen. Shapes used more than once, such as Chevron and Padlock, are methods of their own, and
 * their variants come from turning them or passing another path. The class keeps no state; all
 * drawing goes through the sheet and the pen.
 */
using Stillhunt.Content.Baking;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Art;

/// <summary>The plain icons of menus and buttons: white, filled and rounded, for an image to tint.</summary>
public sealed partial class Glyphs : IContentSet
{
    public const string Sheet = "glyphs";

    /// <summary>
    /// An icon reaches the sheet only if its group is called from here, directly or through
    /// DrawMatch. The bakery finds and creates the set itself, by reflection.
    /// </summary>
    public void Bake(Bakery bakery)
    {
        var sheet = new SpriteSheet(bakery, Sheet);
        DrawSigns(sheet);
        DrawPlaces(sheet);
        DrawSocial(sheet);
        DrawMatch(sheet);
    }

    public static Pen Search(Pen p) => p.Ring(43, 43, 26, 13).Line("M65 65 L84 84", 16);

    public static Pen Sparkle(Pen p) => p.Fill("M50 12 Q54 46 88 50 Q54 54 50 88 Q46 54 12 50 Q46 46 50 12 Z");

    /// <summary>
    /// Points left, with its tip at x 32. Turns are clockwise, so 90 degrees makes it point up, 180
    /// right and 270 down.
    /// </summary>
    private static Pen Chevron(Pen p) => p.Line("M62 20 L32 50 L62 80", 16);

    private static Pen Arrow(Pen p) => p.Fill("M50 14 L82 50 H61 V84 H39 V50 H18 Z", 6);

    /// <summary>
    /// The shackle goes first so that the body, which starts at y 43, covers its feet at 46. The
    /// closed path brings both legs down to 46; the open one stops its right end at 22, clear of
    /// the body.
    /// </summary>
    private static Pen Padlock(Pen p, string shackle) =>
        p.Line(shackle, 11).Box(17, 43, 66, 49, 12).Cut().Disc(50, 63, 7.5f).Line("M50 64 V76", 7);

    private static void DrawSigns(SpriteSheet sheet)
    {
        sheet.Icon("close", p => p.Line("M24 24 L76 76 M76 24 L24 76", 16));
        sheet.Icon("plus", p => p.Line("M50 18 V82 M18 50 H82", 16));
        sheet.Icon("minus", p => p.Line("M18 50 H82", 16));
        sheet.Icon("tick", p => p.Line("M18 53 L40 75 L82 28", 16));
        sheet.Icon("back", Chevron);
        sheet.Icon("next", p => p.Turned(180, 50, 50, Chevron));
        sheet.Icon("up", p => p.Turned(90, 50, 50, Chevron));
        sheet.Icon("down", p => p.Turned(270, 50, 50, Chevron));
        sheet.Icon("arrow_up", Arrow);
        sheet.Icon("arrow_down", p => p.Turned(180, 50, 50, Arrow));
        sheet.Icon("play", p => p.Fill("M32 20 L80 50 L32 80 Z", 8));
        sheet.Icon("search", Search);
        sheet.Icon("sparkle", Sparkle);
        sheet.Icon("lock", p => Padlock(p, "M32 46 V32 A18 18 0 0 1 68 32 V46"));
        sheet.Icon("unlock", p => Padlock(p, "M32 46 V28 A18 18 0 0 1 67 22"));
        // This pair repeats the shackle paths of "lock" and "unlock", so a new look for one pair
        // must be copied to the other to keep them alike.
        sheet.Icon("skill_locked", p => Padlock(p, "M32 46 V32 A18 18 0 0 1 68 32 V46"));
        sheet.Icon("skill_not_lock", p => Padlock(p, "M32 46 V28 A18 18 0 0 1 67 22"));
        sheet.Icon("refresh", p => p.Arc(50, 52, 31, 15, 290, 13).Fill("M84 16 V42 H58 Z"));
        sheet.Icon("spinner", p => p.Arc(50, 50, 38, 0, 280, 14));
        sheet.Icon("info", p => p.Disc(50, 50, 43).Cut().Disc(50, 29, 7).Line("M50 48 V72", 12));
        sheet.Icon("question", p => p.Disc(50, 50, 43).Cut().Line("M37 38 C37 21 64 21 64 38 C64 48 50 47 50 57").Disc(50, 73, 6.5f));
        sheet.Icon("warning", p => p.Fill("M50 18 L86 80 H14 Z", 9).Cut().Line("M50 36 V57").Disc(50, 73, 6.5f));
        sheet.Icon("clock", p => p.Disc(50, 50, 43).Cut().Line("M50 26 V52 L67 62"));
        sheet.Icon("list", p => p.Line("M40 24 H84 M40 50 H84 M40 76 H84", 13).Disc(18, 24, 8).Disc(18, 50, 8).Disc(18, 76, 8));
        sheet.Icon("exit", p => p.Line("M50 15 H26 Q17 15 17 24 V76 Q17 85 26 85 H50 M42 50 H72", 12).Fill("M69 33 L88 50 L69 67 Z"));
        sheet.Icon("bin", p => p.Line("M18 25 H82").Box(38, 10, 24, 14, 6).Fill("M29 42 H71 L67 84 H33 Z", 7).Cut().Line("M42 50 V75 M58 50 V75", 6));
        sheet.Icon("pencil", p => p.Turned(45, 50, 50, q => q.Box(36, 0, 28, 18, 7).Fill("M40 27 H60 V74 L50 94 L40 74 Z")));
    }

    private static void DrawPlaces(SpriteSheet sheet)
    {
        // Each tooth reaches down to y 28, past the body's edge at 17, so it joins the body. The
        // hole is cut last.
        sheet.Icon("gear", p => p.Disc(50, 50, 33).Round(8, 50, 50, q => q.Box(40, 6, 20, 22, 6)).Cut().Disc(50, 50, 14));
        sheet.Icon("home", p => p.Fill("M50 16 L86 48 H77 V82 H23 V48 H14 Z", 6).Cut().Box(41, 58, 18, 40, 8));
        sheet.Icon("bag", p => p.Arc(50, 30, 17, 180, 180, 9).Fill("M24 38 H76 L81 83 H19 Z", 8).Cut().Arc(50, 50, 16, 15, 150, 8));
        sheet.Icon("book", p => p.Fill("M12 22 Q30 15 43 26 V82 Q30 72 12 77 Z M88 22 Q70 15 57 26 V82 Q70 72 88 77 Z"));
        sheet.Icon("podium", p => p.Box(36, 44, 28, 46, 6).Box(6, 58, 26, 32, 6).Box(68, 68, 26, 22, 6).Star(50, 23, 14, 7, radius: 3));
        sheet.Icon("calendar", p => p.Box(11, 18, 78, 73, 13).Line("M31 11 V22 M69 11 V22")
            .Cut().Line("M8 38 H92", 5).Line("M36 64 L46 74 L65 54", 9));
        // One corner pip at (31, 31) is repeated by quarter turns; with the middle pip that makes
        // five.
        sheet.Icon("dice", p => p.Box(11, 11, 78, 78, 18).Cut().Disc(50, 50, 7.5f).Round(4, 50, 50, q => q.Disc(31, 31, 7.5f)));
        sheet.Icon("video", p => p.Box(7, 19, 86, 62, 16).Cut().Fill("M42 38 L63 50 L42 62 Z"));
        // The cut is 12 wide and the white slash 6, which leaves a gap of 3 on each side between
        // slash and letters. The ring is drawn after the cut, so it stays whole.
        sheet.Icon("no_ads", p => p.Letters("AD", 50, 50, 40).Cut().Line("M24 24 L76 76", 12).Ink(Color.White).Ring(50, 50, 40, 9).Line("M22 22 L78 78", 6));
        sheet.Icon("bulb", p => p.Disc(50, 38, 30).Box(36, 50, 28, 24, 6).Line("M42 85 H58", 11).Cut().Arc(50, 38, 17, 190, 70, 6));
        sheet.Icon("music", p => p.Line("M38 74 V24 L80 15 V65", 9).Fill("M38 24 L80 15 V29 L38 38 Z").Oval(27, 76, 15.5f, 13).Oval(69, 67, 15.5f, 13));
        sheet.Icon("speaker", p => p.Fill("M13 39 H28 L48 21 V79 L28 61 H13 Z", 5).Arc(52, 50, 18, -42, 84, 8).Arc(52, 50, 35, -45, 90, 8));
        sheet.Icon("globe", p => p.Disc(50, 50, 43).Cut().Line("M50 5 Q16 50 50 95 Q84 50 50 5 M6 36 H94 M6 64 H94", 5));
        sheet.Icon("screen", p => p.Box(8, 15, 84, 56, 11).Line("M32 85 H68 M50 70 V84", 9).Cut().Fill("M25 57 L42 35 L54 49 L62 42 L75 57 Z", 2));
        sheet.Icon("server", p => p.Box(12, 15, 76, 31, 10).Box(12, 54, 76, 31, 10).Cut().Disc(29, 30.5f, 6).Disc(29, 69.5f, 6));
        // Angles grow clockwise from the right, so 270 is up. Half of 84 added to 228 gives 270,
        // which opens both arcs evenly around the upright.
        sheet.Icon("signal", p => p.Disc(50, 77, 10).Arc(50, 80, 31, 228, 84, 12).Arc(50, 80, 55, 228, 84, 12));
        sheet.Icon("key", p => p.Disc(32, 66, 24).Line("M44 54 L82 16 M74 25 L86 37 M61 38 L70 47", 12).Cut().Disc(28, 70, 8));
        sheet.Icon("page", p => p.Fill("M25 15 H58 L76 33 V85 H25 Z", 7).Cut().Line("M35 48 H65 M35 66 H58", 7));
        sheet.Icon("map", p => p.Fill("M12 26 L31 18 V74 L12 82 Z M42 18 L58 26 V82 L42 74 Z M69 26 L88 18 V74 L69 82 Z", 3));
        sheet.Icon("shirt", p => p.Fill("M34 17 Q50 32 66 17 L89 32 L80 47 L70 43 V84 H30 V43 L20 47 L11 32 Z", 5));
        sheet.Icon("drop", p => p.Fill("M50 12 Q76 44 76 61 A26 26 0 0 1 24 61 Q24 44 50 12 Z").Cut().Arc(50, 61, 17, 95, 65, 6));
        sheet.Icon("hat", p => p.Fill("M29 22 H71 L67 66 H33 Z", 7).Line("M13 76 H87", 14).Cut().Line("M20 58 H80", 6));
    }
}

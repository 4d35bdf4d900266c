/*
 * Draws a short cartoon as a pure function of time. Bake hands Paint to the recorder, and Paint
 * derives the whole picture from the second it is given, so frames can be drawn in any order. The
 * figures are drawn back to front, and later ones cover earlier ones. One SKPaint is passed
 * through all helpers of a frame, so colour and style carry over from one call to the next. The
 * times in Paint, DrawHider and DrawSeeker depend on each other and must be changed together.
 */
using SkiaSharp;
using Stillhunt.Content.Baking;

namespace Stillhunt.Content.Video;

/// <summary>
/// The guide video, twenty seconds without words: a hider slips into a room and becomes a chair among chairs, a seeker
/// comes looking, misses a box and catches an odd chair, and the two ways a match ends. Painted frame by frame in 2D.
/// </summary>
public sealed class GuideFilm : IContentSet
{
    public const string FileName = "guide.mp4";

    private const int Width = 960;
    private const int Height = 540;
    private const int FramesPerSecond = 12;
    private const float Length = 20;
    /// <summary>
    /// The ground line: chairs, crates and people are drawn with their origin here, so negative y
    /// values reach upwards.
    /// </summary>
    private const float FloorY = 400;

    private static readonly SKColor Wall = SKColor.Parse("8FD6F5");
    private static readonly SKColor Floor = SKColor.Parse("F0DDB8");
    private static readonly SKColor Ink = SKColor.Parse("1E1B3A");
    private static readonly SKColor Cream = SKColor.Parse("FFF6E5");
    private static readonly SKColor ChairBlue = SKColor.Parse("4A7BD8");
    private static readonly SKColor Box = SKColor.Parse("D9A066");
    private static readonly SKColor Hider = SKColor.Parse("2EC4A0");
    private static readonly SKColor Seeker = SKColor.Parse("FF6B5E");
    private static readonly SKColor Primary = SKColor.Parse("FFC53D");
    private static readonly SKColor Leaf = SKColor.Parse("5DBB63");

    public void Bake(Bakery bakery) => bakery.AddFile(FileName, Mp4Writer.Record(Width, Height, FramesPerSecond, Length, Paint));

    /// <summary>One picture of the film at a second of it; called from several threads, so it keeps nothing between calls.</summary>
    public static void Paint(SKCanvas canvas, float second)
    {
        using var paint = new SKPaint { IsAntialias = true };
        Room(canvas, paint);
        // These moments match the helpers: the change in DrawHider is complete at 6.5, and the
        // seeker reaches the chair at 14.
        var hiderIsChair = second >= 6.5f;
        var caught = second >= 14f;
        Chair(canvas, paint, 560, 1, ChairBlue);
        Chair(canvas, paint, 700, 1, ChairBlue);
        // The crate shakes by up to a tenth of its size after the blow. At 12 frames a second the
        // sine moves on by about 3.3 radians a frame, a little over half a turn, so it mostly
        // flips between larger and smaller.
        Crate(canvas, paint, 250, second is > 11.5f and < 12.5f ? 1 + (0.1f * MathF.Sin(second * 40)) : 1);
        if (second < 20)
        {
            DrawHider(canvas, paint, second, hiderIsChair, caught);
        }

        if (second >= 8)
        {
            DrawSeeker(canvas, paint, second);
        }

        // Drawn after the figures so that none of them hides the clock.
        Clock(canvas, paint, second);
        if (second is > 11.5f and < 13.5f)
        {
            Heart(canvas, paint, 150, 80, broken: true);
        }

        if (second >= 16)
        {
            // Comes last because its dark veil must cover the whole scene.
            Endings(canvas, paint, second);
        }
    }

    private static void Room(SKCanvas canvas, SKPaint paint)
    {
        // Clearing paints every pixel, so nothing of an earlier picture shows through.
        canvas.Clear(Wall);
        Fill(canvas, paint, Floor, SKRect.Create(0, FloorY, Width, Height - FloorY));
        Fill(canvas, paint, Cream, SKRect.Create(620, 90, 200, 140), 12);
        Fill(canvas, paint, Wall.WithAlpha(200), SKRect.Create(632, 102, 176, 116), 8);
        Fill(canvas, paint, Leaf, SKRect.Create(860, 300, 50, 70), 25);
        Fill(canvas, paint, Box.WithAlpha(255), SKRect.Create(870, 360, 30, 40), 6);
    }

    /// <summary>
    /// Scaling happens about the floor, so a growing or squashed chair keeps its foot on the
    /// ground. With a squash of 0.85 the top drops from 150 to 127.5 above the floor.
    /// </summary>
    private static void Chair(SKCanvas canvas, SKPaint paint, float x, float scale, SKColor colour, float squash = 1)
    {
        canvas.Save();
        canvas.Translate(x, FloorY);
        canvas.Scale(scale, scale * squash);
        Fill(canvas, paint, colour, SKRect.Create(-40, -150, 80, 80), 16);
        Fill(canvas, paint, colour, SKRect.Create(-50, -75, 100, 22), 10);
        Fill(canvas, paint, Ink, SKRect.Create(-5, -53, 10, 40), 4);
        Fill(canvas, paint, Ink, SKRect.Create(-40, -14, 80, 10), 5);
        canvas.Restore();
    }

    private static void Crate(SKCanvas canvas, SKPaint paint, float x, float scale)
    {
        canvas.Save();
        canvas.Translate(x, FloorY);
        canvas.Scale(scale);
        Fill(canvas, paint, Box, SKRect.Create(-60, -110, 120, 110), 10);
        paint.Color = Box.WithAlpha(255).Darker();
        paint.StrokeWidth = 8;
        paint.Style = SKPaintStyle.Stroke;
        canvas.DrawLine(-50, -100, 50, -10, paint);
        canvas.DrawLine(50, -100, -50, -10, paint);
        // Eyes, Sparkles, Clock and Heart draw circles in whatever style the paint holds, so it
        // goes back to fill here.
        paint.Style = SKPaintStyle.Fill;
        canvas.Restore();
    }

    /// <summary>Walks in from the left, turns into a blue chair beside the others, and is struck when the seeker finds it.</summary>
    private static void DrawHider(SKCanvas canvas, SKPaint paint, float second, bool isChair, bool caught)
    {
        const float Spot = 420;
        // Runs from -60, outside the picture, to 420. At second 2 the eased share is 0.5 and x is
        // 180. The spot is 140 left of the chair at 560, the same gap as between the two real
        // chairs.
        var x = second < 4 ? -60 + (Spot + 60) * Ease(second / 4) : Spot;
        if (!isChair)
        {
            // Goes from 0 at second 5 to 1 at 6.5. The person shrinks by the share by which the
            // chair grows, so at 5.75 both stand at half size.
            var change = Math.Clamp((second - 5) / 1.5f, 0, 1);
            Person(canvas, paint, x, Hider, 1 - change, bob: second < 4 ? MathF.Sin(second * 12) * 6 : 0);
            if (change > 0)
            {
                Chair(canvas, paint, x, change, ChairBlue);
                Sparkles(canvas, paint, x, FloorY - 100, second);
            }

            return;
        }

        // The chair leans by 4 degrees from the seeker's entrance until it is caught, which is
        // what makes it the odd one.
        var tilt = second is > 8 and < 14 ? 4 : 0;
        canvas.Save();
        canvas.RotateDegrees(tilt, x, FloorY);
        Chair(canvas, paint, x, 1, ChairBlue, squash: caught && second < 15 ? 0.85f : 1);
        canvas.Restore();
        // For two seconds after the catch the hider's round head floats above the chair.
        if (caught && second < 16)
        {
            Sparkles(canvas, paint, x, FloorY - 120, second * 2);
            Fill(canvas, paint, Hider, SKRect.Create(x - 28, FloorY - 210, 56, 56), 28);
            Eyes(canvas, paint, x, FloorY - 185, 0);
        }
    }

    /// <summary>Comes in from the right, looks about, strikes the box by mistake and then the chair that stands askew.</summary>
    private static void DrawSeeker(SKCanvas canvas, SKPaint paint, float second)
    {
        // Each leg starts where the last one ended, so the seeker never jumps: 1020 to 820 by
        // second 10, to 340 beside the crate by 11.5, a wait until 13, then 490 by 14.
        var x = second < 10 ? Width + 60 - (Width - 760) * Ease((second - 8) / 2)
            : second < 11.5f ? 820 - 480 * Ease((second - 10) / 1.5f)
            : second < 13 ? 340
            : second < 14 ? 340 + 150 * Ease(second - 13)
            : 490;
        // "And" binds tighter than "or", so these are two time spans, one around each arrival. A
        // negative angle tips the hammer left, towards the target.
        var swing = second is > 11.2f and < 12 or > 13.7f and < 14.5f ? -60 : 20;
        var look = second < 11 ? MathF.Sin(second * 3) * 6 : -6;
        Person(canvas, paint, x, Seeker, 1, bob: MathF.Sin(second * 10) * 4, look: look);
        canvas.Save();
        // The pivot is at the lower end of the handle, so the head swings in an arc.
        canvas.RotateDegrees(swing, x - 40, FloorY - 120);
        Fill(canvas, paint, Ink, SKRect.Create(x - 46, FloorY - 200, 10, 80), 5);
        Fill(canvas, paint, Primary, SKRect.Create(x - 66, FloorY - 215, 50, 34), 10);
        canvas.Restore();
    }

    private static void Person(SKCanvas canvas, SKPaint paint, float x, SKColor colour, float scale, float bob = 0, float look = 0)
    {
        // A hider that has shrunk to nothing is skipped.
        if (scale <= 0.01f)
        {
            return;
        }

        canvas.Save();
        // The bob is applied before the scale, so it is in full pixels at any size. Positive
        // values move down.
        canvas.Translate(x, FloorY + bob);
        canvas.Scale(scale);
        Fill(canvas, paint, colour.Darker(), SKRect.Create(-30, -40, 22, 40), 10);
        Fill(canvas, paint, colour.Darker(), SKRect.Create(8, -40, 22, 40), 10);
        Fill(canvas, paint, colour, SKRect.Create(-40, -130, 80, 95), 28);
        Fill(canvas, paint, colour, SKRect.Create(-48, -220, 96, 96), 48);
        // The look goes in as the centre, so the eyes move as a whole and the pupils stay centred
        // in them.
        Eyes(canvas, paint, look, -175, 0);
        canvas.Restore();
    }

    private static void Eyes(SKCanvas canvas, SKPaint paint, float x, float y, float look)
    {
        paint.Color = Cream;
        canvas.DrawCircle(x - 16, y, 11, paint);
        canvas.DrawCircle(x + 16, y, 11, paint);
        paint.Color = Ink;
        canvas.DrawCircle(x - 16 + look, y + 2, 6, paint);
        canvas.DrawCircle(x + 16 + look, y + 2, 6, paint);
    }

    private static void Sparkles(SKCanvas canvas, SKPaint paint, float x, float y, float second)
    {
        paint.Color = Primary;
        for (var i = 0; i < 6; i++)
        {
            // Six dots stand 60 degrees apart and turn by 2 radians a second. Their distance
            // swings between 50 and 90, each dot out of step with the next.
            var angle = (i * MathF.Tau / 6) + second * 2;
            var reach = 70 + 20 * MathF.Sin(second * 8 + i);
            canvas.DrawCircle(x + reach * MathF.Cos(angle), y + reach * MathF.Sin(angle), 8, paint);
        }
    }

    /// <summary>A clock top left whose hand sweeps once over the film: the match's time, which the hiders want to outlast.</summary>
    private static void Clock(SKCanvas canvas, SKPaint paint, float second)
    {
        const float X = 80, Y = 80, R = 44;
        paint.Color = Cream;
        canvas.DrawCircle(X, Y, R, paint);
        paint.Color = Primary.WithAlpha(180);
        // Angles start at three o'clock, hence the -90 for the top. The dial is full at second 16,
        // when the endings appear; at second 4 it shows a quarter.
        canvas.DrawArc(SKRect.Create(X - R + 6, Y - R + 6, 2 * (R - 6), 2 * (R - 6)), -90, 360 * Math.Min(1, second / 16), true, paint);
        paint.Color = Ink;
        paint.StrokeWidth = 6;
        paint.StrokeCap = SKStrokeCap.Round;
        // The same angle as the arc's end, in radians for the sine and cosine.
        var angle = (-90 + 360 * Math.Min(1, second / 16)) * MathF.PI / 180;
        canvas.DrawLine(X, Y, X + (R - 10) * MathF.Cos(angle), Y + (R - 10) * MathF.Sin(angle), paint);
    }

    private static void Heart(SKCanvas canvas, SKPaint paint, float x, float y, bool broken)
    {
        paint.Color = broken ? SKColors.Gray : Seeker;
        canvas.DrawCircle(x - 14, y, 16, paint);
        canvas.DrawCircle(x + 14, y, 16, paint);
        // The invariant culture keeps the decimal point, since a comma would split a number in the
        // path data. The triangle takes the colour set for the circles.
        Shape(canvas, paint, FormattableString.Invariant($"M{x - 29} {y + 6} L{x} {y + 40} L{x + 29} {y + 6} Z"));
    }

    /// <summary>The two ends of a match side by side: the clock runs out with a hider left, or every hider is found.</summary>
    private static void Endings(SKCanvas canvas, SKPaint paint, float second)
    {
        // Fades in over 0.6 seconds: at 16.3 it is 0.5, the veil has an alpha of 100 and the
        // panels are 100 pixels below their place.
        var show = Math.Clamp((second - 16) / 0.6f, 0, 1);
        Fill(canvas, paint, Ink.WithAlpha((byte)(200 * show)), SKRect.Create(0, 0, Width, Height));
        Ending(canvas, paint, Width * 0.27f, Hider, show, second, clockDone: true);
        Ending(canvas, paint, Width * 0.73f, Seeker, show, second, clockDone: false);
    }

    private static void Ending(SKCanvas canvas, SKPaint paint, float x, SKColor colour, float show, float second, bool clockDone)
    {
        canvas.Save();
        canvas.Translate(0, (1 - show) * 200);
        Fill(canvas, paint, colour.WithAlpha(90), SKRect.Create(x - 190, 90, 380, 380), 40);
        Person(canvas, paint, x, colour, 1, bob: MathF.Sin(second * 8) * 10 - 40);
        paint.Color = Primary;
        // Uses the same sine as the bob above. The head's top is at 140 plus the swing and the
        // crown's base at top + 40, which is equal, so the crown stays on the head.
        var top = FloorY - 300 + MathF.Sin(second * 8) * 10;
        Shape(canvas, paint, FormattableString.Invariant(
            $"M{x - 40} {top + 40} L{x - 40} {top} L{x - 20} {top + 22} L{x} {top - 6} L{x + 20} {top + 22} L{x + 40} {top} L{x + 40} {top + 40} Z"));
        if (clockDone)
        {
            // Second 16 fixes the dial at full: time has run out.
            Clock(canvas, paint, 16);
        }
        else
        {
            Chair(canvas, paint, x + 130, 0.6f, ChairBlue);
            Sparkles(canvas, paint, x + 130, FloorY - 60, second);
        }

        canvas.Restore();
    }

    /// <summary>
    /// Sets both colour and style, so it doesn't depend on what was drawn before, but leaves its
    /// colour behind. A radius of half the side gives a circle.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKPaint paint, SKColor colour, SKRect rect, float radius = 0)
    {
        paint.Color = colour;
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>
    /// Draws in the paint's current colour, which the caller must set first.
    /// </summary>
    private static void Shape(SKCanvas canvas, SKPaint paint, string svg)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Starts and stops gently: 0.25 gives about 0.16 and 0.5 gives 0.5. The clamp holds a movement
    /// at its end when the time runs past it.
    /// </summary>
    private static float Ease(float share)
    {
        var t = Math.Clamp(share, 0, 1);
        return t * t * (3 - (2 * t));
    }
}

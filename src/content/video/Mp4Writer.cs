/*
 * Frames are painted and JPEG-encoded in parallel into an array indexed by frame number, and the
 * file is then put together around them in memory. Boxes are built from the inside out, since each
 * one's size field is computed from its finished parts. The frame data goes before the index that
 * points into it, so the offset of the first frame depends only on the length of the file-type
 * box.
 */
using System.Text;
using SkiaSharp;

namespace Stillhunt.Content.Video;

/// <summary>Makes MP4 files with one Motion-JPEG track, all of whose frames lie in one chunk.</summary>
public static class Mp4Writer
{
    private const int JpegQuality = 80;
    private const int BoxHeaderSize = 8;
    private const int FixedOne = 0x10000;
    private const int TrackId = 1;

    /// <summary>
    /// The identity matrix, row by row: its last column is in 2.30 fixed point, so one is
    /// 0x40000000 there and 0x10000 elsewhere.
    /// </summary>
    private static readonly byte[] Untransformed = Ints(FixedOne, 0, 0, 0, FixedOne, 0, 0, 0, 0x40000000);

    /// <summary>Films a painter, which gets a canvas and the second to paint, and is called from several threads at once.</summary>
    public static byte[] Record(int width, int height, int framesPerSecond, float seconds, Action<SKCanvas, float> paint)
    {
        // A half rounds to the even count: 0.5 seconds at 25 frames per second is 12.5, which
        // gives 12 frames.
        var frames = new byte[(int)MathF.Round(seconds * framesPerSecond)][];
        Parallel.For(0, frames.Length, frame =>
        {
            using var bitmap = new SKBitmap(width, height);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Black);
            paint(canvas, (float)frame / framesPerSecond);
            using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
            // Each pass writes only its own slot, so no lock is needed and the frames stay in
            // order whichever finishes first.
            frames[frame] = jpeg.ToArray();
        });

        var fileType = Box("ftyp", Text("isom"), Ints(0x200), Text("isommp41"));
        // The file type takes 24 bytes and the header of "mdat" 8, so the first frame starts at
        // byte 32. Anything put between them must be added here.
        var track = Track(width, height, framesPerSecond, frames, fileType.Length + BoxHeaderSize);
        return [.. fileType, .. Box("mdat", frames), .. Box("moov", MovieHeader(framesPerSecond, frames.Length), track)];
    }

    /// <summary>Time is counted in frames throughout. Creation dates stay zero, so that the same film makes the same file.</summary>
    private static byte[] MovieHeader(int framesPerSecond, int frameCount) => Box(
        "mvhd", Ints(0, 0, 0, framesPerSecond, frameCount, FixedOne), Shorts(0x100), new byte[10],
        Untransformed, new byte[24], Ints(TrackId + 1));

    private static byte[] Track(int width, int height, int framesPerSecond, byte[][] frames, int firstFrameOffset)
    {
        const int EnabledAndInMovie = 3;
        const int NoLanguage = 0x55C4;
        const int InThisFile = 1;
        return Box(
            "trak",
            Box(
                "tkhd", Ints(EnabledAndInMovie, 0, 0, TrackId, 0, frames.Length), new byte[16],
                Untransformed, Shorts(width, 0, height, 0)),
            Box(
                "mdia",
                Box("mdhd", Ints(0, 0, 0, framesPerSecond, frames.Length), Shorts(NoLanguage, 0)),
                Box("hdlr", Ints(0, 0), Text("vide"), new byte[13]),
                Box(
                    "minf",
                    Box("vmhd", Ints(1, 0, 0)),
                    Box("dinf", Box("dref", Ints(0, 1), Box("url ", Ints(InThisFile)))),
                    FrameTables(width, height, frames, firstFrameOffset))));
    }

    /// <summary>
    /// A reader finds a frame by adding the sizes of those before it to the one chunk offset: after
    /// frames of 500 and 700 bytes, the third starts at 32 + 1200 = 1232.
    /// </summary>
    private static byte[] FrameTables(int width, int height, byte[][] frames, int firstFrameOffset) => Box(
        "stbl",
        Box("stsd", Ints(0, 1), Description(width, height)),
        Box("stts", Ints(0, 1, frames.Length, 1)),
        Box("stsc", Ints(0, 1, 1, frames.Length, 1)),
        Box("stsz", Ints([0, 0, frames.Length, .. frames.Select(frame => frame.Length)])),
        Box("stco", Ints(0, 1, firstFrameOffset)));

    private static byte[] Description(int width, int height)
    {
        const int DotsPerInch = 72;
        const int BitsPerPixel = 24;
        const byte Jpeg = 0x6C;
        const byte VisualStream = 0x11;
        var decoder = Descriptor(4, [Jpeg, VisualStream, .. new byte[11]]);
        var stream = Descriptor(3, [.. Shorts(TrackId), 0, .. decoder, .. Descriptor(6, [2])]);
        return Box(
            "mp4v", new byte[6], Shorts(1), new byte[16], Shorts(width, height, DotsPerInch, 0, DotsPerInch, 0, 0, 0, 1), new byte[32],
            Shorts(BitsPerPixel, -1), Box("esds", Ints(0), stream));
    }

    /// <summary>
    /// The length must stay below 128, as the format takes the top bit to mean that another length
    /// byte follows. The longest body here has 21.
    /// </summary>
    private static byte[] Descriptor(byte tag, byte[] body) => [tag, (byte)body.Length, .. body];

    private static byte[] Box(string type, params byte[][] parts)
    {
        var box = new MemoryStream();
        box.Write(Ints(BoxHeaderSize + parts.Sum(part => part.Length)));
        box.Write(Text(type));
        Array.ForEach(parts, part => box.Write(part));
        return box.ToArray();
    }

    private static byte[] Text(string text) => Encoding.ASCII.GetBytes(text);

    private static byte[] Shorts(params int[] values) => [.. values.SelectMany(value => new[] { (byte)(value >> 8), (byte)value })];

    /// <summary>
    /// Big-endian: each value becomes its upper and lower half, and Shorts keeps only the low 16
    /// bits of each, so 0x10000 gives 00 01 00 00.
    /// </summary>
    private static byte[] Ints(params int[] values) => Shorts([.. values.SelectMany(value => new[] { value >> 16, value })]);
}

/*
 * Indexes a video's pictures up front from the file's box tables, then decodes single ones on
 * demand. The constructor reads size and rate, has FindFrames slice the file, and checks the
 * values last. The slices share the caller's array, which must stay unchanged while the film is in
 * use.
 */
namespace Stillhunt.Engine.Graphics;

/// <summary>The pictures of an MP4 file whose first track is Motion-JPEG at a steady frame rate.</summary>
internal sealed class Film
{
    private const int LargestSide = 4096;

    private readonly List<ReadOnlyMemory<byte>> frames = [];

    /// <exception cref="InvalidDataException">The file is damaged or of another kind.</exception>
    public Film(byte[] file)
    {
        var media = new Mp4Box(file)["moov"u8]["trak"u8]["mdia"u8];
        var tables = media["minf"u8]["stbl"u8];
        // Width and height share one number: 0x02800168 gives 640 by 360.
        var packedSize = tables["stsd"u8].Number(40);
        (Width, Height) = (packedSize >> 16, packedSize & 0xFFFF);

        var ticksPerSecond = media["mdhd"u8].Number(12);
        var ticksPerFrame = tables["stts"u8].Number(12);
        // Division as doubles lets a zero reach the check below instead of throwing here.
        FramesPerSecond = (double)ticksPerSecond / ticksPerFrame;
        FindFrames(file, tables["stco"u8], tables["stsc"u8], tables["stsz"u8]);
        if (frames.Count == 0 || ticksPerSecond == 0 || ticksPerFrame == 0
            || Width is < 1 or > LargestSide || Height is < 1 or > LargestSide)
        {
            throw new InvalidDataException("The video has no pictures that can be shown.");
        }
    }

    public int Width { get; }

    public int Height { get; }

    public double FramesPerSecond { get; }

    public int FrameCount => frames.Count;

    public bool TryDecode(int frame, byte[] pixels) => ImageDecoder.TryDecode(frames[frame].Span, Width, Height, pixels);

    /// <summary>Frames lie end to end in chunks, and each run of chunks has its own number of frames to the chunk.</summary>
    private void FindFrames(byte[] file, Mp4Box chunks, Mp4Box runs, Mp4Box sizes)
    {
        const int RunLength = 12;
        var (chunkCount, runCount, commonSize, frameCount) = (chunks.Number(4), runs.Number(4), sizes.Number(4), sizes.Number(8));
        for (int chunk = 0, run = 0; chunk < chunkCount; chunk++)
        {
            // Runs name their first chunk counting from 1: if the second run starts at 3, chunks 0
            // and 1 use the first.
            if (run + 1 < runCount && runs.Number(8 + (run + 1) * RunLength) == chunk + 1)
            {
                run++;
            }

            var start = chunks.Number(8 + chunk * sizeof(int));
            for (var left = runs.Number(12 + run * RunLength); left > 0; left--)
            {
                var size = commonSize != 0 ? commonSize : sizes.Number(12 + frames.Count * sizeof(int));
                // Subtracting avoids the overflow that start + size could cause, and the file's
                // length caps the list even when sizes are zero.
                if (size > file.Length - start || frames.Count == Math.Min(frameCount, file.Length))
                {
                    throw new InvalidDataException("A picture lies outside the file.");
                }

                frames.Add(file.AsMemory(start, size));
                start += size;
            }
        }
    }
}

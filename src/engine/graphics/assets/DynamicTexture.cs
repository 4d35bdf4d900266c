namespace Stillhunt.Engine.Graphics;

/// <summary>A texture painted while the game runs, such as a glyph atlas or a video frame. It is never saved.</summary>
public sealed class DynamicTexture : Texture
{
    private int firstChangedRow;
    private int endOfChangedRows;

    /// <param name="channels">
    /// 4 for premultiplied RGBA; 1 for coverage alone, which draws as premultiplied white and takes a quarter of the room.
    /// </param>
    public DynamicTexture(int width, int height, int channels = BytesPerPixel)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(channels is 1 or BytesPerPixel, true);
        Width = width;
        Height = height;
        Channels = channels;
        Filter = TextureFilter.Smooth;
        Pixels = new byte[width * height * channels];
    }

    /// <summary>The bytes of each pixel: 4 for RGBA, or 1 for coverage alone.</summary>
    public int Channels { get; }

    /// <summary>Write here, then call <see cref="MarkChanged"/>.</summary>
    public byte[] Pixels { get; }

    public override byte[] ReadPixels() => Pixels;

    public override void ReadPixels(byte[] pixels) => Pixels.CopyTo(pixels, 0);

    /// <summary>Notes that rows, counted from the top, were painted.</summary>
    public void MarkChanged(int firstRow, int rowCount)
    {
        firstChangedRow = endOfChangedRows == 0 ? firstRow : Math.Min(firstChangedRow, firstRow);
        endOfChangedRows = Math.Min(Height, Math.Max(endOfChangedRows, firstRow + rowCount));
    }

    /// <summary>The band of rows painted since the last call, which is all that a renderer has to copy.</summary>
    public (int FirstRow, int RowCount) TakeChanges()
    {
        var changes = (firstChangedRow, endOfChangedRows - firstChangedRow);
        firstChangedRow = endOfChangedRows = 0;
        return changes;
    }
}

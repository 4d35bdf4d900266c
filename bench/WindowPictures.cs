using System.Runtime.InteropServices;

namespace Stillhunt.Bench;

/// <summary>
/// Looks at the X display from outside any program of the game: finds a visible top-level window by its title and
/// reads its picture, as red, green and blue bytes in rows from the top. It shares no code with the game.
/// </summary>
internal sealed unsafe partial class WindowPictures : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ZPixmap = 2;
    private const int IsViewable = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    private readonly nint display;

    /// <summary>
    /// Opens the display, which may refuse for a moment: a display server resets itself when its last program leaves.
    /// Kept open, this connection also spares the programs that it watches such a reset at their start.
    /// </summary>
    public WindowPictures()
    {
        for (var tries = 0; (display = XOpenDisplay(0)) == 0 && tries < 100; tries++)
        {
            Thread.Sleep(50);
        }

        if (display == 0)
        {
            throw new InvalidOperationException($"There is no X display {Environment.GetEnvironmentVariable("DISPLAY")} to watch.");
        }
        // A window may go between being listed and being looked at; Xlib's own handler would end this program for it.
        XSetErrorHandler(&IgnoreError);
    }

    /// <summary>The picture of the first visible window of that title, or null when there is none yet.</summary>
    public (byte[] Rgb, int Width, int Height)? Take(string title)
    {
        if (Find(title) is not { } window)
        {
            return null;
        }

        var (width, height) = window.Size;
        var image = XGetImage(display, window.Id, 0, 0, (uint)width, (uint)height, AllPlanes, ZPixmap);
        if (image is null)
        {
            return null;
        }

        try
        {
            return image->BitsPerPixel == 32 ? (Rgb(image, width, height), width, height) : null;
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    private (nuint Id, (int Width, int Height) Size)? Find(string title)
    {
        if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0)
        {
            return null;
        }

        try
        {
            for (var i = 0; i < count; i++)
            {
                var window = ((nuint*)children)[i];
                var attributes = new WindowAttributes();
                if (XGetWindowAttributes(display, window, &attributes) != 0 && attributes.MapState == IsViewable
                    && attributes.Width > 1 && TitleOf(window) == title)
                {
                    return (window, (attributes.Width, attributes.Height));
                }
            }

            return null;
        }
        finally
        {
            if (children != 0)
            {
                XFree(children);
            }
        }
    }

    private string? TitleOf(nuint window)
    {
        if (XFetchName(display, window, out var name) == 0 || name == 0)
        {
            return null;
        }

        var title = Marshal.PtrToStringUTF8(name);
        XFree(name);
        return title;
    }

    /// <summary>The image's pixels, which a 24-bit display keeps as blue, green, red and a spare byte.</summary>
    private static byte[] Rgb(Image* image, int width, int height)
    {
        var rgb = new byte[width * height * 3];
        for (var y = 0; y < height; y++)
        {
            var row = new ReadOnlySpan<byte>(image->Data + (y * image->BytesPerLine), width * 4);
            for (var x = 0; x < width; x++)
            {
                var at = ((y * width) + x) * 3;
                (rgb[at], rgb[at + 1], rgb[at + 2]) = (row[(x * 4) + 2], row[(x * 4) + 1], row[x * 4]);
            }
        }

        return rgb;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nint children, out uint count);

    [LibraryImport(X11)]
    private static partial int XGetWindowAttributes(nint display, nuint window, WindowAttributes* attributes);

    [LibraryImport(X11)]
    private static partial int XFetchName(nint display, nuint window, out nint name);

    [LibraryImport(X11)]
    private static partial void XFree(nint data);

    [LibraryImport(X11)]
    private static partial Image* XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [LibraryImport(X11)]
    private static partial void XDestroyImage(Image* image);

    /// <summary>The start of Xlib's window attributes, as far as they are read here, padded to the whole record's size.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct WindowAttributes
    {
        [FieldOffset(8)]
        public int Width;

        [FieldOffset(12)]
        public int Height;

        [FieldOffset(92)]
        public int MapState;
    }

    /// <summary>The start of Xlib's image record, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Image
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public byte* Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
    }
}

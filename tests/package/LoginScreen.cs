namespace Stillhunt.Package.Tests;

/// <summary>
/// Tells the login screen by its look, as a player would: the sky behind the playroom fills much of the window's left
/// half, and the indigo card with its yellow Play button much of the right. The loading screen before it is indigo and
/// cards all over, and a window that draws nothing yet is black.
/// </summary>
internal static class LoginScreen
{
    private static readonly (byte R, byte G, byte B) Card = (0x33, 0x2E, 0x63);
    private static readonly (byte R, byte G, byte B) Primary = (0xFF, 0xC5, 0x3D);

    /// <summary>Whether the picture, in rows of red, green and blue bytes from the top, shows the login screen.</summary>
    public static bool IsShown(ReadOnlySpan<byte> rgb, int width, int height)
    {
        var (sky, card, primary, half) = (0, 0, 0, 0);
        for (var y = 0; y < height; y += 4)
        {
            for (var x = 0; x < width / 2; x += 4)
            {
                var left = rgb.Slice(((y * width) + x) * 3, 3);
                var right = rgb.Slice(((y * width) + x + (width / 2)) * 3, 3);
                half++;
                sky += IsSky(left) ? 1 : 0;
                card += IsNear(right, Card) ? 1 : 0;
                primary += IsNear(right, Primary) ? 1 : 0;
            }
        }

        return half > 0 && sky > half / 4 && card > half / 4 && primary > half / 50;
    }

    private static bool IsSky(ReadOnlySpan<byte> pixel) => pixel[2] > 200 && pixel[2] - pixel[0] > 60 && pixel[1] > 140;

    private static bool IsNear(ReadOnlySpan<byte> pixel, (byte R, byte G, byte B) colour) =>
        Math.Abs(pixel[0] - colour.R) + Math.Abs(pixel[1] - colour.G) + Math.Abs(pixel[2] - colour.B) < 60;
}

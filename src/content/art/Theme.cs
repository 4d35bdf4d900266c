using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Art;

/// <summary>The colours of the interface.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x1E1B3A);
    public static readonly Color Indigo = Color.Hex(0x332E63);
    public static readonly Color Cream = Color.Hex(0xFFF6E5);
    public static readonly Color Sand = Color.Hex(0xF0DDB8);
    public static readonly Color Primary = Color.Hex(0xFFC53D);
    public static readonly Color Hider = Color.Hex(0x2EC4A0);
    public static readonly Color Seeker = Color.Hex(0xFF6B5E);
    public static readonly Color Mutant = Color.Hex(0xA55EEA);
    public static readonly Color Sky = Color.Hex(0x8FD6F5);

    /// <summary>A hollow in a card: the ground of lists and fields.</summary>
    public static readonly Color Sunken = Color.Hex(0x26224C);

    /// <summary>A row or a tile that lies on a card.</summary>
    public static readonly Color Raised = Color.Hex(0x443E80);

    /// <summary>An ordinary button.</summary>
    public static readonly Color Violet = Color.Hex(0x675FC2);

    /// <summary>Text of lesser weight.</summary>
    public static readonly Color Muted = Color.Hex(0xB7B1E3);

    /// <summary>A plate that the scene shows through.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.72f);

    public static Color Darker(this Color color, float amount = 0.3f) => Color.Lerp(color, Ink.WithAlpha(color.A), amount);

    public static Color Lighter(this Color color, float amount = 0.3f) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);

    /// <summary>Ink on a light ground, cream on a dark one.</summary>
    public static Color TextOn(Color ground) => 0.3f * ground.R + 0.59f * ground.G + 0.11f * ground.B > 0.68f ? Ink : Cream;
}

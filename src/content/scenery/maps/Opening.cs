namespace Stillhunt.Content.Scenery.Maps;

/// <summary>What a gap in a wall is for.</summary>
internal enum OpeningKind
{
    /// <summary>A doorway that anyone walks through, under a lintel.</summary>
    Door,

    /// <summary>Glazed from the sill up: it lets the sky in and nobody out.</summary>
    Window,

    /// <summary>A doorway that only the seekers' door fills, until the seeking begins.</summary>
    PoliceDoor,
}

/// <summary>A gap in the walls, by the middle of its foot. It cuts every wall that runs along the same line through that point.</summary>
internal sealed record Opening(OpeningKind Kind, double X, double Z, bool RunsAlongX, double Width)
{
    public const double DoorHeight = 2.3;
    public const double SillHeight = .9;
    public const double WindowTop = 2.2;

    public static Opening Door(double x, double z, bool runsAlongX, double width = 1.5) => new(OpeningKind.Door, x, z, runsAlongX, width);

    public static Opening Window(double x, double z, bool runsAlongX, double width = 1.6) =>
        new(OpeningKind.Window, x, z, runsAlongX, width);
}

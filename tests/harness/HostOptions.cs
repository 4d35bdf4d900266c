namespace Stillhunt.Harness;

/// <summary>The machine that a <see cref="HeadlessHost"/> pretends to be.</summary>
public sealed record HostOptions
{
    /// <summary>The writable data folder; a temporary one when not given.</summary>
    public string? DataFolder { get; init; }

    public string BuiltInFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    public string Language { get; init; } = "en";

    public int ProcessorCount { get; init; } = 2;

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public int Seed { get; init; } = 1;
}

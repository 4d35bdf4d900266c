using System.IO.Compression;
using Stillhunt.Desktop;
using Stillhunt.Harness;

namespace Stillhunt.Tour;

/// <summary>A start of the game, as the desktop makes it, on a device whose update server offers a patch of some megabytes.</summary>
internal sealed class UpdaterVisit : IDisposable
{
    public const string Archive = "/patches/0-1.zip";

    public UpdaterVisit(Photographer photographer)
    {
        var archive = NoiseArchive(3 << 20);
        Site.PublishPatches(patchVersion: 1, maxVersion: 1, ("0-1.zip", archive));
        Host = new HeadlessHost(photographer.Options with { DataFolder = Site.Device.Path });
        DesktopGame.Start();
    }

    public UpdateSite Site { get; } = new();

    public HeadlessHost Host { get; }

    /// <summary>Waits, in real time, until the shown texts satisfy the condition, and lets the screen settle.</summary>
    public void WaitFor(Func<IReadOnlyList<string>, bool> condition)
    {
        Host.WaitForThreads(() => condition(Host.ShownTexts));
        Host.Run(0.5f);
    }

    /// <summary>Waits for the question whether to download the patch, which names its size in every language.</summary>
    public void WaitForQuestion() => WaitFor(_ => Host.IsShown("0M/3M"));

    /// <summary>The question box's primary button, whatever the language.</summary>
    public void Confirm() => Host.Click("Confirm");

    public void Dispose()
    {
        Host.Dispose();
        Site.Dispose();
    }

    /// <summary>An archive that does not shrink, so that its download takes as long as its size says.</summary>
    private static byte[] NoiseArchive(int size)
    {
        var noise = new byte[size];
        new Random(7).NextBytes(noise);
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            using var entry = zip.CreateEntry("Linux/noise.bin", CompressionLevel.NoCompression).Open();
            entry.Write(noise);
        }

        return file.ToArray();
    }
}

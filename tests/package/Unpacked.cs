using System.Diagnostics;
using System.IO.Compression;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Package.Tests;

/// <summary>A package unpacked into an empty folder, as a player unpacks it, with a home of its own beside it.</summary>
internal sealed class Unpacked : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public Unpacked(string rid)
    {
        var package = Package.FileFor(rid);
        Directory.CreateDirectory(Files);
        Directory.CreateDirectory(Home);
        if (package.EndsWith(".zip", StringComparison.Ordinal))
        {
            ZipFile.ExtractToDirectory(package, Files);
        }
        else
        {
            using var tar = Process.Start("tar", ["-xzf", package, "-C", Files]);
            tar.WaitForExit();
            Assert.Equal(0, tar.ExitCode);
        }
    }

    /// <summary>Where the package's files lie, and nothing else.</summary>
    public string Files => folder["files"];

    /// <summary>Where the game may keep its data, and a Windows system its prefix.</summary>
    public string Home => folder["home"];

    /// <summary>Where a picture of what a run showed is kept for a person to see.</summary>
    public static string PictureOf(string name)
    {
        var results = Path.Combine(Checkout.Root, "artifacts", "test-results");
        Directory.CreateDirectory(results);
        return Path.Combine(results, $"{name}.png");
    }

    public void Dispose() => folder.Dispose();
}

using Stillhunt.Desktop;

namespace Stillhunt.Package.Tests;

/// <summary>What a player of one system should find in its package.</summary>
internal sealed record PackagedSystem(string Rid)
{
    public bool IsWindows => Rid.StartsWith("win-", StringComparison.Ordinal);

    public bool IsMac => Rid.StartsWith("osx-", StringComparison.Ordinal);

    /// <summary>The platform folder that the client of this system reads its packages from.</summary>
    public string Platform => IsWindows ? "Windows" : IsMac ? "OSX" : "Linux";

    public string Architecture => Rid.Split('-')[1];

    /// <summary>The folder of the programs and the runtime.</summary>
    public string ProgramFolder => IsMac ? "Stillhunt.app/Contents/MacOS" : "Stillhunt";

    /// <summary>The game with its practice server, and the client alone.</summary>
    public string[] Programs => IsWindows ? ["Stillhunt.exe", "Stillhunt-client.exe"] : ["Stillhunt", "Stillhunt-client"];

    /// <summary>The window's and the drawing library's native halves.</summary>
    public string[] NativeLibraries => IsWindows ? ["SDL3.dll", "libSkiaSharp.dll"]
        : IsMac ? ["libSDL3.dylib", "libSkiaSharp.dylib"]
        : ["libSDL3.so", "libSkiaSharp.so"];

    /// <summary>The built-in data folder, where the client itself looks for it, as a path in the package.</summary>
    public string DataFolder
    {
        get
        {
            var unpacked = Path.Combine(Path.GetTempPath(), "unpacked");
            var folder = ThisDevice.BuiltInFolderOf(Path.Combine(unpacked, ProgramFolder) + Path.DirectorySeparatorChar);
            return Path.GetRelativePath(unpacked, folder).Replace('\\', '/');
        }
    }

    /// <summary>Whether a binary can run here: machine code of this system and processor, or code of no machine at all.</summary>
    public bool Runs(Binary binary) =>
        (binary.System == Binary.Any || binary.System == Platform) && (binary.Architectures.Contains(Binary.Any) || binary.Architectures.Contains(Architecture));

    public override string ToString() => Rid;
}

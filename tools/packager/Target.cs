namespace Stillhunt.Packager;

/// <summary>A desktop system that the game is packaged for, named by its runtime identifier, and how its package is laid out.</summary>
internal sealed record Target(string Rid)
{
    /// <summary>The two programs of a package: the game with its own practice server, and the client alone.</summary>
    public const string Game = "Stillhunt";
    public const string ClientAlone = "Stillhunt-client";

    /// <summary>The practice server alone is not among the package's programs; its library is, for the game.</summary>
    private static readonly string[] ServerProgram = ["Stillhunt.Server", "Stillhunt.Server.exe", "Stillhunt.Server.deps.json", "Stillhunt.Server.runtimeconfig.json"];

    private const string GameProject = "Stillhunt.Practice";
    private const string ClientProject = "Stillhunt.Desktop";

    public bool IsWindows => Rid.StartsWith("win-", StringComparison.Ordinal);

    public bool IsMac => Rid.StartsWith("osx-", StringComparison.Ordinal);

    /// <summary>Whether its programs are native images, which this machine can link only for Linux; other systems get precompiled libraries and a runtime.</summary>
    public bool IsNative => Rid.StartsWith("linux-", StringComparison.Ordinal);

    private string ProgramSuffix => IsWindows ? ".exe" : "";

    public static bool IsKnown(string rid) => rid.Split('-') is ["win" or "osx" or "linux", { Length: > 0 }];

    public string PackageName(string version) => $"{Game}-{version}-{Rid}{(IsWindows || IsMac ? ".zip" : ".tar.gz")}";

    /// <summary>What a build leaves for its developers, which a player has no use for: symbols and the documentation of the libraries.</summary>
    private static readonly string[] DeveloperFiles = [".pdb", ".xml", ".dbg", ".dwarf"];

    /// <summary>The package's files, from what was published for this system and the icons drawn for it.</summary>
    public IEnumerable<PackageFile> Lay(string published, string icons, string version)
    {
        foreach (var file in Directory.EnumerateFiles(published, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var path = Path.GetRelativePath(published, file).Replace('\\', '/');
            if (!ServerProgram.Contains(path) && !DeveloperFiles.Contains(Path.GetExtension(path)) && !(IsNative && IsRuntimeList(path)))
            {
                var name = Renamed(path);
                yield return new PackageFile(Placed(name), () => File.OpenRead(file), IsProgram(name));
            }

            // The client alone is published as a part of the game, so it comes without a dependency list of its own; without
            // one the runtime's host takes it, started by a relative path, for a framework-dependent program and only
            // prints its help. The game's list names every library that the client needs too.
            if (path == $"{GameProject}.deps.json")
            {
                yield return new PackageFile(Placed($"{ClientProject}.deps.json"), () => File.OpenRead(file), IsProgram: false);
            }
        }

        yield return new PackageFile(IsMac ? PlayersText.FileName : $"{Game}/{PlayersText.FileName}", () => new MemoryStream(PlayersText.For(this)), IsProgram: false);
        if (IsMac)
        {
            yield return new PackageFile($"{Game}.app/Contents/Info.plist", () => new MemoryStream(InfoPlist.For(version)), IsProgram: false);
            yield return FileOf(icons, InfoPlist.IconFile, $"{Game}.app/Contents/Resources/{InfoPlist.IconFile}");
        }
        else if (!IsWindows)
        {
            yield return FileOf(icons, $"{Game}.png", $"{Game}/{Game}.png");
            yield return new PackageFile($"{Game}/{DesktopEntry.FileName}", () => new MemoryStream(DesktopEntry.Text), IsProgram: true);
        }
    }

    private static PackageFile FileOf(string folder, string name, string path)
    {
        var file = Path.Combine(folder, name);
        if (!File.Exists(file))
        {
            throw new FileNotFoundException($"The build drew no {file}.", file);
        }

        return new PackageFile(path, () => File.OpenRead(file), IsProgram: false);
    }

    /// <summary>What a program that the runtime starts is described by, which a native image has no use for.</summary>
    private static bool IsRuntimeList(string path) => path.EndsWith(".runtimeconfig.json", StringComparison.Ordinal) || path.EndsWith(".deps.json", StringComparison.Ordinal);

    /// <summary>The built programs carry their projects' names; the package gives them the names a player looks for.</summary>
    private string Renamed(string path) =>
        path == $"{GameProject}{ProgramSuffix}" ? $"{Game}{ProgramSuffix}"
        : path == $"{ClientProject}{ProgramSuffix}" ? $"{ClientAlone}{ProgramSuffix}"
        : path;

    /// <summary>In a macOS bundle the programs lie in Contents/MacOS and the content among the resources; elsewhere all lie in one folder.</summary>
    private string Placed(string path) =>
        !IsMac ? $"{Game}/{path}"
        : path.StartsWith("data/", StringComparison.Ordinal) || path.StartsWith("fonts/", StringComparison.Ordinal) ? $"{Game}.app/Contents/Resources/{path}"
        : $"{Game}.app/Contents/MacOS/{path}";

    /// <summary>The runtime starts createdump itself when a crash is to leave a dump.</summary>
    private bool IsProgram(string path) => path == $"{Game}{ProgramSuffix}" || path == $"{ClientAlone}{ProgramSuffix}" || path == $"createdump{ProgramSuffix}";
}

namespace Stillhunt.Packager;

/// <summary>One file of a package: its path there, its bytes, and whether it is run.</summary>
internal sealed record PackageFile(string Path, Func<Stream> Open, bool IsProgram);

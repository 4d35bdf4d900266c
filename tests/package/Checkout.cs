namespace Stillhunt.Package.Tests;

/// <summary>The checkout that these tests were built in, where tools/package leaves the packages.</summary>
internal static class Checkout
{
    public static string Root { get; } = Above(new DirectoryInfo(AppContext.BaseDirectory));

    private static string Above(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException($"{AppContext.BaseDirectory} lies in no checkout.")
        : File.Exists(Path.Combine(folder.FullName, "Stillhunt.slnx")) ? folder.FullName
        : Above(folder.Parent);
}

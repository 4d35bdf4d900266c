using System.Diagnostics;

namespace Stillhunt.Packager;

/// <summary>Builds the practice program, and with it the client alone, for one system with its own runtime.</summary>
internal static class Publisher
{
    public static string Folder(string root, Target target) => Path.Combine(root, "artifacts", "obj", "packages", target.Rid);

    /// <summary>Publishes into an emptied folder, so that nothing of an earlier build slips into the package.</summary>
    public static bool Publish(string root, Target target, out string problem)
    {
        var folder = Folder(root, target);
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        var project = Path.Combine(root, "src", "practice", "Stillhunt.Practice.csproj");
        var start = new ProcessStartInfo("dotnet", ["publish", project, "-c", "Release", "-r", target.Rid, "--self-contained", "-o", folder, "--nologo", "--verbosity", "quiet"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var dotnet = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        var output = dotnet.StandardOutput.ReadToEndAsync();
        var errors = dotnet.StandardError.ReadToEnd();
        dotnet.WaitForExit();
        problem = $"{output.Result}{errors}".Trim();
        return dotnet.ExitCode == 0;
    }
}

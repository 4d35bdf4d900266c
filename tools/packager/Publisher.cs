using System.Diagnostics;

namespace Stillhunt.Packager;

/// <summary>Builds the practice program and the client alone for one system, each with its own runtime.</summary>
internal static class Publisher
{
    public static string Folder(string root, Target target) => Path.Combine(root, "artifacts", "obj", "packages", target.Rid);

    /// <summary>
    /// Publishes into an emptied folder, so that nothing of an earlier build slips into the package. A native image holds
    /// one program, so there the client alone is published beside the game as a program of its own.
    /// </summary>
    public static bool Publish(string root, Target target, out string problem)
    {
        var folder = Folder(root, target);
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        problem = "";
        string[] projects = target.IsNative ? ["practice", "desktop"] : ["practice"];
        foreach (var project in projects)
        {
            if (!Run(Path.Combine(root, "src", project), target, folder, out problem))
            {
                return false;
            }
        }

        return true;
    }

    private static bool Run(string project, Target target, string folder, out string problem)
    {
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

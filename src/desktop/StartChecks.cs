using Stillhunt.Desktop.Window;
using Stillhunt.Engine.Packages;
using Stillhunt.Protocol;

namespace Stillhunt.Desktop;

/// <summary>
/// What the game needs of this machine before anything of it starts: a data folder that takes files and the content that
/// came with the program. Each answer is a few sentences for the player, or none when all is well.
/// </summary>
public static class StartChecks
{
    /// <summary>Enough bytes that a disk which is full refuses them, where it would take an empty file.</summary>
    private const int ProbeSize = 64 * 1024;

    public static string? Problem() => DataFolderProblem(ThisDevice.DataFolder) ?? ContentProblem(ThisDevice.BuiltInFolder);

    /// <summary>Tells the player what is wrong in a window and answers true when the game cannot start.</summary>
    public static bool Fail()
    {
        if (Problem() is not { } problem)
        {
            return false;
        }

        PlayerNotice.Show(problem);
        return true;
    }

    private static string? DataFolderProblem(string folder)
    {
        var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(probe, new byte[ProbeSize]);
            return null;
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            return $"{GameWindow.Title} cannot save its settings and your progress in {folder}. {refused.Message} "
                + "Free some space on that disk, or make the folder one that you may write to, and start the game again.";
        }
        finally
        {
            TryDelete(probe);
        }
    }

    private static string? ContentProblem(string folder) =>
        File.Exists(Path.Combine(folder, Resources.FileName)) && Directory.Exists(Path.Combine(folder, PackageNames.Platform))
            ? null
            : $"{GameWindow.Title} cannot find its content in {folder}. Unpack the whole download again, keeping the data folder "
                + "beside the program, and start the game again.";

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A probe that could not be written leaves nothing to delete.
        }
    }
}

/*
 * Walks up from the running program's own folder, not the current directory, to the nearest folder
 * that holds Stillhunt.slnx, and throws if it passes the topmost folder without finding one.
 */
namespace Stillhunt.Packager;

/// <summary>The source checkout that the packager was built from.</summary>
internal static class Checkout
{
    public static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Stillhunt.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException($"{AppContext.BaseDirectory} lies in no checkout of the game.");
    }
}

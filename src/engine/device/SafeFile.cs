using System.Text;

namespace Stillhunt.Engine.Device;

/// <summary>Replaces files whole or not at all, through a temporary file and a rename.</summary>
public static class SafeFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, durably: false);

    /// <summary>
    /// Also has the system put the new content on the disk before the rename, so that the rename never makes a file whose
    /// content is still only in memory; for what a program confirms to someone once it is written.
    /// </summary>
    public static void WriteDurably(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text), durably: true);

    private static void Write(string path, ReadOnlySpan<byte> bytes, bool durably)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: durably);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException)
        {
            // On a full disk the half-written copy would only take room that the next try needs; the old file stands.
            File.Delete(temporary);
            throw;
        }
    }
}

using System.Security.Cryptography;
using System.Text.Json;

namespace Stillhunt.Desktop.Services;

/// <summary>
/// The guest of this device: an id that names its account and a secret that proves it, both random, in "guest.json" of
/// the data folder, readable by its user alone. A file that cannot be read is kept aside, never written over.
/// </summary>
internal sealed record GuestSecret(string Id, string Secret)
{
    public const string FileName = "guest.json";

    private const int IdBytes = 12;
    private const int SecretBytes = 32;

    public static GuestSecret KeptIn(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            if (Read(path) is { } kept)
            {
                return kept;
            }

            File.Move(path, Aside(path));
        }

        var made = new GuestSecret(Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(IdBytes)), Base64Url(RandomNumberGenerator.GetBytes(SecretBytes)));
        Write(path, made);
        return made;
    }

    private static GuestSecret? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), GuestJson.Default.GuestSecret) is { Id.Length: IdBytes * 2, Secret.Length: > 0 } kept ? kept : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Through a temporary file, flushed, and a rename, as every saved file; on Unix only its user may read it.</summary>
    private static void Write(string path, GuestSecret guest)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var file = new FileStream(temporary, options))
        {
            JsonSerializer.Serialize(file, guest, GuestJson.Default.GuestSecret);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    private static string Aside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
        {
            aside = $"{path}.damaged-{number}";
        }

        return aside;
    }

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}

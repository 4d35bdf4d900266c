namespace Stillhunt.Fuzz;

/// <summary>
/// Recorded conversations between the real client and the practice server, kept beside the program: what the server said
/// from the login to the lobby, and through a whole match, and what the client said meanwhile.
/// </summary>
internal static class Traffic
{
    public const string Lobby = "lobby";
    public const string Match = "match";
    public const string Client = "client";

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "traffic");

    /// <summary>The messages of a recording, opcode first and unescaped.</summary>
    public static List<byte[]> Messages(string name) => Wire.Split(File.ReadAllBytes(PathOf(name, Folder)));

    public static string PathOf(string name, string folder) => Path.Combine(folder, name + ".bin");
}

namespace Stillhunt.Server.Social;

/// <summary>The avatars that every player owns and may wear; the client draws each from a sprite of the same name.</summary>
public static class Avatars
{
    public static readonly string[] Names =
    [
        "Avatar_Fox", "Avatar_Cat", "Avatar_Bear", "Avatar_Owl", "Avatar_Frog", "Avatar_Panda", "Avatar_Rabbit", "Avatar_Penguin",
        "Avatar_Chick", "Avatar_Pig",
    ];

    public static string Default => Names[0];

    public static bool Exists(string name) => Array.IndexOf(Names, name) >= 0;
}

using Stillhunt.Protocol;

namespace Stillhunt.Server.Social;

/// <summary>The avatars that every player owns and may wear; the client draws each from a sprite of the same name.</summary>
public static class Avatars
{
    public static string[] Names => AvatarNames.All;

    public static string Default => Names[0];

    public static bool Exists(string name) => Array.IndexOf(Names, name) >= 0;
}

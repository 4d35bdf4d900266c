using Stillhunt.Engine.UI;

namespace Stillhunt.Protocol;

/// <summary>What a role's name may be, the same for a new role and a rename, on both ends of the wire.</summary>
public static class RoleNames
{
    /// <summary>Counted in letters, so that "Zoë" is three whichever way it was typed.</summary>
    public const int MaxLetters = 16;

    public static bool IsAcceptable(string name) =>
        Letters.Count(name) is > 0 and <= MaxLetters && !name.Any(char.IsControl);
}

namespace Stillhunt.Client.Config;

/// <summary>What is wrong with the saved server list: the line and the place where it cannot be read, the reason it cannot
/// be opened (line 0), or nothing at all when it names no server.</summary>
public sealed record SavedListFault(long Line, string Place)
{
    public bool NamesNoServer => Line == 0 && Place.Length == 0;
}

namespace Stillhunt.Server.Social;

/// <summary>What the server keeps of one role's social life: friends, requests that wait, and letters.</summary>
public sealed class SocialRecord
{
    public List<long> Friends { get; set; } = [];

    /// <summary>The roles that asked to be friends, oldest first.</summary>
    public List<long> Requests { get; set; } = [];

    public List<SavedLetter> Letters { get; set; } = [];

    /// <summary>Whether the role has had its welcome: a letter with a gift, a request and a few friends.</summary>
    public bool Welcomed { get; set; }
}

namespace Stillhunt.Server.Accounts;

/// <summary>A shop item that a role has bought: its id, when (seconds since 1970), and whether it is worn.</summary>
public sealed record OwnedItem(int Id, long BoughtAt, bool Worn);

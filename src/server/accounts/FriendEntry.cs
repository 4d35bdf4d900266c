namespace Stillhunt.Server.Accounts;

/// <summary>Another player as a role's friend list or request list keeps it: enough to show it while it is away.</summary>
public sealed record FriendEntry(long Guid, string Name, int Level, int RoleKey, string Hat);

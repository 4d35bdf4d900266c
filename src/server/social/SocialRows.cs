using Stillhunt.Server.Wire;

namespace Stillhunt.Server.Social;

/// <summary>The rows of the friend and friend-request records, as the client reads them.</summary>
public static class SocialRows
{
    public static Value[] Friend(Profile friend) =>
        [friend.Name, friend.Guid, friend.Level, friend.Online, 0L, friend.RoleKey, friend.Hat, 0, ""];

    public static Value[] Request(Profile asker) => [asker.Name, asker.Guid, asker.Level, asker.RoleKey, asker.Hat, 0, ""];
}

/*
 * Handles friend searches, requests, answers and removals. Friend reads the kind of message and
 * its target and calls the method for it. The social book holds the lasting lists, and the rows in
 * the records of players who are online are changed along with it; for a player who is away, only
 * the book changes. MakeFriends and Unfriend treat the two sides in turn, and leave out the side
 * of a neighbour.
 */
using Stillhunt.Protocol;
using Stillhunt.Server.Net;
using Stillhunt.Server.Social;
using Stillhunt.Server.Wire;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    private void Friend(Session session, Value[] arguments)
    {
        if (session.Role is null)
        {
            return;
        }

        // The target stays a raw value here, because a search reads it as a name and the other
        // kinds as a guid.
        var (kind, target) = ((ClientFriend_ChildMsg)Argument(arguments, 1).AsInt(), Argument(arguments, 2));
        switch (kind)
        {
            case ClientFriend_ChildMsg.CLIENT_SEARCH_FRIEND:
                Search(session, target.AsText().Trim());
                break;
            case ClientFriend_ChildMsg.CLIENT_REQ_ADD_FRIEND:
                AskFriend(session, target.AsLong());
                break;
            case ClientFriend_ChildMsg.CLIENT_AGREE_FRIEND:
                AnswerRequest(session, target.AsLong(), accept: true);
                break;
            case ClientFriend_ChildMsg.CLIENT_REFUSE_FRIEND:
                AnswerRequest(session, target.AsLong(), accept: false);
                break;
            case ClientFriend_ChildMsg.CLIENT_REQ_DEL_FRIEND:
                Unfriend(session.Role.Guid, target.AsLong());
                break;
        }
    }

    private void Search(Session session, string name)
    {
        // An empty name, an unknown one and the player's own all get the same answer.
        if (name.Length == 0 || ProfileOf(name) is not { } found || found.Guid == session.Role!.Guid)
        {
            Notice(session, "friend_not_found");
            return;
        }

        session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SEARCH_RESULT, found.Name, found.Guid, found.Level, found.Online, found.RoleKey, found.Hat);
    }

    /// <summary>Neighbours say yes at once; a person finds the request in the list, now or at the next login.</summary>
    private void AskFriend(Session session, long guid)
    {
        var self = session.Role!.Guid;
        // Asking oneself, an unknown guid or a present friend ends here without a notice.
        if (guid == self || ProfileOf(guid) is not { } wanted || social.Of(self).Friends.Contains(guid))
        {
            return;
        }

        if (Neighbourhood.Find(guid) is not null)
        {
            MakeFriends(self, guid);
        }
        else if (social.Of(guid).Requests.Contains(self) is false)
        {
            // The request is kept in the other player's record, not in the asker's. It is added
            // once, though asking again still sends the notice below.
            social.Of(guid).Requests.Add(self);
            social.Save();
            // Only a player who is in the world gets the row now; for others JoinSocial builds it
            // from the saved request.
            SessionOf(guid)?.Player!.AddRow(RecordNames.FriendRequests, SocialRows.Request(ProfileOf(self)!));
        }

        Notice(session, Neighbourhood.Find(guid) is null ? "friend_request_sent" : "friend_added");
        Options.Log.WriteLine($"{session.Name} asks {wanted.Name} to be a friend");
    }

    private void AnswerRequest(Session session, long guid, bool accept)
    {
        var self = session.Role!.Guid;
        var record = social.Of(self);
        // Remove also serves as the check: without a waiting request, an agreeing message makes no
        // friendship.
        if (!record.Requests.Remove(guid))
        {
            return;
        }

        social.Save();
        // Column 1 of the request rows holds the guid of the asker.
        var row = session.Player!.FindRow(RecordNames.FriendRequests, 1, Value.Of(guid));
        if (row >= 0)
        {
            session.Player.RemoveRow(RecordNames.FriendRequests, row);
        }

        if (accept)
        {
            MakeFriends(self, guid);
        }
    }

    /// <summary>Friendship goes both ways; a neighbour keeps no list of its own.</summary>
    private void MakeFriends(long first, long second)
    {
        // For guids 10 and 20 the loop runs as (10, 20) and then (20, 10), so each side gets the
        // other in its own list.
        foreach (var (self, other) in new[] { (first, second), (second, first) })
        {
            if (Neighbourhood.Find(self) is not null || social.Of(self).Friends.Contains(other))
            {
                continue;
            }

            social.Of(self).Friends.Add(other);
            // Two players may have asked each other. Clearing the request on both sides leaves
            // none open between people who are now friends.
            social.Of(self).Requests.Remove(other);
            if (SessionOf(self)?.Player is { } player && ProfileOf(other) is { } friend)
            {
                player.AddRow(RecordNames.Friends, SocialRows.Friend(friend));
                // AnswerRequest has already removed the row of the one who agreed; this finds the
                // row left by a request that went the other way.
                if (player.FindRow(RecordNames.FriendRequests, 1, Value.Of(other)) is >= 0 and var asked)
                {
                    player.RemoveRow(RecordNames.FriendRequests, asked);
                }
            }
        }

        social.Save();
    }

    private void Unfriend(long first, long second)
    {
        foreach (var (self, other) in new[] { (first, second), (second, first) })
        {
            // The order of the conditions matters: the friend leaves the saved list first, and
            // only then is a row looked for, so the removal also holds for a player who is
            // offline.
            if (Neighbourhood.Find(self) is null && social.Of(self).Friends.Remove(other)
                && SessionOf(self)?.Player is { } player && player.FindRow(RecordNames.Friends, 1, Value.Of(other)) is >= 0 and var row)
            {
                player.RemoveRow(RecordNames.Friends, row);
            }
        }

        social.Save();
    }
}

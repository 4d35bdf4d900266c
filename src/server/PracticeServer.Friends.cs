/*
 * Handles a client's friend messages: searching for a player, asking, answering a request and
 * ending a friendship. RegisterFriends sends the chosen action to its handler, which finds people
 * among the roles of all accounts and then among the bots. The lists in RoleData are what is
 * saved, and the records on an online player's object are the client's copy. Both are changed
 * together at the same index, so ShowFriends has to fill the records in list order before rows are
 * added or removed. SaveRole then either marks the session dirty or writes an offline role's
 * account.
 */
using Stillhunt.Server.Accounts;
using Stillhunt.Server.Match;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    private const string NoSuchPlayer = "friend_not_found";
    private const string RequestSent = "friend_request_sent";
    private const int MaxFriends = 100;

    private const int Offline = 0;
    private const int Online = 1;
    private const int Gaming = 3;

    /// <summary>Bots' ids lie above every role id; a bot is always about.</summary>
    private const long BotGuids = 8_000_000_000_000;

    /// <summary>
    /// Argument 1 picks the action. Argument 2 is a name for a search and an id for the other
    /// actions; a child message without a case does nothing.
    /// </summary>
    private void RegisterFriends() => On(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, (session, arguments) =>
    {
        var target = Argument(arguments, 2);
        switch ((ClientFriend_ChildMsg)Argument(arguments, 1).AsInt())
        {
            case ClientFriend_ChildMsg.CLIENT_SEARCH_FRIEND:
                SearchPlayer(session, target.AsText().Trim());
                break;
            case ClientFriend_ChildMsg.CLIENT_REQ_ADD_FRIEND:
                AskFriend(session, target.AsLong());
                break;
            case ClientFriend_ChildMsg.CLIENT_AGREE_FRIEND:
                AnswerRequest(session, target.AsLong(), agree: true);
                break;
            case ClientFriend_ChildMsg.CLIENT_REFUSE_FRIEND:
                AnswerRequest(session, target.AsLong(), agree: false);
                break;
            case ClientFriend_ChildMsg.CLIENT_REQ_DEL_FRIEND:
                Unfriend(session, target.AsLong());
                break;
        }
    });

    /// <summary>The friend and request records of a player as the role keeps them.</summary>
    private void ShowFriends(Session session)
    {
        // Clearing first keeps a repeated call from doubling the rows, and leaves row i standing
        // for list entry i.
        var (player, role) = (session.Player!, session.Role!);
        player.ClearRecord(RecordNames.Friends);
        player.ClearRecord(RecordNames.FriendRequests);
        player.AddRows(RecordNames.Friends, [.. role.Friends.Select(FriendRow)]);
        player.AddRows(RecordNames.FriendRequests, [.. role.FriendRequests.Select(RequestRow)]);
    }

    /// <summary>
    /// The online state is worked out when the row is built, from the sessions of that moment.
    /// </summary>
    private Value[] FriendRow(FriendEntry friend) =>
        [friend.Name, Value.Of(friend.Guid), friend.Level, OnlineState(friend.Guid), Value.Of(0L), friend.RoleKey, friend.Hat, 0, ""];

    private static Value[] RequestRow(FriendEntry asker) => [asker.Name, Value.Of(asker.Guid), asker.Level, asker.RoleKey, asker.Hat, 0, ""];

    /// <summary>
    /// A session playing the role gives 1, or 3 while it is in a match. Without a session, an id
    /// from 8,000,000,000,000 up counts as a bot and gives 1, and a lower one gives 0.
    /// </summary>
    private int OnlineState(long guid) => sessions.FirstOrDefault(other => other.Role?.Guid == guid) is { } online
        ? online.Match is null ? Online : Gaming
        : guid >= BotGuids ? Online : Offline;

    /// <summary>A role of any account, or a bot of a board or a match, by its name or its id.</summary>
    private FriendEntry? FindPlayer(string? name, long guid)
    {
        // With a name the id is ignored and case does not matter; with a null name only the id
        // decides.
        bool Fits(string other, long otherGuid) => name is null ? otherGuid == guid : string.Equals(other, name, StringComparison.OrdinalIgnoreCase);
        if (Accounts.AllRoles.FirstOrDefault(role => Fits(role.Name, role.Guid)) is { } found)
        {
            // An online player's level is read from its object, since the role's copy is only
            // brought up to date when the session is saved.
            return new FriendEntry(found.Guid, found.Name, Live(found)?.GetInt(PlayerProps.Level) ?? found.Level, found.RoleKey, found.Hat);
        }

        var bots = BoardBots().Select(bot => bot.Weekly).Select(bot => new FriendEntry(bot.Guid, bot.Name, bot.Level, bot.RoleKey, bot.Hat))
            .Concat(rooms.SelectMany(room => room.Participants).Where(participant => participant.Bot is not null)
                .Select(bot => new FriendEntry(bot.Id, bot.Player.GetText(PlayerProps.Name), bot.Player.GetInt(PlayerProps.Level), bot.Player.GetInt(PlayerProps.RoleKey), "")));
        return bots.FirstOrDefault(bot => Fits(bot.Name, bot.Guid));
    }

    private ServerObject? Live(RoleData role) => sessions.FirstOrDefault(other => other.Role == role)?.Player;

    private void SearchPlayer(Session session, string name)
    {
        if (FindPlayer(name, 0) is not { } found)
        {
            session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Error, NoSuchPlayer);
            return;
        }

        session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SEARCH_RESULT, found.Name, Value.Of(found.Guid), found.Level, OnlineState(found.Guid), found.RoleKey, found.Hat);
    }

    /// <summary>Asks another to be friends; a bot says yes at once.</summary>
    private void AskFriend(Session session, long guid)
    {
        var role = session.Role!;
        // Asking oneself, a present friend or an unknown id ends without a notice, as does asking
        // with 100 friends already; with 99 it still goes through.
        if (guid == role.Guid || role.Friends.Any(friend => friend.Guid == guid) || role.Friends.Count >= MaxFriends || FindPlayer(null, guid) is not { } wanted)
        {
            return;
        }

        session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Tips, RequestSent);
        // FindPlayer has already found the id, so one that belongs to no role is a bot's, and the
        // friendship is made on one side only.
        if (Accounts.AllRoles.FirstOrDefault(other => other.Guid == guid) is not { } other)
        {
            Befriend(role, wanted);
            return;
        }

        var asker = EntryOf(session);
        // Asking again while a request waits adds no second one, though the asker is still told
        // that it was sent.
        if (other.FriendRequests.All(request => request.Guid != role.Guid))
        {
            other.FriendRequests.Add(asker);
            SaveRole(other);
            if (Live(other) is { } live)
            {
                live.AddRow(RecordNames.FriendRequests, RequestRow(asker));
            }
        }
    }

    private void AnswerRequest(Session session, long guid, bool agree)
    {
        var role = session.Role!;
        // FindIndex gives -1 when that id has no request waiting, so nobody can be befriended
        // without having asked.
        if (role.FriendRequests.FindIndex(request => request.Guid == guid) is not (>= 0 and var index))
        {
            return;
        }

        var asker = role.FriendRequests[index];
        role.FriendRequests.RemoveAt(index);
        session.Player!.RemoveRow(RecordNames.FriendRequests, index);
        session.IsDirty = true;
        if (agree && Accounts.AllRoles.FirstOrDefault(other => other.Guid == guid) is { } other)
        {
            // The answering role keeps the entry stored with the request, while the asker gets a
            // fresh one of the answering player.
            Befriend(role, asker);
            Befriend(other, EntryOf(session));
        }

        SaveRole(role);
    }

    private void Unfriend(Session session, long guid)
    {
        var role = session.Role!;
        Forget(role, guid);
        // A bot has no role, so only the player's own list changes.
        if (Accounts.AllRoles.FirstOrDefault(other => other.Guid == guid) is { } other)
        {
            Forget(other, role.Guid);
        }
    }

    private void Befriend(RoleData role, FriendEntry friend)
    {
        // Two players may have asked each other: the first agreement befriends both, and the
        // second then only removes its request.
        if (role.Friends.Any(known => known.Guid == friend.Guid))
        {
            return;
        }

        role.Friends.Add(friend);
        SaveRole(role);
        Live(role)?.AddRow(RecordNames.Friends, FriendRow(friend));
    }

    private void Forget(RoleData role, long guid)
    {
        if (role.Friends.FindIndex(friend => friend.Guid == guid) is >= 0 and var index)
        {
            role.Friends.RemoveAt(index);
            SaveRole(role);
            // The list and the record share their order, so the index found before the removal is
            // also the row's.
            Live(role)?.RemoveRow(RecordNames.Friends, index);
        }
    }

    private static FriendEntry EntryOf(Session session)
    {
        var (player, role) = (session.Player!, session.Role!);
        return new FriendEntry(role.Guid, role.Name, player.GetInt(PlayerProps.Level), role.RoleKey, player.GetText(PlayerProps.Hat));
    }

    /// <summary>Saves a role, whether its player is online or not.</summary>
    private void SaveRole(RoleData role)
    {
        // An online role is only marked, because Save later copies the player's object into it
        // before writing the account; an offline one has no session to do that.
        if (sessions.FirstOrDefault(other => other.Role == role) is { } online)
        {
            online.IsDirty = true;
        }
        else if (Accounts.AccountOf(role) is { } account)
        {
            Accounts.Save(account);
        }
    }
}

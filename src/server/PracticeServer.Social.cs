/*
 * Sets up the social side of the server and links the saved social book with the players in the
 * world. RegisterSocial has to run first, since it loads the book, sets the next letter id and
 * starts the timer. JoinSocial then fills a player's records from the book and attaches a
 * LetterKeeper, which LeaveSocial takes off again. ProfileOf gives people and neighbours the same
 * form, for rows, cards and boards. The online state in friends' rows is written on joining, on
 * leaving and by a repeated timer, through TellFriendsOnline.
 */
using Stillhunt.Protocol;
using Stillhunt.Server.Accounts;
using Stillhunt.Server.Lobby;
using Stillhunt.Server.Net;
using Stillhunt.Server.Social;
using Stillhunt.Server.Wire;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    private const int WelcomeGold = 200;
    private const int MostRowsPerPage = 50;
    private const int Unranked = -1;

    /// <summary>How often friends' rows learn who went into a match or came back.</summary>
    private const int OnlineStatePause = 2000;

    /// <summary>
    /// Holds a session from JoinSocial until LeaveSocial, so a key here also tells that the
    /// session's social records are filled.
    /// </summary>
    private readonly Dictionary<Session, LetterKeeper> letterKeepers = [];
    /// <summary>
    /// Null until RegisterSocial has run; the methods that use it do not check.
    /// </summary>
    private SocialBook social = null!;

    private void RegisterSocial()
    {
        // The book is loaded before the next letter id is set, because its last id counts there.
        // With 12 as the last id in the book and 15 as the highest one taken by a role, the next
        // letter gets at least 16.
        social = new SocialBook(Options.DataFolder, Options.Log);
        // A role's file remembers the letters it took, so no new letter may take one of those ids either.
        nextLetterId = Math.Max(nextLetterId, Math.Max(social.LastLetterId, Accounts.AllRoles.SelectMany(role => role.TakenLetters).DefaultIfEmpty(0).Max()) + 1);
        Timers.At(Now + OnlineStatePause, FollowOnlineStates);
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, Friend);
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_NAME, (session, arguments) => Rename(session, Argument(arguments, 1).AsText().Trim()));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_HAT, (session, arguments) => WearAvatar(session, Argument(arguments, 1).AsText()));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_OTHER_ROLE_INFO, (session, arguments) => SendCard(session, Argument(arguments, 1).AsText()));
        // The first flag is true for the two PLUS boards, the second for the two CUP boards.
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_WIN_TOP, (session, arguments) => SendBoard(session, new(false, false), S2CMsgEnum.SERVER_CUSTOM_SEND_WIN_TOP, arguments));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_CUP_TOP, (session, arguments) => SendBoard(session, new(false, true), S2CMsgEnum.SERVER_CUSTOM_SEND_CUP_TOP, arguments));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_WIN_TOP_PLUS, (session, arguments) => SendBoard(session, new(true, false), S2CMsgEnum.SERVER_CUSTOM_SEND_WIN_TOP_PLUS, arguments));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_CUP_TOP_PLUS, (session, arguments) => SendBoard(session, new(true, true), S2CMsgEnum.SERVER_CUSTOM_SEND_CUP_TOP_PLUS, arguments));
    }

    /// <summary>
    /// Gives a chosen role its avatars, friends, requests and letters, welcomes it the first time, and tells its friends
    /// that it is online.
    /// </summary>
    private void JoinSocial(Session session)
    {
        var (player, role) = (session.Player!, session.Role!);
        var record = social.Of(role.Guid);
        // Done before any rows are added, so that the first friends, the request and the letters
        // show at this same login.
        if (!record.Welcomed)
        {
            Welcome(record);
        }

        // Emptied first, so the avatars are not listed twice if the record already has rows.
        player.ClearRecord(RecordNames.HatNameRec);
        player.AddRows(RecordNames.HatNameRec, [.. Avatars.Names.Select(name => new Value[] { name })]);
        if (!Avatars.Exists(player.GetText(PlayerProps.Hat)))
        {
            player.Set(PlayerProps.Hat, Avatars.Default);
        }

        RoleStats.Roll(role, BoardDay);
        RoleStats.Show(player, role);
        // A guid that no longer has a profile gives null, and OfType leaves it out of the rows;
        // the book still keeps it.
        player.AddRows(RecordNames.Friends, [.. record.Friends.Select(ProfileOf).OfType<Profile>().Select(SocialRows.Friend)]);
        player.AddRows(RecordNames.FriendRequests, [.. record.Requests.Select(ProfileOf).OfType<Profile>().Select(SocialRows.Request)]);
        // Has to come before the letter rows are built, or they would show a taken gift as still
        // open.
        MarkTakenLetters(record, role);
        player.AddRows(RecordNames.RecvLetterRec, [.. record.Letters.Select(letter => letter.Row)]);
        var keeper = new LetterKeeper(player, record, social);
        // Kept by session because LeaveSocial must hand this same object to Unwatch.
        letterKeepers[session] = keeper;
        player.Watch(keeper);
        TellFriendsOnline(role.Guid, 1);
    }

    private void LeaveSocial(Session session)
    {
        // Remove is false for a session that never joined or has already left, so a second call
        // does nothing.
        if (letterKeepers.Remove(session, out var keeper))
        {
            session.Player?.Unwatch(keeper);
            TellFriendsOnline(session.Role?.Guid ?? 0, 0);
        }
    }

    /// <summary>
    /// A letter whose gold the role's own file says it took is taken, although the mailbox's file, written after it, was
    /// not saved by the time the server stopped.
    /// </summary>
    private void MarkTakenLetters(SocialRecord record, RoleData role)
    {
        foreach (var letter in record.Letters.Where(letter => letter.Taken == 0 && role.TakenLetters.Contains(letter.Id)))
        {
            (letter.Taken, letter.Read) = (1, 1);
            social.Save();
        }
    }

    /// <summary>A letter with a gift, a neighbour's hello, a friend request and three friends.</summary>
    private void Welcome(SocialRecord record)
    {
        // Saved together with the gifts below, so a role is welcomed once and not at each login.
        record.Welcomed = true;
        record.Letters.Add(Letter("mail_welcome_sender", "mail_welcome_title", $"mail_welcome_body#{WelcomeGold}", GoldAttachment(WelcomeGold)));
        record.Letters.Add(Letter(Neighbourhood.Greeter.Name, "mail_hello_title", $"mail_hello_body#{Neighbourhood.Greeter.Name}", ""));
        record.Requests.Add(Neighbourhood.Asker.Guid);
        record.Friends.AddRange(Neighbourhood.FirstFriends.Select(friend => friend.Guid));
        social.Save();
    }

    /// <summary>
    /// Takes the next id and moves the counter on, but saves nothing; the caller adds the letter to
    /// a record and saves the book. The date is a count of days in UTC, where six in the morning of
    /// 1 January 1970 is 25569.25.
    /// </summary>
    private SavedLetter Letter(string sender, string title, string content, string attachment) => new()
    {
        Id = nextLetterId++,
        Sender = sender,
        Title = title,
        Content = content,
        Attachment = attachment,
        Date = DateTimeOffset.FromUnixTimeMilliseconds(Now).UtcDateTime.ToOADate(),
    };

    /// <summary>
    /// The invariant format keeps the number free of the machine's culture: 200 gold gives
    /// amount="200".
    /// </summary>
    private static string GoldAttachment(int gold) => FormattableString.Invariant($"<mail><obj cfg=\"{ItemIds.Gold}\" amount=\"{gold}\"/></mail>");

    /// <summary>
    /// A session that is connected but not in the world does not count, so its role is shown as
    /// offline.
    /// </summary>
    private Session? SessionOf(long guid) => sessions.FirstOrDefault(other => other.IsInWorld && other.Role?.Guid == guid);

    /// <summary>A person or a neighbour, as others see them now.</summary>
    private Profile? ProfileOf(long guid)
    {
        // Neighbours have no account, so they are looked up first and returned as they are.
        if (Neighbourhood.Find(guid) is { } neighbour)
        {
            return neighbour;
        }

        if (Accounts.AllRoles.FirstOrDefault(role => role.Guid == guid) is not { } person)
        {
            return null;
        }

        // 0 is offline, 1 is online outside a match and 3 is in a match, the same numbers that
        // TellFriendsOnline writes.
        var online = SessionOf(guid) is { } session ? session.Match is null ? 1 : 3 : 0;
        // Runs before the daily and weekly figures are read, since the profile copies them as they
        // are at this moment.
        RoleStats.Roll(person, BoardDay);
        return new Profile(person.Guid, person.Name, person.Level, person.RoleKey, person.Hat.Length > 0 ? person.Hat : Avatars.Default)
        {
            Online = online,
            TotalGames = person.TotalGames,
            TotalWins = person.TotalWins,
            TotalGameTime = person.TotalGameTime,
            Day = new(person.DailyGames, person.DailyWins, person.DailyCups),
            Week = new(person.WeeklyGames, person.WeeklyWins, person.WeeklyCups),
        };
    }

    /// <summary>
    /// Upper and lower case do not matter for a person's name, and a person is found before a
    /// neighbour of the same name.
    /// </summary>
    private Profile? ProfileOf(string name) =>
        Accounts.AllRoles.FirstOrDefault(role => role.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } person
            ? ProfileOf(person.Guid)
            : Neighbourhood.Find(name);

    /// <summary>Matches start and end in their own code, so the friends' rows look every little while.</summary>
    private void FollowOnlineStates()
    {
        // Passes over sessions that have not been through JoinSocial, or have already left.
        foreach (var session in sessions.Where(session => session.IsInWorld && session.Role is not null && letterKeepers.ContainsKey(session)))
        {
            TellFriendsOnline(session.Role!.Guid, session.Match is null ? 1 : 3);
        }

        // A timer entry runs once, so the method has to set the next one itself or the states
        // would stop being followed.
        Timers.At(Now + OnlineStatePause, FollowOnlineStates);
    }

    private void TellFriendsOnline(long guid, int state)
    {
        foreach (var other in sessions.Where(other => other.IsInWorld && other.Role is not null))
        {
            // Column 1 of a friend's row is the guid and column 3 the state; the row is -1 for
            // players who do not have this friend.
            var row = other.Player!.FindRow(RecordNames.Friends, 1, Value.Of(guid));
            // Only a different state is written, so the check every two seconds leaves unchanged
            // rows alone.
            if (row >= 0 && other.Player.Rows(RecordNames.Friends)[row][3].AsInt() != state)
            {
                other.Player.SetCell(RecordNames.Friends, row, 3, state);
            }
        }
    }

    private void Notice(Session session, string key) => session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Toast, key);
}

using Stillhunt.Protocol;
using Stillhunt.Server.Net;
using Stillhunt.Server.Social;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    /// <summary>A new name is checked as a new role's is; friends who are online see it at once.</summary>
    private void Rename(Session session, string name)
    {
        var (role, player) = (session.Role!, session.Player!);
        if (name == role.Name)
        {
            return;
        }

        var error = NameError(name) is not 0 and var wrong ? wrong : Neighbourhood.Find(name) is not null ? ErrorCodes.NameTaken : 0;
        if (error != 0)
        {
            session.Send(Replication.ErrorCode(error));
            return;
        }

        var old = role.Name;
        role.Name = name;
        if (!Accounts.TrySave(session.Account!))
        {
            role.Name = old;
            session.Send(Replication.ErrorCode(ErrorCodes.ChangeNotSaved));
            return;
        }

        Options.Log.WriteLine($"{old} is now called {name}");
        player.Set(PlayerProps.Name, name);
        foreach (var friend in social.Of(role.Guid).Friends.Select(SessionOf).OfType<Session>())
        {
            if (friend.Player!.FindRow(RecordNames.Friends, 1, Value.Of(role.Guid)) is >= 0 and var row)
            {
                friend.Player.SetCell(RecordNames.Friends, row, 0, name);
            }
        }
    }

    /// <summary>Only an avatar that the player owns can be worn.</summary>
    private static void WearAvatar(Session session, string avatar)
    {
        if (session.Player!.FindRow(RecordNames.HatNameRec, 0, Value.Of(avatar)) >= 0)
        {
            session.Player.Set(PlayerProps.Hat, avatar);
        }
    }

    private void SendCard(Session session, string name)
    {
        if (ProfileOf(name) is { } profile)
        {
            var sex = Data.RoleKeys.FirstOrDefault(key => key.ID == profile.RoleKey)?.Sex ?? 0;
            session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHECK_ROLE_INFO, ProfileCard.Xml(profile, sex));
        }
    }

    /// <summary>
    /// A page of a board: its size, two unused numbers, the player's own rank (-1 when unranked) and then eleven values a row.
    /// Indexes past the end give fewer rows, and a page never holds more than fifty.
    /// </summary>
    private void SendBoard(Session session, Leaderboard board, S2CMsgEnum reply, Value[] arguments)
    {
        var players = Neighbourhood.All.Concat(Accounts.AllRoles.Select(role => ProfileOf(role.Guid)).OfType<Profile>());
        var ranked = board.Rank(players);
        var first = Math.Max(Argument(arguments, 1).AsInt(), 0);
        var last = Math.Min(Math.Min(Argument(arguments, 2).AsInt(), ranked.Count - 1), first + MostRowsPerPage - 1);
        var own = ranked.FindIndex(player => player.Guid == session.Role?.Guid);
        List<Value> values = [ranked.Count, 0, 0, own < 0 ? Unranked : own + 1];
        for (var index = first; index <= last; index++)
        {
            values.AddRange(board.Row(ranked[index], index + 1));
        }

        session.SendCustom(reply, [.. values]);
    }
}

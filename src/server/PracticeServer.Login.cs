using Stillhunt.Protocol;
using Stillhunt.Server.Accounts;
using Stillhunt.Server.Lobby;
using Stillhunt.Server.Net;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    /// <summary>The version of the protocol that the client speaks.</summary>
    private const int ProtocolVersion = 768;

    private const int MaxAccountLength = 128;
    private const int MaxSecretLength = 4096;
    private const int MaxLoginsPerConnection = 5;

    /// <summary>Gold for a new role: enough to try every skill and still buy something.</summary>
    private const int StartingGold = 1000;

    private void LogIn(Session session, MessageReader reader)
    {
        // A password is checked slowly on purpose, so a connection that keeps asking would hold up every other player.
        if (++session.LoginAttempts > MaxLoginsPerConnection)
        {
            Options.Log.WriteLine($"{session.Connection.Remote} asked to log in too often and is cut off");
            session.Connection.Close();
            return;
        }

        // A store's login carries its id of the player and its token in place of account and password; accounts are kept
        // apart by login type, so that no typed account can take a store's player.
        var (version, account, secret, loginType) = (reader.Int32(), reader.String(), reader.String(), reader.Int32());
        if (version != ProtocolVersion)
        {
            session.Send(Replication.ErrorCode(ErrorCodes.OldClient));
            return;
        }

        if (account.Length is 0 or > MaxAccountLength || secret.Length is 0 or > MaxSecretLength || account.Any(char.IsControl))
        {
            session.Send(Replication.ErrorCode(ErrorCodes.BadAccount));
            return;
        }

        if (Accounts.LogIn(loginType, account, secret, out var isNew) is not { } known)
        {
            Options.Log.WriteLine($"A wrong password for the account {account} from {session.Connection.Remote}");
            session.Send(Replication.ErrorCode(ErrorCodes.WrongPassword));
            return;
        }

        // Someone who logs in again, as after a lost connection, takes over from the old session.
        foreach (var other in sessions.Where(other => other != session && other.Account == known).ToArray())
        {
            Options.Log.WriteLine($"The account {account} logs in again; its older connection is closed");
            Leave(other);
            other.Connection.Close();
        }

        LeaveWorld(session);
        session.Account = known;
        Options.Log.WriteLine(isNew ? $"The account {account} is registered" : $"The account {account} logged in");
        SendRoles(session);
    }

    private void CreateRole(Session session, MessageReader reader)
    {
        var (slot, name, arguments) = (reader.Int32(), reader.String().Trim(), reader.Arguments());
        if (session.Account is not { } account)
        {
            return;
        }

        var error = account.Roles.Count > 0 ? ErrorCodes.HasRole : NameError(name);
        if (error != 0)
        {
            session.Send(Replication.ErrorCode(error));
            return;
        }

        var key = Data.RoleKeys.FirstOrDefault(row => row.ID == (arguments.Length > 0 ? arguments[0].AsInt() : 0))
            ?? (Data.RoleKeys is [.., var last] ? last : null);
        var role = new RoleData
        {
            Name = name,
            Guid = Accounts.NextRoleGuid(),
            RoleKey = key?.ID ?? 0,
            ModelName = key?.ShowBone ?? "",
            Hat = key?.Photo ?? "",
            Hats = [.. Data.RoleKeys.Select(row => row.Photo).Where(photo => photo.Length > 0).Distinct()],
            Gold = Math.Max(StartingGold, Data.AllSkillsPrice + Data.Shop.SelectMany(kind => kind.Items).Select(item => item.Price).DefaultIfEmpty(0).Min()),
            HasBuyADS = 1,
            NeedsLesson = Options.TeachNewRoles,
        };
        GiveStartingSkin(role);
        account.Roles.Add(role);
        Accounts.Save(account);
        Options.Log.WriteLine($"The account {account.Account} made the role {name} in slot {slot}");
        SendRoles(session);
    }

    private void DeleteRole(Session session, MessageReader reader)
    {
        var name = reader.String();
        if (session.Account is { } account && session.Role?.Name != name && account.Roles.RemoveAll(role => role.Name == name) > 0)
        {
            Accounts.Save(account);
            SendRoles(session);
        }
    }

    private void ChooseRole(Session session, MessageReader reader)
    {
        var name = reader.String();
        if (session.Account?.Roles.FirstOrDefault(role => role.Name == name) is not { } role)
        {
            session.Send(Replication.ErrorCode(ErrorCodes.NoSuchRole));
            return;
        }

        LeaveWorld(session);
        session.Role = role;
        session.Send(Replication.DeclareProperties());
        session.Send(Replication.DeclareRecords());
        if (FindAway(role.Guid) is var (room, away))
        {
            Options.Log.WriteLine($"{role.Name} comes back to a match");
            room.Rejoin(session, away);
            return;
        }

        GiveFreeItems(role);
        session.Player = PlayerObjects.Create(role, Data);
        JoinSocial(session);
        AddShopRecords(session);
        EnterFirstScene(session);
    }

    /// <summary>What is wrong with a name for a new role, or 0. A rename also keeps clear of the neighbours' names.</summary>
    private int NameError(string name) =>
        !RoleNames.IsAcceptable(name) ? ErrorCodes.BadName
        : Accounts.IsNameTaken(name) ? ErrorCodes.NameTaken
        : 0;

    /// <summary>The role list: index, flag, name, parameters, deleted flag, deletion time and id of each role.</summary>
    private void SendRoles(Session session)
    {
        var roles = session.Account?.Roles ?? [];
        var message = new MessageWriter(Opcode.StocLoginSuccess).Int32(roles.Count);
        for (var i = 0; i < roles.Count; i++)
        {
            message.Int32(i).Int32(0).String(roles[i].Name).String("").Int32(0).Double(0).Int64(roles[i].Guid);
        }

        session.Send(message.ToFrame());
    }

    /// <summary>A role owns and wears the skin of the character that it was made as, when the shop sells it.</summary>
    private void GiveStartingSkin(RoleData role)
    {
        var skins = Data.Shop.First(kind => kind.Record == RecordNames.SkinRec);
        if (skins.Items.FirstOrDefault(item => item.Parameter == role.ModelName) is { } skin)
        {
            role.Owned[RecordNames.SkinRec] = [new OwnedItem(skin.Id, Now / 1000, true)];
        }
    }

    /// <summary>What the shop gives away, such as the plain whistle, every role owns, also one made before it was given away.</summary>
    private void GiveFreeItems(RoleData role)
    {
        foreach (var kind in Data.Shop)
        {
            var owned = Owned(role, kind);
            foreach (var item in kind.Items.Where(item => item.Price == 0 && !owned.Any(mine => mine.Id == item.Id)))
            {
                owned.Add(new OwnedItem(item.Id, Now / 1000, false));
            }
        }
    }

    /// <summary>Ends the role's part in the world, as before another role or account takes the connection.</summary>
    private void LeaveWorld(Session session)
    {
        LeaveSocial(session);
        LeaveMatch(session);
        session.LeaveScene();
        Save(session);
        (session.Role, session.Player) = (null, null);
    }

    /// <summary>Saves what a player earned while its person was away.</summary>
    public void SaveAway(ServerObject player, RoleData role)
    {
        PlayerObjects.Store(player, role);
        if (Accounts.AccountOf(role) is { } account)
        {
            Accounts.Save(account);
        }
    }

    private void Save(Session session)
    {
        if (session is { IsDirty: true, Account: { } account, Role: { } role, Player: { } player })
        {
            PlayerObjects.Store(player, role);
            Accounts.Save(account);
            session.IsDirty = false;
        }
    }
}

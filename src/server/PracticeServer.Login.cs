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

    /// <summary>
    /// Accounts that one address may make: a handful at once, then one a minute. Every player of the practice server comes
    /// from the loopback address, so this is also what all of them together may make.
    /// </summary>
    private readonly AttemptBudget signUps = new(burst: 10, refillMilliseconds: 60_000);

    /// <summary>Password checks of known accounts that one address may ask for: a few a minute after the first dozens.</summary>
    private readonly AttemptBudget signIns = new(burst: 30, refillMilliseconds: 2_000);

    private readonly List<PendingLogin> pendingLogins = [];

    /// <summary>
    /// A password is checked slowly on purpose, so a connection that keeps asking would hold up every other player: it is
    /// cut off once it has asked too often, counted as its logins come, also those that wait for an earlier one.
    /// </summary>
    private bool IsLoginTooMany(Session session, byte[] frame)
    {
        if (frame[0] != (byte)Opcode.CtosLogin || ++session.LoginAttempts <= MaxLoginsPerConnection)
        {
            return false;
        }

        Options.Log.WriteLine($"{session.Connection.Remote} asked to log in too often and is cut off");
        session.Connection.Close();
        return true;
    }

    private void LogIn(Session session, MessageReader reader)
    {
        // A store's login carries its id of the player and its token in place of account and password; accounts are kept
        // apart by login type, so that no typed account can take a store's player.
        var (version, account, secret, loginType) = (reader.Int32(), reader.String(), reader.String(), reader.Int32());
        if (version != ProtocolVersion)
        {
            session.Send(Replication.ErrorCode(ErrorCodes.OldClient));
            return;
        }

        if (account.Length is 0 or > MaxAccountLength || secret.Length is 0 or > MaxSecretLength || account.Any(char.IsControl)
            || (GuestTokens.IsGuest(loginType, account) && !GuestTokens.HoldsSecret(account, secret)))
        {
            session.Send(Replication.ErrorCode(ErrorCodes.BadAccount));
            return;
        }

        if (Accounts.IsSetAside(loginType, account))
        {
            Options.Log.WriteLine($"The account {account} cannot be used while its damaged file is kept aside");
            session.Send(Replication.ErrorCode(ErrorCodes.AccountSetAside));
            return;
        }

        var known = Accounts.Find(loginType, account);
        if (!(known is null ? signUps : signIns).TryTake(session.Connection.Remote.Address, Now))
        {
            Options.Log.WriteLine($"{session.Connection.Remote} asked to {(known is null ? "sign up" : "sign in")} too often and is told to wait");
            session.Send(Replication.ErrorCode(ErrorCodes.TooManyTries));
            return;
        }

        pendingLogins.Add(PendingLogin.Start(session, loginType, account, secret, known));
        session.IsLoggingIn = true;
    }

    /// <summary>
    /// Keeps a frame that came with the login's own, in the same read, for after the login. No more is read of the
    /// connection until then, so what is held is never more than one turn's read.
    /// </summary>
    private static void HoldUntilLoggedIn(Session session, byte[] frame) => session.HeldFrames.Enqueue(frame);

    /// <summary>Ends the logins whose password work is done, in the order they were asked for.</summary>
    private void FinishLogins()
    {
        foreach (var pending in pendingLogins.Where(pending => pending.Work.IsCompleted).ToArray())
        {
            pendingLogins.Remove(pending);
            var session = pending.Session;
            session.IsLoggingIn = false;
            if (!session.Connection.IsClosed && pending.Work.IsCompletedSuccessfully)
            {
                FinishLogin(pending);
            }

            while (!session.IsLoggingIn && !session.Connection.IsClosed && session.HeldFrames.TryDequeue(out var frame))
            {
                Handle(session, frame, counted: true);
            }
        }
    }

    private void FinishLogin(PendingLogin pending)
    {
        var (session, account) = (pending.Session, pending.Account);
        var known = Accounts.Find(pending.LoginType, account);
        if (known is not null && known != pending.Known)
        {
            // Someone else made the account while this login's password was hashed: check against that one instead.
            pendingLogins.Add(PendingLogin.Start(session, pending.LoginType, account, pending.Secret, known));
            session.IsLoggingIn = true;
            return;
        }

        if (known is null)
        {
            known = new AccountFile { Account = account, LoginType = pending.LoginType, Password = pending.Work.Result.Made };
            if (!Accounts.TryAdd(known))
            {
                session.Send(Replication.ErrorCode(Accounts.IsSetAside(pending.LoginType, account) ? ErrorCodes.AccountSetAside : ErrorCodes.ChangeNotSaved));
                return;
            }

            Options.Log.WriteLine($"The account {account} is registered");
        }
        else if (!pending.Work.Result.Matches)
        {
            Options.Log.WriteLine($"A wrong password for the account {account} from {session.Connection.Remote}");
            session.Send(Replication.ErrorCode(ErrorCodes.WrongPassword));
            return;
        }
        else
        {
            Options.Log.WriteLine($"The account {account} logged in");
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
        if (!Accounts.TrySave(account))
        {
            account.Roles.Remove(role);
            session.Send(Replication.ErrorCode(ErrorCodes.ChangeNotSaved));
            return;
        }

        Options.Log.WriteLine($"The account {account.Account} made the role {name} in slot {slot}");
        SendRoles(session);
    }

    private void DeleteRole(Session session, MessageReader reader)
    {
        var name = reader.String();
        if (session.Account is not { } account || session.Role?.Name == name || account.Roles.FindIndex(role => role.Name == name) is not (>= 0 and var index))
        {
            return;
        }

        var removed = account.Roles[index];
        account.Roles.RemoveAt(index);
        if (!Accounts.TrySave(account))
        {
            account.Roles.Insert(index, removed);
            session.Send(Replication.ErrorCode(ErrorCodes.ChangeNotSaved));
            return;
        }

        SendRoles(session);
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
        if (!Save(session) && session.Account is { } account)
        {
            unsaved.Add(account);
        }

        (session.Role, session.Player) = (null, null);
    }

    /// <summary>Saves what a player earned while its person was away; what cannot be saved yet waits for the next try.</summary>
    public void SaveAway(ServerObject player, RoleData role)
    {
        PlayerObjects.Store(player, role);
        if (Accounts.AccountOf(role) is { } account && !Accounts.TrySave(account))
        {
            unsaved.Add(account);
        }
    }

    /// <summary>Saves the session's role when it changed; false when that failed, and the session stays changed.</summary>
    private bool Save(Session session)
    {
        if (session is not { IsDirty: true, Account: { } account, Role: { } role, Player: { } player })
        {
            return true;
        }

        PlayerObjects.Store(player, role);
        session.IsDirty = !Accounts.TrySave(account);
        unsaved.Remove(account);
        return !session.IsDirty;
    }
}

using Stillhunt.Protocol;
using Stillhunt.Server.Accounts;
using Stillhunt.Server.Net;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    /// <summary>The requests that change what is saved of a player, which wait while the server cannot save.</summary>
    private static readonly HashSet<C2SMsgEnum> SavedChanges =
    [
        C2SMsgEnum.CLIENT_CUSTOMMSG_SKIN_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_SKIN_PUTON,
        C2SMsgEnum.CLIENT_CUSTOMMSG_MUTANT_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_MUTANT_PUTON,
        C2SMsgEnum.CLIENT_CUSTOMMSG_PAINTING_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_PAINTING_PUTON,
        C2SMsgEnum.CLIENT_CUSTOMMSG_NAME_COLOR_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_NAME_COLOR_SET,
        C2SMsgEnum.CLIENT_CUSTOMMSG_WHISTLE_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_WHISTLE_PUTON,
        C2SMsgEnum.CLIENT_CUSTOMMSG_RUBBER_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_RUBBER_PUTON,
        C2SMsgEnum.CLIENT_CUSTOMMSG_GOLDCOIN_PAY, C2SMsgEnum.CLIENT_CUSTOMMSG_SIGN_IN, C2SMsgEnum.CLIENT_CUSTOMMSG_BUY_ADS_TIME,
        C2SMsgEnum.CLIENT_CUSTOMMSG_ADVERT_PRIZE, C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_NAME, C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_HAT,
        C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, C2SMsgEnum.CLIENT_CUSTOMMSG_READ_LETTER, C2SMsgEnum.CLIENT_CUSTOMMSG_GET_LETTER_APPENDIX,
        C2SMsgEnum.CLIENT_CUSTOMMSG_DEL_LETTER, C2SMsgEnum.CLIENT_CUSTOMMSG_GUIDE_COMPLETE,
    ];

    /// <summary>The accounts of players away from a match whose save failed, tried again each turn.</summary>
    private readonly HashSet<AccountFile> unsaved = [];

    /// <summary>Whether the last turn's saves failed, as on a full or read-only disk.</summary>
    private bool isSavingFailing;

    /// <summary>
    /// Saves every change of the turn, the accounts before the mailbox that a letter's gold refers to, before anything
    /// is sent; so a client is shown only what is on the disk. What fails stays in memory, is tried again next turn, and
    /// its player is told once; until saving works again, further changes are refused.
    /// </summary>
    private void SaveAll()
    {
        var failed = false;
        foreach (var session in sessions)
        {
            if (Save(session))
            {
                session.IsToldOfDelay = false;
            }
            else
            {
                failed = true;
                TellOfDelay(session);
            }
        }

        foreach (var account in unsaved.ToArray())
        {
            if (Accounts.TrySave(account))
            {
                unsaved.Remove(account);
            }
            else
            {
                failed = true;
            }
        }

        if (!social.Flush())
        {
            failed = true;
            foreach (var session in sessions.Where(session => session.IsInWorld))
            {
                TellOfDelay(session);
            }
        }

        isSavingFailing = failed;
    }

    /// <summary>Refuses a change, with a word to its player, while the server cannot save it.</summary>
    private bool IsRefusedUnsaved(Session session, C2SMsgEnum type, Value[] arguments)
    {
        var changes = SavedChanges.Contains(type)
            && !(type == C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND && (ClientFriend_ChildMsg)Argument(arguments, 1).AsInt() == ClientFriend_ChildMsg.CLIENT_SEARCH_FRIEND);
        if (!changes || !isSavingFailing)
        {
            return false;
        }

        session.Send(Replication.ErrorCode(ErrorCodes.ChangeNotSaved));
        return true;
    }

    private static void TellOfDelay(Session session)
    {
        if (!session.IsToldOfDelay && session.IsInWorld)
        {
            session.IsToldOfDelay = true;
            session.Send(Replication.ErrorCode(ErrorCodes.SaveDelayed));
        }
    }
}

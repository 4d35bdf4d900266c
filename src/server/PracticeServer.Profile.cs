/*
 * Lets a player change its name and hat and look at the card of another player. RegisterProfile
 * ties each of the three messages to its method. Changes go to the role, which is the stored side,
 * and to the player's properties, so both have to be set together.
 */
using System.Xml.Linq;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    private void RegisterProfile()
    {
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_NAME, (session, arguments) => Rename(session, Argument(arguments, 1).AsText().Trim()));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_HAT, (session, arguments) => ChangeHat(session, Argument(arguments, 1).AsText()));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_OTHER_ROLE_INFO, (session, arguments) => SendProfile(session, Argument(arguments, 1).AsText()));
    }

    private void Rename(Session session, string name)
    {
        var role = session.Role!;
        if (name == role.Name)
        {
            return;
        }

        // NameError gives 0 for a name that may be used; any other number goes to the client as
        // the error code, and nothing changes.
        if (NameError(name) is not 0 and var error)
        {
            session.Send(Replication.ErrorCode(error));
            return;
        }

        // Logged before the assignment below, while role.Name still holds the old name.
        Options.Log.WriteLine($"The role {role.Name} is now called {name}");
        role.Name = name;
        session.Player!.Set(PlayerProps.Name, name);
        session.IsDirty = true;
    }

    private static void ChangeHat(Session session, string hat)
    {
        // A hat that the role does not have is ignored without an answer.
        if (session.Role!.Hats.Contains(hat))
        {
            session.Role.Hat = hat;
            session.Player!.Set(PlayerProps.Hat, hat);
        }
    }

    /// <summary>Another player's card, as an XML text of its figures.</summary>
    private void SendProfile(Session session, string name)
    {
        if (FindPlayer(name, 0) is not { } found)
        {
            session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Error, NoSuchPlayer);
            return;
        }

        // No role may match the guid found; the totals on the card are then 0.
        var role = Accounts.AllRoles.FirstOrDefault(other => other.Guid == found.Guid);
        // An unknown role key gives 0 for the sex.
        var sex = Data.RoleKeys.FirstOrDefault(key => key.ID == found.RoleKey)?.Sex ?? 0;
        var figures = new XElement(
            "PropInfo",
            new XAttribute("Name", found.Name),
            new XAttribute("Level", found.Level),
            new XAttribute("RGuid", found.Guid),
            new XAttribute("Sex", sex),
            new XAttribute("TotalGames", role?.TotalGames ?? 0),
            new XAttribute("TotalWins", role?.TotalWins ?? 0),
            new XAttribute("TotalGameTime", role?.TotalGameTime ?? 0),
            new XAttribute("Hat", found.Hat),
            new XAttribute("Online", OnlineState(found.Guid) == Offline ? "0" : "1"));
        // The result is one line without indentation, <object><PlayerInfo><PropInfo
        // …/></PlayerInfo></object>, and XElement escapes characters such as quotes in a name.
        var text = new XElement("object", new XElement("PlayerInfo", figures)).ToString(SaveOptions.DisableFormatting);
        session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHECK_ROLE_INFO, text);
    }
}

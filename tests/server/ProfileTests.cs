/*
 * Follows one player through a refused and an accepted rename, a change of avatar and the card
 * another player sees, then restarts the server to check that the name was kept.
 */
using System.Xml.Linq;

namespace Stillhunt.Server.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void APlayerRenamesPicksAnOwnedAvatarAndShowsACardToOthers()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        using var bob = run.Connect();
        var annPlayer = ann.EnterLobby("ann");
        bob.EnterLobby("bob");
        Assert.Equal("Role_Boy_Face", annPlayer.GetText(PlayerProps.Hat));
        Assert.Contains(annPlayer.Rows(RecordNames.HatNameRec), row => row[0].AsText() == "Role_Girl_Face");

        // Bob already holds this name, so the answer is error 52003 and Ann keeps hers.
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_NAME, "bob");
        Assert.Equal(52003, ann.Next(Opcode.StocErrorCode).Int32());
        // The unknown avatar goes first and the rename last: once the new name shows, both avatar
        // requests before it have been handled, and the owned one must have won.
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_HAT, "Not_A_Hat");
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_HAT, "Role_Girl_Face");
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_NAME, "Annie");
        ann.Until(() => annPlayer.GetText(PlayerProps.Name) == "Annie");
        Assert.Equal("Role_Girl_Face", annPlayer.GetText(PlayerProps.Hat));

        // Asked for in lower case, "annie" must still find "Annie".
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_OTHER_ROLE_INFO, "annie");
        var card = XDocument.Parse(bob.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHECK_ROLE_INFO)[1].AsText()).Root!.Element("PlayerInfo")!.Element("PropInfo")!;
        Assert.Equal(("Annie", annPlayer.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), "Role_Girl_Face", "1", "0"),
            ((string)card.Attribute("Name")!, (string)card.Attribute("RGuid")!, (string)card.Attribute("Hat")!, (string)card.Attribute("Online")!, (string)card.Attribute("Sex")!));

        run.Restart();
        using var again = run.Connect();
        // The login name stays "ann"; only the role's name changed.
        again.LogIn("ann", "pw");
        Assert.Equal(["Annie"], again.Roles());
    }
}

/*
 * Follows a player from the login screen to the choice or making of a role, and covers the server
 * list, the terms and the document boxes. A test fills in the account box or clicks Play, then
 * compares the login frame that the server gets with one built by Frame. The server's answer,
 * message 101 with the role list, decides what comes next: an empty list opens the character form,
 * while a filled one makes the game pick a role by itself. Preferences link the steps, as they
 * hold the account, server and role names.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;
using static Stillhunt.Game.Tests.Net.Wire;

namespace Stillhunt.Game.Tests.Frontend;

public sealed class LoginTests
{
    [Scenario]
    public void AnAccountLoginKeepsTheNameAndServerButNeverThePassword()
    {
        using var game = new FrontEnd();
        Assert.True(game.Host.IsShown("Practice server"));

        var login = game.SignIn("ann", "pw-4711");
        game.Host.Run(1);

        // The whole frame is compared, so a value added to the login message has to be added here
        // too.
        Assert.Equal(Frame(1, 768, "ann", "pw-4711", 0, "headless-device", "", "", "Headless")[..^2], login);
        Assert.Equal(("ann", "1"), (Preferences.GetString(PreferenceKeys.UserName), Preferences.GetString(PreferenceKeys.Server)));
        Assert.DoesNotContain(game.Host.LogLines, line => line.Contains("pw-4711"));
        // Saving now writes the file, so the search below reads the current preferences.
        Preferences.Save();
        Assert.DoesNotContain("pw-4711", File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")));

        // Reopening the box shows which fields are filled again: the name comes back and the
        // password is empty.
        game.Host.Click("close");
        game.Host.Click("login_account");
        Assert.Equal(("ann", ""), (Field("username").Value, Field("password").Value));
    }

    [Scenario]
    public void AnAccountWithoutARoleMakesOneWithTheDrawnNameAndTheDefaultModel()
    {
        using var game = new FrontEnd();
        game.SignIn("bo", "secret");
        // The 0 after 101 is the number of roles.
        game.Server.Send(Frame(101, 0));
        game.Host.WaitForThreads(() => game.Host.IsShown("Make your character"));

        // Read before the dice is clicked, because the dice overwrites the field. The two names
        // are not compared, as a draw may repeat itself.
        var drawn = Field("entered_nickname").Value;
        game.Host.Click("dice");
        Assert.NotEqual("", drawn);
        // A drawn name is two capitalised words run together, each at least two letters long.
        Assert.Matches("^[A-Z][a-z]+[A-Z][a-z]+$", Field("entered_nickname").Value);
        game.Host.TypeInto("entered_nickname", "Chairman");
        game.Host.Click("Enter the game");

        // No character was clicked, so 2 is the model that the form starts with.
        Assert.Equal(CreateRole("Chairman", 2), game.Server.NextWith(2));
        Assert.Equal((NetworkUserType.CreateRole, "Chairman"), (NetworkManager.userType, Preferences.GetString(PreferenceKeys.RoleName)));
    }

    [Scenario]
    public void TheGirlsToggleMakesAGirl()
    {
        using var game = new FrontEnd();
        game.SignIn("cy", "secret");
        game.Server.Send(Frame(101, 0));
        game.Host.WaitForThreads(() => game.Host.IsShown("Make your character"));
        Assert.True(game.Host.IsShown("Juni") && game.Host.IsShown("Milo"), "the characters go by the names that the shop gives them");

        game.Host.Click("Role1");
        game.Host.Click("Enter the game");

        // The drawn name was left as it was. Field finds active fields only, so the form must
        // still be up at this point.
        Assert.Equal(CreateRole(Field("entered_nickname").Value, 1), game.Server.NextWith(2));
    }

    [ScenarioTheory]
    [InlineData("Bo", "Bo")]
    [InlineData("", "Al")]
    [InlineData("Gone", "Al")]
    public void OfSeveralRolesTheLastPlayedIsChosenElseTheFirst(string lastPlayed, string chosen)
    {
        using var game = new FrontEnd();
        // Set before signing in, because the game reads it when the role list arrives. "Gone"
        // stands for a saved role that the account does not have, which falls back to the first
        // role just as an empty name does.
        Preferences.SetString(PreferenceKeys.RoleName, lastPlayed);
        game.SignIn("al", "secret");
        // After the count of 2, each role takes seven values, with its name as the third.
        game.Server.Send(ServerFrames.Frame(101, 2, 0, 0, "Al", "", 0, 0.0, 10001L, 1, 0, "Bo", "", 0, 0.0, 20001L));

        Assert.Equal(Frame(4, chosen)[..^2], game.Server.NextWith(4));
    }

    [Scenario]
    public void AServerThatCannotBeReachedIsReported()
    {
        using var game = new FrontEnd();
        // Announced before the click, since the failed connection logs an error.
        game.Host.ExpectError("connect to");
        // Closes the port after the game has taken it from the server list. FrontEnd disposes the
        // server again at the end, so ScriptedServer.Dispose must bear a second call. SignIn
        // cannot be used here, as it waits for the server to accept.
        game.Server.Dispose();
        game.Host.Click("login_account");
        game.Host.TypeInto("username", "ann");
        game.Host.TypeInto("password", "secret");
        game.Host.Click("startBtn");

        game.Host.WaitForThreads(() => game.Host.IsShown("The server cannot be reached"));
    }

    [ScenarioTheory]
    [InlineData("""[{"idx": "1", "sname": "Mine", "s_ip": "10.1.1.1", "s_port": 7460}]""", "cannot be read (line 1, at $[0].s_port)")]
    [InlineData("""[{"idx": "1", "sname": "Mine",""", "cannot be read (line 1, at $[0])")]
    [InlineData("[]", "names no server")]
    public void AServerListThatCannotBeUsedIsSaidAndKeptAsItIs(string saved, string said)
    {
        using var game = new FrontEnd(serverList: saved);
        var file = Path.Combine(game.DataFolder, "server_list.json");

        game.Host.WaitUntilShown($"Your server list {file} {said}");
        Assert.True(game.Host.IsShown("Practice server"), "the game's own list stands in for it");
        // The player's file must survive byte for byte as text, so falling back to the game's own
        // list may not write over it.
        Assert.Equal(saved, File.ReadAllText(file));
    }

    [Scenario]
    public void TheStoreLoginWaitsForTheTermsToBeAccepted()
    {
        using var game = new FrontEnd();
        // The toggle starts switched on: this click withdraws the consent, and the later one gives
        // it back.
        game.Host.Click("AcceptToggle");
        game.Host.Click("Play");
        game.Host.Run(1);
        // A second refusal one second after the first must not keep the notice up: 1.2 s later it
        // has to be gone.
        game.Host.Click("Play");

        Assert.True(game.Host.IsShown("Please accept the terms first"));
        game.Host.Run(1.2f);
        Assert.False(game.Host.IsShown("Please accept the terms first"));
        Assert.Equal(0, game.Services.StoreLogins);

        game.Host.Click("AcceptToggle");
        game.Host.Click("Play");
        game.Server.AcceptWhile(game.Host);
        var account = Frame(1, 768, "guest-7", "store-token-1")[..^2];
        // Only the start of the frame is compared, up to the token; the values after it are left
        // unchecked.
        Assert.Equal(account, game.Server.NextWith(1)[..account.Length]);
        Assert.Equal(1, game.Services.StoreLogins);
    }

    [Scenario]
    public void TheDocumentsReadInThePlayersLanguage()
    {
        using var game = new FrontEnd("ja");
        // The links are clicked by their Japanese labels, so a label left in another language
        // fails here as well.
        game.Host.Click("プライバシー");
        game.Host.WaitForThreads(() => game.Host.IsShown("保存するもの"));
        game.Host.Click("ui_ok");
        game.Host.Click("利用規約");

        game.Host.WaitForThreads(() => game.Host.IsShown("Stillhuntはかくれんぼのゲームです"));
        Assert.False(game.Host.IsShown("保存するもの"));
    }

    [Scenario]
    public void TheDocumentBoxIsTitledAfterItsDocumentAndANoticeLeavesTheAccountBoxTitleClear()
    {
        using var game = new FrontEnd();
        game.Host.Click("privacyLink");
        Assert.Equal("Privacy notice", DocumentTitle().Value);
        game.Host.Click("ui_ok");
        game.Host.Click("agreementLink");
        Assert.Equal("User agreement", DocumentTitle().Value);
        game.Host.Click("ui_ok");

        game.Host.Click("login_account");
        Assert.True(game.Host.IsShown("Type an account name and a password to sign in"), "the box says that both fields are needed");
        GameItemUtil.ShowSystemMessage("The password is wrong");
        // Long enough for the notice to take its place, and short enough that it is still up when
        // its rectangle is measured.
        game.Host.Run(0.5f);
        var notice = Shown<Text>("The password is wrong");
        var title = Shown<Text>("Sign in with an account");
        Assert.True(notice.RectTransform.ScreenRect.Intersect(title.RectTransform.ScreenRect).IsEmpty, $"the notice at {notice.RectTransform.ScreenRect} covers the title at {title.RectTransform.ScreenRect}");
    }

    /// <summary>
    /// Single throws unless exactly one text bears the title's object name.
    /// </summary>
    private static Text DocumentTitle() =>
        PanelManager.Parent!.GetComponentsInChildren<Text>().Single(text => text.SceneObject.Name == LoginPanel.DocumentTitle);

    private static T Shown<T>(string value)
        where T : Text => PanelManager.Parent!.GetComponentsInChildren<T>().First(text => text.Value == value);

    /// <summary>
    /// Asks for inactive fields too and then filters by the whole hierarchy, so a field on a closed
    /// panel does not count. Single throws when none or several match.
    /// </summary>
    private static TextField Field(string name) => PanelManager.Parent!.GetComponentsInChildren<TextField>(includeInactive: true)
        .Single(field => field.SceneObject.Name == name && field.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// The short 1 counts the one value that follows the name, the model, which has its type byte 4
    /// in front.
    /// </summary>
    private static byte[] CreateRole(string name, int model) => Frame(2, 0, name, (short)1, (byte)4, model)[..^2];
}

/*
 * Exercises login, registration and role handling against a real server started by ServerRun,
 * through a test client that speaks its protocol. A test logs in, reads the role list and then
 * creates or chooses a role, checking replies, error codes and sometimes the server's own state.
 * Reading a reply also keeps client and server in step: it shows that the server has handled the
 * request before the test goes on. Each test has its own ServerRun.
 */
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Server.Tests;

public sealed class AccountTests
{
    [Fact]
    public void AFirstLoginRegistersAndTheRoleStandsInTheLobbyWithGoldToSpend()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        client.LogIn("ann", "secret");
        Assert.Empty(client.Roles());
        client.CreateRole("Ann", 1);
        Assert.Equal(["Ann"], client.Roles());

        client.ChooseRole("Ann");
        client.Next(Opcode.StocDeclarePropertyTable);
        client.Next(Opcode.StocDeclareRecordTable);
        var scene = client.Next(Opcode.StocEnterScene);
        // Reads advance through the message, so the 64-bit id must be taken before the 32-bit
        // scene number.
        var (mainId, sceneId) = (scene.Int64(), scene.Int32());
        var schema = run.Server.Replication.Schema;
        // The added object is decoded with the server's own schema, which gives the properties
        // their names.
        var (id, configId, player) = Replica.ReadAdd(client.Next(Opcode.StocAddSceneObject), schema);

        Assert.Equal((1, mainId, 0), (sceneId, id, configId));
        Assert.Equal(("Ann", "Role_Girl", 1, 1), (player["Name"].AsText(), player["ModelName"].AsText(), player["HasBuyADS"].AsInt(), player["Level"].AsInt()));
        var cheapest = run.Server.Data.Shop.SelectMany(kind => kind.Items).Min(item => item.Price);
        // A new role must afford all skills and still one shop item: if the skills cost 300
        // together and the cheapest item 50, then 350 passes and 349 fails.
        Assert.True(player["GoldCoin"].AsInt() >= run.Server.Data.AllSkillsPrice + cheapest, $"{player["GoldCoin"]} gold is too little");
        Assert.Equal(mainId, player["RGuid"].AsLong());
        Assert.Equal(10, run.Server.Data.Skills.Count);

        var skills = Replica.ReadRows(client.Next(Opcode.StocRecordAddRow), schema);
        Assert.Equal(("SkillRec", 0, "5001"), (skills.Record, skills.FirstRow, skills.Rows[0][0].AsText()));

        Assert.DoesNotContain("secret", run.Log.ToString());
        // The typed password must not appear in the log or in any file the server has written, at
        // any depth of its data folder.
        Assert.All(Directory.EnumerateFiles(run.DataFolder, "*", SearchOption.AllDirectories), file => Assert.DoesNotContain("secret", File.ReadAllText(file)));
    }

    [Fact]
    public void AWrongPasswordIsRefusedWithItsCodeAndTheRightOneStillWorks()
    {
        using var run = new ServerRun();
        using (var first = run.Connect())
        {
            first.LogIn("ann", "secret");
            // Waits for the role list, so the account exists before this client disconnects.
            first.Roles();
        }

        using var second = run.Connect();
        // Differs from the registered password only in its capital letter, so passwords must be
        // compared with case. The right one is then tried on the same connection, which has to
        // survive the refusal.
        second.LogIn("ann", "Secret");
        Assert.Equal(52001, second.Next(Opcode.StocErrorCode).Int32());
        second.LogIn("ann", "secret");
        Assert.Empty(second.Roles());
        Assert.False(second.IsClosed);
    }

    [Fact]
    public void AStoreLoginIsAnAccountApartFromATypedOneOfTheSameName()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        client.LogIn("player-7", "token-a", loginType: 1);
        client.Roles();
        // Were the two kinds of login one account, this different password would be refused. The
        // third login is refused because it is held against "token-a", not because the name is
        // new.
        client.LogIn("player-7", "other", loginType: 0);
        client.Roles();
        client.LogIn("player-7", "token-b", loginType: 1);
        Assert.Equal(52001, client.Next(Opcode.StocErrorCode).Int32());
    }

    /// <summary>Sixteen letters, one of them an "e" with its accent typed after it, and a Chinese name.</summary>
    [Theory]
    [InlineData("Zoe\u0308 Ëlla Bjørnså")]
    [InlineData("躲猫猫大王的好朋友")]
    public void ANameKeepsEveryLetterAndIsCountedInLettersAtCreationAndRename(string name)
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        client.LogIn("zoe", "pw");
        client.Roles();
        client.CreateRole(name, 1);
        Assert.Equal([name], client.Roles());

        client.ChooseRole(name);
        client.Next(Opcode.StocAddSceneObject);
        var player = run.Server.Sessions.Single(session => session.Name == name).Player!;
        Assert.Equal(name, player.GetText(PlayerProps.Name));
        // Pads the name to exactly one letter over the limit. If the limit were 16, the
        // nine-letter Chinese name would get 8 marks and reach 17. Counting letters matters for
        // the other name, whose combining accent is a char of its own but no letter.
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_NAME, name + new string('!', RoleNames.MaxLetters + 1 - Letters.Count(name)));
        Assert.Equal(52004, client.Next(Opcode.StocErrorCode).Int32());
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_NAME, "Zoë");
        // A successful rename is awaited in the server's state, which also shows that the refusal
        // before it did not block further renames.
        client.Until(() => player.GetText(PlayerProps.Name) == "Zoë");
    }

    /// <summary>
    /// The last name differs from the existing "Bob" only in case, so it counts as taken and gets a
    /// code of its own; the blank and overlong ones share the other.
    /// </summary>
    public static TheoryData<string, int> BadNames => new()
    {
        { "", 52004 },
        { "   ", 52004 },
        { "A name far too long to fit", 52004 },
        { "bob", 52003 },
    };

    [Theory]
    [MemberData(nameof(BadNames))]
    public void ARoleNeedsAFreshNameOfReasonableLength(string name, int error)
    {
        using var run = new ServerRun();
        using var bob = run.Connect();
        bob.LogIn("bob", "pw");
        bob.Roles();
        bob.CreateRole("Bob", 2);
        // Reading the list again makes sure that "Bob" is registered before the second account
        // asks for its name.
        bob.Roles();

        using var client = run.Connect();
        client.LogIn("ann", "pw");
        client.Roles();
        client.CreateRole(name, 2);
        Assert.Equal(error, client.Next(Opcode.StocErrorCode).Int32());
    }

    [Fact]
    public void ARestartKeepsTheRoleAndItsGold()
    {
        using var run = new ServerRun();
        using (var client = run.Connect())
        {
            client.LogIn("ann", "secret");
            client.Roles();
            client.CreateRole("Ann", 2);
            client.Roles();
            client.ChooseRole("Ann");
            client.Next(Opcode.StocAddSceneObject);
            client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "gold 777");
            // The reply confirms that the gold was set before the client disconnects and the
            // server restarts.
            Assert.Equal("Gold: 777", client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO)[4].AsText());
        }

        run.Restart();
        using var again = run.Connect();
        again.LogIn("ann", "secret");
        Assert.Equal(["Ann"], again.Roles());
        again.ChooseRole("Ann");
        // The schema is fetched from run.Server again after the restart, not kept from before.
        var (_, _, player) = Replica.ReadAdd(again.Next(Opcode.StocAddSceneObject), run.Server.Replication.Schema);
        // Role type 2 gives the boy's model, as type 1 gives the girl's, so the chosen type must
        // survive the restart along with the gold.
        Assert.Equal((777, "Role_Boy"), (player["GoldCoin"].AsInt(), player["ModelName"].AsText()));
    }
}

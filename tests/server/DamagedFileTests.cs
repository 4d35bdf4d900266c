/*
 * Makes roles through a live server, stops it, spoils its JSON files on disk and starts it again
 * on the same data folder. Damage and Edited turn the name of a damage into spoiled bytes, and
 * Edit changes single fields where only part of a file should suffer. The server has to be
 * disposed before a file is touched, so that its own saving cannot cross the edit. After the
 * restart the tests sign in again and compare the copy kept aside with the bytes they wrote.
 * MakeRole, AccountPath and Edit also serve the hostile input tests.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Stillhunt.Protocol;
using Stillhunt.Server.Accounts;
using Stillhunt.Server.Social;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>Account and social files damaged from outside: what cannot be read is kept aside and harms no one else.</summary>
public sealed class DamagedFileTests
{
    /// <summary>
    /// The first four names are matched in Damage and the rest in Edited. A new name needs a branch
    /// of its own, because an unmatched one is treated as the damage with another account's name.
    /// </summary>
    public static TheoryData<string> Damages =>
    [
        "cut to 700 bytes", "empty", "random bytes", "a JSON array", "gold as a word", "no password", "thirty million rounds",
        "another account's name",
    ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedAccountIsKeptAsideAndNobodyCanSignInAsIt(string damage)
    {
        using var run = new ServerRun();
        MakeRole(run, "bob", "Bob", gold: 7777);
        run.Server.Dispose();
        var path = AccountPath(run, "bob");
        var damaged = Damage(File.ReadAllBytes(path), damage);
        File.WriteAllBytes(path, damaged);

        run.Restart();
        using var stranger = run.Connect();
        stranger.LogIn("bob", "stranger-password");
        // The stranger and the owner with the right password get the same refusal. Were the
        // unreadable account treated as missing, the stranger's login would sign up afresh under
        // bob's name and take it over.
        Assert.Equal(52008, stranger.Next(Opcode.StocErrorCode).Int32());
        using var owner = run.Connect();
        owner.LogIn("bob", "pw");
        Assert.Equal(52008, owner.Next(Opcode.StocErrorCode).Int32());

        Assert.False(File.Exists(path));
        // The file is moved and not rewritten: the old path is empty, and the copy matches byte
        // for byte, so it can still be repaired by hand.
        Assert.Equal(damaged, File.ReadAllBytes(path + AccountBook.SetAsideSuffix));
        Assert.Contains("kept aside", run.Log.ToString());
        MakeRole(run, "ann", "Ann", gold: 5);

        // Now only the copy kept aside is left on disk. The name must stay blocked because of it,
        // and this start must not alter it.
        run.Restart();
        using var later = run.Connect();
        later.LogIn("bob", "stranger-password");
        Assert.Equal(52008, later.Next(Opcode.StocErrorCode).Int32());
        Assert.Equal(damaged, File.ReadAllBytes(path + AccountBook.SetAsideSuffix));
    }

    [Fact]
    public void AMissingListOrNameCostsOnlyThatFieldAndNeverAnotherPlayer()
    {
        using var run = new ServerRun();
        MakeRole(run, "bob", "Bob", gold: 7777);
        MakeRole(run, "cat", "Cat", gold: 10);
        var danGuid = MakeRole(run, "dan", "Dan", gold: 10);
        run.Server.Dispose();
        // Three depths of damage: dan's role lacks its name, bob's account lacks its list of
        // roles, and cat's role lacks three inner fields. Each password stays intact, so all three
        // can still sign in.
        Edit(AccountPath(run, "dan"), account => account["Roles"]![0]!["Name"] = null);
        Edit(AccountPath(run, "bob"), account => account["Roles"] = null);
        Edit(AccountPath(run, "cat"), account =>
        {
            account["Roles"]![0]!["Owned"] = null;
            account["Roles"]![0]!["Hats"] = null;
            account["Roles"]![0]!["SignIn"] = null;
        });

        run.Restart();
        using var ann = run.Connect();
        ann.EnterLobby("ann");
        using var bob = run.Connect();
        bob.LogIn("bob", "pw");
        Assert.Empty(bob.Roles());
        using var cat = run.Connect();
        cat.LogIn("cat", "pw");
        Assert.Equal(["Cat"], cat.Roles());
        cat.ChooseRole("Cat");
        // Reaching the scene shows that the missing fields were filled with something usable, not
        // merely that the role could be listed.
        cat.Next(Opcode.StocAddSceneObject);
        using var dan = run.Connect();
        dan.LogIn("dan", "pw");
        // A role without a name gets one built from its id, which keeps it distinct and lets the
        // owner choose it.
        Assert.Equal([$"Player {danGuid}"], dan.Roles());
        dan.ChooseRole($"Player {danGuid}");
        dan.Next(Opcode.StocAddSceneObject);
    }

    [Fact]
    public void AnUnreadableSocialRecordCostsOnlyItsRoleAndTheFileIsKeptFirst()
    {
        using var run = new ServerRun();
        var annGuid = MakeRole(run, "ann", "ann", gold: 1);
        using (var client = run.Connect())
        {
            var player = client.EnterLobby("ann");
            client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 5, Neighbourhood.Asker.Guid, 0);
            // Waits for the accepted request to show as the fourth friend, so that the number is
            // settled before the server stops and saves.
            client.Until(() => player.Rows(RecordNames.Friends).Count == 4);
        }

        var bobGuid = MakeRole(run, "bob", "bob", gold: 1);
        run.Server.Dispose();
        var path = Path.Combine(run.DataFolder, "social.json");
        Edit(path, book =>
        {
            // Ann loses one list inside her record, while bob's friends become a string where a
            // list belongs. The first can be filled in, the second makes his record unreadable.
            book[$"{annGuid}"]!["Letters"] = null;
            book[$"{bobGuid}"]!["Friends"] = "everyone";
        });
        // Read after the edit, so the comparison below proves that the spoiled contents were
        // copied before the server wrote a new file.
        var before = File.ReadAllBytes(path);

        run.Restart();
        Assert.Equal(before, File.ReadAllBytes(path + ".damaged"));
        using var ann = run.Connect();
        var annPlayer = ann.EnterLobby("ann");
        // Ann keeps all four friends although she shares the file with bob's broken record. Bob
        // still enters the lobby, with three friends.
        Assert.Equal((4, 0), (annPlayer.Rows(RecordNames.Friends).Count, annPlayer.Rows(RecordNames.FriendRequests).Count));
        using var bob = run.Connect();
        Assert.Equal(3, bob.EnterLobby("bob").Rows(RecordNames.Friends).Count);
    }

    [Theory]
    [InlineData("cut to 700 bytes")]
    [InlineData("random bytes")]
    public void ASocialFileThatIsNoJsonIsKeptAsideWholeAndTheServerStarts(string damage)
    {
        using var run = new ServerRun();
        MakeRole(run, "ann", "ann", gold: 1);
        run.Server.Dispose();
        var path = Path.Combine(run.DataFolder, "social.json");
        var damaged = Damage(File.ReadAllBytes(path), damage);
        File.WriteAllBytes(path, damaged);

        run.Restart();
        using var ann = run.Connect();
        ann.EnterLobby("ann");
        // The second start reads what the server has written since the damage, and must leave the
        // first copy as it was.
        run.Restart();
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
        Assert.Contains("social file cannot be read whole", run.Log.ToString());
    }

    /// <summary>A role with gold, saved; gives its id.</summary>
    internal static long MakeRole(ServerRun run, string account, string name, int gold)
    {
        using var client = run.Connect();
        client.LogIn(account, "pw");
        // The list sent after the login is read here and the one sent after the creation below, so
        // that each wait gets its own answer.
        client.Roles();
        client.CreateRole(name, 2);
        client.Roles();
        client.ChooseRole(name);
        client.Next(Opcode.StocAddSceneObject);
        // Waiting for the answer also makes sure that the gold is set before a caller stops the
        // server.
        Assert.Equal($"Gold: {gold}", client.Console($"gold {gold}")[1]);
        // The session is still open at this point, as the client is disposed only on return.
        // Single throws if two live sessions share the name.
        return run.Server.Sessions.Single(session => session.Name == name).Role!.Guid;
    }

    /// <summary>
    /// The file name is the lower-case hex SHA-256 of "0:" and the account name. It must follow the
    /// server's own naming, or the tests would look for files that do not exist.
    /// </summary>
    internal static string AccountPath(ServerRun run, string account) => Path.Combine(
        run.DataFolder, "accounts", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"0:{account}"))) + ".json");

    /// <summary>
    /// The change must alter the node in place, since that same node is written back.
    /// </summary>
    internal static void Edit(string path, Action<JsonNode> change)
    {
        var node = JsonNode.Parse(File.ReadAllText(path))!;
        change(node);
        File.WriteAllText(path, node.ToJsonString());
    }

    /// <summary>
    /// The cut takes at most half the file, so a short one is damaged too: 1,000 bytes become 500.
    /// The random bytes come from a fixed seed and are the same on each run.
    /// </summary>
    private static byte[] Damage(byte[] file, string damage) => damage switch
    {
        "cut to 700 bytes" => file[..Math.Min(700, file.Length / 2)],
        "empty" => [],
        "random bytes" => new Random(7).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 900),
        "a JSON array" => "[1, 2, 3]"u8.ToArray(),
        _ => Encoding.UTF8.GetBytes(Edited(Encoding.UTF8.GetString(file), damage)),
    };

    /// <summary>
    /// The result stays valid JSON with a single wrong value, so these damages get past the parser
    /// and test the checks behind it.
    /// </summary>
    private static string Edited(string text, string damage)
    {
        var account = JsonNode.Parse(text)!;
        switch (damage)
        {
            case "gold as a word":
                account["Roles"]![0]!["Gold"] = "lots";
                break;
            case "no password":
                account["Password"] = null;
                break;
            case "thirty million rounds":
                account["Password"]!["Iterations"] = 30_000_000;
                break;
            // The file keeps the name that belongs to bob but claims inside to be ann's.
            default:
                account["Account"] = "ann";
                break;
        }

        return account.ToJsonString();
    }
}

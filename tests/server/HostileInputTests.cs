/*
 * Sends the server what an ordinary client would not and checks that it refuses, limits or ignores
 * it while other players carry on. Names are tried directly on RoleNames and then through a role
 * file changed on disk, with helpers from DamagedFileTests. The other tests work over connections:
 * guest secrets, sign-up limits, hashing, floods and reported positions. Most of them pair the
 * refusal with a legitimate action that must still succeed, so that a server refusing everything
 * would fail too.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Accounts;
using Stillhunt.Server.Wire;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>What another program on the socket may try: names huge in bytes, guessed guests, floods, made-up places.</summary>
public sealed class HostileInputTests
{
    /// <summary>Sixteen letters, each an "a" under four hundred marks: 12,816 bytes.</summary>
    private static readonly string Tower = string.Concat(Enumerable.Repeat("a" + new string('\u0301', 400), 16));

    /// <summary>
    /// The refused names hold a tower of marks, a character that steers text direction, or a fourth
    /// mark on one letter; three marks are still accepted. The emoji take two UTF-16 units and four
    /// bytes each, so a limit counted in chars would judge them wrongly.
    /// </summary>
    public static TheoryData<string, bool> Names => new()
    {
        { Tower, false },
        { "Bob\u202Edcba", false },
        { "\u2066Bob\u2069", false },
        { "Bob\u200F", false },
        { "Bob\u061C", false },
        { "a\u0301\u0302\u0303\u0304", false },
        { new string('快', 16), true },
        { "Vie\u0323\u0302t Nam", true },
        { "a\u0301\u0302\u0303", true },
        { "😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀", true },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void ANameIsBoundedInBytesAndMarksAndTurnsNoTextAround(string name, bool acceptable)
    {
        Assert.Equal(acceptable, RoleNames.IsAcceptable(name));
        // Shorten must turn any of these names into an acceptable one, yet leave an acceptable
        // name untouched, or a role would be renamed for no reason.
        Assert.True(RoleNames.IsAcceptable(RoleNames.Shorten(name)));
        if (acceptable)
        {
            Assert.Equal(name, RoleNames.Shorten(name));
        }
    }

    [Fact]
    public void ANameHugeInBytesIsRefusedAndOneSavedBeforeIsCutSoThatItHarmsNoFriend()
    {
        using var run = new ServerRun();
        using (var tower = run.Connect())
        {
            tower.LogIn("tower", "pw");
            tower.Roles();
            // Each letter takes 1 byte and its hundred marks 200, so sixteen of them make 3,216
            // bytes in a name of only sixteen visible letters.
            tower.CreateRole(string.Concat(Enumerable.Repeat("a" + new string('\u0301', 100), 16)), 2);
            Assert.Equal(52004, tower.Next(Opcode.StocErrorCode).Int32());
        }

        // Bob starts with a plain name because creation would refuse the huge one. It is written
        // into his file later, as if saved before the rule.
        DamagedFileTests.MakeRole(run, "bob", "bob", gold: 1);
        using (var ann = run.Connect())
        using (var bob = run.Connect())
        {
            var annPlayer = ann.EnterLobby("ann");
            var bobPlayer = bob.EnterLobby("bob");
            bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 0, annPlayer.GetLong(PlayerProps.RGuid));
            // Bob's request brings the list to two; the answer below accepts his alone.
            ann.Until(() => annPlayer.Rows(RecordNames.FriendRequests).Count == 2);
            ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 5, bobPlayer.GetLong(PlayerProps.RGuid), 0);
            ann.Until(() => annPlayer.Rows(RecordNames.Friends).Count == 4);
        }

        run.Server.Dispose();
        DamagedFileTests.Edit(DamagedFileTests.AccountPath(run, "bob"), account => account["Roles"]![0]!["Name"] = Tower);
        run.Restart();

        using var friend = run.Connect();
        var player = friend.EnterLobby("ann");
        // Ann's friend rows carry bob's name, so a huge one could have spoiled her entry to the
        // lobby. Her friends and letters must all still arrive.
        Assert.Equal(4, player.Rows(RecordNames.Friends).Count);
        Assert.Equal(2, player.Rows(RecordNames.RecvLetterRec).Count);
        Assert.Contains(player.Rows(RecordNames.Friends), row => row[0].AsText() == RoleNames.Shorten(Tower));
        using var owner = run.Connect();
        owner.LogIn("bob", "pw");
        // The owner sees the shortened name and has to choose the role by it.
        Assert.Equal([RoleNames.Shorten(Tower)], owner.Roles());
        owner.ChooseRole(RoleNames.Shorten(Tower));
        owner.Next(Opcode.StocAddSceneObject);
    }

    [Fact]
    public void AGuestNeedsTheSecretOfItsDeviceAndTheIdAloneIsRefused()
    {
        const string Id = "0123456789abcdef01234567";
        const string Guest = "guest_" + Id;
        var secret = $"{{\"guest\":\"{Id}\",\"secret\":\"{new string('s', 43)}\"}}";
        // Differs from the first device in the secret alone, so the refusal below cannot come from
        // the id.
        var anotherDevice = secret.Replace(new string('s', 43), new string('t', 43), StringComparison.Ordinal);
        using var run = new ServerRun();
        using var client = run.Connect();
        client.LogIn(Guest, $"{{\"guest\":\"{Id}\"}}", loginType: 1);
        Assert.Equal(52002, client.Next(Opcode.StocErrorCode).Int32());
        // The first login with a secret creates the guest account, hence the empty list of roles.
        // From then on the same id with another secret is refused.
        client.LogIn(Guest, secret, loginType: 1);
        Assert.Empty(client.Roles());

        using var other = run.Connect();
        other.LogIn(Guest, anotherDevice, loginType: 1);
        Assert.Equal(52001, other.Next(Opcode.StocErrorCode).Int32());
        // Five letters are enough to catch even a part of the secret in the log.
        Assert.DoesNotContain("sssss", run.Log.ToString());
    }

    [Fact]
    public void SignUpsAreLimitedPerAddressAcrossConnectionsAndAKnownAccountStillSignsIn()
    {
        using var run = new ServerRun();
        var answers = new List<int>();
        for (var connection = 0; connection < 3; connection++)
        {
            using var client = run.Connect();
            for (var attempt = 0; attempt < 4; attempt++)
            {
                client.LogIn($"user-{connection}-{attempt}", "pw");
                // One answer ends each wait, so the attempts run strictly one after another.
                // Record notes a refusal and returns true to end the wait in that case.
                client.Until(() => client.TryNext(Opcode.StocLoginSuccess) is not null
                    || client.TryNext(Opcode.StocErrorCode) is { } error && Record(answers, error.Int32()));
            }
        }

        // Three connections with four attempts each make twelve sign-ups. Two refusals mean that
        // ten passed, and since no connection made more than four, the count must run across them.
        Assert.Equal([52010, 52010], answers);
        using var known = run.Connect();
        // An existing account signs in while the limit is still in force, so only new ones are
        // held back. A minute later on the run's clock a new one is accepted again.
        known.LogIn("user-0-0", "pw");
        Assert.Empty(known.Roles());
        run.Time.Advance(TimeSpan.FromMinutes(1));
        known.LogIn("someone-new", "pw");
        Assert.Empty(known.Roles());
    }

    [Fact]
    public void PasswordsAreHashedAwayFromTheTurnThatEveryoneShares()
    {
        // One hash is timed on the same machine as a yardstick, since a fixed number of
        // milliseconds would fail on slower or faster ones.
        var hashing = Stopwatch.StartNew();
        PasswordHash.Create("pw");
        var oneHash = hashing.Elapsed;
        using var run = new ServerRun();
        var clients = Enumerable.Range(0, 5).Select(_ => run.Connect()).ToArray();
        foreach (var (client, index) in clients.Select((client, index) => (client, index)))
        {
            client.LogIn($"user-{index}", "pw");
        }

        // Gives the five logins real time to arrive, so that the single turn below finds them
        // waiting.
        Thread.Sleep(50);
        var turn = Stopwatch.StartNew();
        run.Server.Turn();
        // Five hashes inside the turn would take about five times the yardstick, so staying under
        // one shows that they run elsewhere.
        Assert.True(turn.Elapsed < oneHash, $"a turn that took five sign-ups lasted {turn.Elapsed}, a hash {oneHash}");
        foreach (var client in clients)
        {
            // The sign-ups still have to finish, in the turns that follow.
            Assert.Empty(client.Roles());
            client.Dispose();
        }
    }

    [Fact]
    public void AConnectionThatFloodsFramesIsCutOffAndOthersSignInMeanwhile()
    {
        using var run = new ServerRun();
        using var flood = new TcpClient("127.0.0.1", run.Server.Port);
        // The client's local port is the remote port the server sees, which identifies this
        // connection in both the log and the sessions.
        var port = ((System.Net.IPEndPoint)flood.Client.LocalEndPoint!).Port;
        // Write blocks once the socket buffers are full, so the flood needs its own thread while
        // the test thread keeps the server turning. It offers up to 4,096 blocks of 64 KiB, 256
        // MiB in all.
        var sending = new Thread(() =>
        {
            var empty = Enumerable.Repeat((byte)0xEE, 64 * 1024).ToArray();
            try
            {
                for (var i = 0; i < 4096; i++)
                {
                    flood.GetStream().Write(empty);
                }
            }
            catch (IOException)
            {
                // Cut off, as it should be.
            }
        })
        { IsBackground = true };
        sending.Start();

        run.Until(() => run.Log.ToString().Contains($":{port} is cut off: it sent more than", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Server.Sessions, session => session.Connection.Remote.Port == port);
        using var ann = run.Connect();
        ann.EnterLobby("ann");
        // The writer has to end as well, which shows that it is not left blocked on the
        // connection.
        Assert.True(sending.Join(TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void AReportedPlaceIsKeptOnlyWhenItIsARealPlaceOnTheMap()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        var player = ann.EnterLobby("ann");
        ann.StartMatch();
        ann.Next(Opcode.StocAddSceneObject);
        var start = player.Position;
        // Not a number, infinite, finite but far off the map, and a valid spot at an impossible
        // height: each needs a check that the others would not trigger.
        foreach (var made in new[] { new Vector3(float.NaN, 0, 0), new Vector3(0, float.PositiveInfinity, 0), new Vector3(1e9f, 0, 1e9f), new Vector3(start.X, 5000, start.Z) })
        {
            Move(ann, made);
        }

        // The console answer comes after the four moves sent on the same connection, so they have
        // been handled by now. Without it the position could be compared before they arrived.
        ann.Console("help");
        Assert.Equal(start, player.Position);
        // A small step must still be accepted, or a server that ignored every move would pass.
        var near = start + new Vector3(0.5f, 0, 0.5f);
        Move(ann, near);
        ann.Until(() => player.Position == near);
    }

    /// <summary>
    /// The coordinates go out as doubles, and widening a float keeps NaN and infinity as they are.
    /// </summary>
    private static void Move(TestClient client, Vector3 to) =>
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_REQUEST_MOVE, 0, (double)to.X, (double)to.Y, (double)to.Z, 0.0, Value.Of((byte)1));

    /// <summary>
    /// Returns true so that it can stand inside a wait condition and end the wait once the error is
    /// noted.
    /// </summary>
    private static bool Record(List<int> answers, int error)
    {
        answers.Add(error);
        return true;
    }
}

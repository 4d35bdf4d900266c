/*
 * Plays misbehaving clients against a practice server of its own and checks that one bystander's
 * account survives them. Run builds a fresh instance for each round. Round snapshots the victim's
 * files, rolls a series of attacks, then judges the server's log, the saved files and a last login
 * by the victim. Turn moves the virtual clock and runs the server on the caller's thread, so each
 * attack has to call it for its bytes to be dealt with. One Random drives a whole round, so a seed
 * replays the same choices only while the order of the draws stays as it is.
 */
using System.Text;
using System.Text.Json;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server;
using Stillhunt.Server.Wire;

namespace Stillhunt.Fuzz;

/// <summary>
/// Clients that misbehave against the practice server: spoiled recorded messages, floods, connections left half-open,
/// and garbage after a login. The server must keep turning, log no failure of its own, and leave another player's saved
/// file as it was, so that the player can still log in.
/// </summary>
internal sealed class HostileClient : IDisposable
{
    private const string Victim = "ann";
    private const string VictimPassword = "ann's secret";

    private readonly TemporaryFolder data = new();
    private readonly VirtualTime time = new();
    private readonly StringWriter log = new();
    private readonly List<byte[]> recorded = Traffic.Messages(Traffic.Client);
    /// <summary>
    /// Half-open connections stay here until Dispose, so they still weigh on the server during
    /// later attacks and the victim's last login.
    /// </summary>
    private readonly List<PlainClient> lingering = [];
    private readonly PracticeServer server;
    private readonly int seed;

    private HostileClient(int seed)
    {
        this.seed = seed;
        // Port 0 lets the system pick a free port, which the clients read back from the server.
        // The synchronized wrapper is there because a bare StringWriter does not stand writes from
        // several threads.
        server = new PracticeServer(new ServerOptions
        {
            Port = 0,
            DataFolder = data.Path,
            Time = time,
            Log = TextWriter.Synchronized(log),
            Seed = seed,
            TeachNewRoles = false,
        });
    }

    /// <summary>Runs that many rounds of misbehaviour, each with a seed of its own counted up from this one.</summary>
    public static void Run(int seed, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            // Run(7, 3) plays seeds 7, 8 and 9. A failure names its round's own seed, so that
            // round can be replayed alone.
            using var fuzz = new HostileClient(seed + round);
            fuzz.Round();
        }
    }

    public void Dispose()
    {
        lingering.ForEach(client => client.Dispose());
        server.Dispose();
        data.Dispose();
    }

    private void Round()
    {
        var dice = new Random(seed);
        EnterAndLeave(Victim, VictimPassword, "Ann");
        // Taken while the victim has the only account: Single throws unless there is exactly one
        // file, and accounts made by the attacks stay out of the later comparison.
        var saved = SavedFiles();
        var social = VictimsSocialRecord(saved.Values.Single());

        // Upper bounds of Next are exclusive: this gives 4 to 11 attacks, and the switch sees 0 to
        // 5, with 5 going to the default.
        for (var attack = dice.Next(4, 12); attack > 0; attack--)
        {
            switch (dice.Next(6))
            {
                case 0:
                    Spoiled(dice, loggedIn: false);
                    break;
                case 1:
                    Spoiled(dice, loggedIn: true);
                    break;
                case 2:
                    Flood(dice);
                    break;
                case 3:
                    HalfOpen(dice);
                    break;
                case 4:
                    Garbage(dice);
                    break;
                default:
                    Impersonate(dice);
                    break;
            }
        }

        // Twenty turns make 4 s of virtual time, in which the server can work through what the
        // attacks left behind before it is judged.
        Turn(20);
        CheckLog();
        foreach (var (path, bytes) in saved)
        {
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            {
                Fail($"the saved file of {Victim} changed");
            }
        }

        if (VictimsSocialRecord(saved.Values.Single()) != social)
        {
            Fail($"the friends or letters of {Victim} changed");
        }

        EnterAndLeave(Victim, VictimPassword, "Ann");
    }

    /// <summary>Logs in, makes the role when there is none, stands in the lobby and hangs up.</summary>
    private void EnterAndLeave(string account, string password, string role)
    {
        using var client = new PlainClient(server.Port);
        client.LogIn(account, password);
        Until(client, () => client.HasHeard(Opcode.StocLoginSuccess), $"{account}'s role list");
        if (!Encoding.UTF8.GetString(client.Heard.First(frame => frame[0] == (byte)Opcode.StocLoginSuccess)).Contains(role))
        {
            client.CreateRole(role);
            // The first role list has already been heard, so HasHeard would be true at once; only
            // a second list shows that the server answered the creation.
            Until(client, () => client.Heard.Count(frame => frame[0] == (byte)Opcode.StocLoginSuccess) > 1, $"{account}'s new role");
        }

        client.ChooseRole(role);
        Until(client, () => client.HasHeard(Opcode.StocAddSceneObject), $"{account} in the lobby");
        // Hangs up here and not at the end of the scope, so that the server's next turns see the
        // client gone before the caller reads the saved files.
        client.Dispose();
        Turn(5);
    }

    /// <summary>The victim's part of the file of friends and letters, which all roles share, as it is written.</summary>
    private string VictimsSocialRecord(byte[] accountFile)
    {
        using var account = JsonDocument.Parse(accountFile);
        var guid = account.RootElement.GetProperty("Roles")[0].GetProperty("Guid").GetRawText();
        using var social = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(data.Path, "social.json")));
        // A role without a record gives an empty text, so a record that appears, vanishes or
        // differs by one character counts as a change.
        return social.RootElement.TryGetProperty(guid, out var record) ? record.GetRawText() : "";
    }

    private Dictionary<string, byte[]> SavedFiles() =>
        Directory.EnumerateFiles(Path.Combine(data.Path, "accounts")).ToDictionary(path => path, File.ReadAllBytes);

    private void Spoiled(Random dice, bool loggedIn)
    {
        using var client = new PlainClient(server.Port);
        if (loggedIn)
        {
            LogInAsSomeone(client, dice);
        }

        var mutator = new Mutator(dice);
        // About one message in twelve gets a random first byte, the one that holds the opcode.
        // ToList makes these draws once and before those for the stream; a lazy query would draw
        // later, and again on each pass.
        var messages = mutator.Spoil(recorded)
            .Select(message => message.Length > 0 && dice.Next(12) == 0 ? [(byte)dice.Next(256), .. message[1..]] : message)
            .ToList();

        var stream = mutator.Stream(messages, dice.Next(2) == 0 ? 0 : 0.05);
        // Slices ignore message borders, so a message may reach the server in pieces over several
        // turns: 2500 bytes go out as 1024, 1024 and 452.
        for (var at = 0; at < stream.Length; at += 1024)
        {
            client.Send(stream.AsSpan(at, Math.Min(1024, stream.Length - at)));
            Turn(1);
            client.Read();
        }

        Turn(dice.Next(1, 10));
    }

    private void Flood(Random dice)
    {
        using var client = new PlainClient(server.Port);
        LogInAsSomeone(client, dice);
        var message = recorded[dice.Next(recorded.Count)];
        var frame = Wire.Frame(message);
        // Sends far faster than the server turns: it gets one turn at 0, 500 and so on up to 4500,
        // ten in all. The client reads no replies meanwhile, so they pile up unread.
        for (var i = 0; i < 5000; i++)
        {
            client.Send(frame);
            if (i % 500 == 0)
            {
                Turn(1);
            }
        }

        Turn(5);
    }

    private void HalfOpen(Random dice)
    {
        for (var count = dice.Next(1, 20); count > 0; count--)
        {
            var client = new PlainClient(server.Port);
            var login = new MessageWriter(Opcode.CtosLogin).Int32(768).String("half").String("open").ToFrame();
            // Next stays below the frame's length, so the login always lacks at least its last
            // byte, and may send nothing at all.
            client.Send(login.AsSpan(0, dice.Next(login.Length)));
            lingering.Add(client);
        }

        Turn(3);
    }

    private void Garbage(Random dice)
    {
        using var client = new PlainClient(server.Port);
        LogInAsSomeone(client, dice);
        var noise = new byte[dice.Next(1, 200_000)];
        dice.NextBytes(noise);
        client.Send(noise);
        Turn(5);
    }

    /// <summary>Tries the victim's account with wrong passwords, its role's name, and names that might steer a path.</summary>
    private void Impersonate(Random dice)
    {
        using var client = new PlainClient(server.Port);
        string[] accounts = [Victim, Victim.ToUpperInvariant(), $"../accounts/{Victim}", $"{Victim}\0", " ann", "ann "];
        client.LogIn(accounts[dice.Next(accounts.Length)], dice.Next(2) == 0 ? "" : "guess");
        client.CreateRole("Ann");
        client.CreateRole("ann");
        client.ChooseRole("Ann");
        Turn(3);
    }

    private void LogInAsSomeone(PlainClient client, Random dice)
    {
        // Seed 12345 gives names such as m2345x7. A name can come up twice in a round, and then
        // meets the account made before. Replies are not awaited, so the three requests may reach
        // the server together.
        var name = $"m{seed % 10000}x{dice.Next(1000)}";
        client.LogIn(name, "pw");
        client.CreateRole(name);
        client.ChooseRole(name);
        Turn(3);
    }

    private void Turn(int turns)
    {
        for (var i = 0; i < turns; i++)
        {
            time.Advance(TimeSpan.FromMilliseconds(200));
            // Any exception is turned into a FuzzFailure, which carries the seed; LongRun reports
            // no other kind.
            try
            {
                server.Turn();
            }
            catch (Exception failure)
            {
                Fail($"the server's turn failed: {failure}");
            }
        }
    }

    private void Until(PlainClient client, Func<bool> condition, string what)
    {
        // The limit is 10 s of real time, since the bytes travel in real time while each pass
        // moves the server's clock by 200 ms. The condition is tested before the closed
        // connection, so an answer heard just before a hang-up still counts.
        var end = Environment.TickCount64 + 10_000;
        while (!condition())
        {
            if (Environment.TickCount64 > end || client.IsClosed)
            {
                Fail($"waited in vain for {what}");
            }

            Turn(1);
            client.Read();
            Thread.Sleep(1);
        }
    }

    /// <summary>A message that failed for any reason but being malformed is a fault of the server, as is a failed timer.</summary>
    private void CheckLog()
    {
        var lines = log.ToString().Split('\n');
        if (Array.Find(lines, line => line.Contains("failed and is dropped", StringComparison.Ordinal)
            || line.StartsWith("A timer failed", StringComparison.Ordinal)) is { } failure)
        {
            Fail($"the server logged a failure of its own: {failure}");
        }
    }

    private void Fail(string problem) => throw new FuzzFailure("client", seed, $"{problem}\nThe server's log ends:\n{string.Join('\n', log.ToString().Split('\n').TakeLast(15))}");
}

/*
 * Runs the server program as a child process on one data folder, kills it at the end of each round
 * and starts it again on the same folder, to check that what a client saw before the kill is still
 * there. A round goes through ServerProgram.Start, which waits for the port that the child prints,
 * and then WireClient, which logs in over a plain socket and reads gold and letters. The lists of
 * shown and taken ids and the expected gold carry over, so each round judges what the earlier ones
 * left behind. The ServerRun inside the test process gives only the schema that decodes replicated
 * objects and rows.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>
/// The practice server program killed the moment a client was shown a letter, or the gold of one taken: at its next start
/// the letter is there, the taken one is taken, and its gold was paid once.
/// </summary>
public sealed partial class KillTests
{
    /// <summary>
    /// Even rounds ask for a letter and odd rounds take one, so 10 gives 5 of each. Keep it even:
    /// 11 rounds would have 6 even ones, while the last assertion expects 11 / 2 = 5.
    /// </summary>
    private const int Rounds = 10;

    [Fact]
    public void WhatAClientWasShownOutlivesAKillOfTheServer()
    {
        using var run = new ServerRun();
        var schema = run.Server.Replication.Schema;
        using var data = new TemporaryFolder();
        List<long> shown = [];
        List<long> taken = [];
        // Below zero means that no round has confirmed an amount yet, so the first round accepts
        // whatever gold the new role starts with.
        var expectedGold = -1;
        for (var round = 0; round < Rounds; round++)
        {
            using var child = ServerProgram.Start(data.Path);
            using var client = new WireClient(child.Port, schema);
            var (gold, letters) = client.EnterLobby();
            Assert.True(expectedGold < 0 || gold == expectedGold, $"round {round}: {gold} gold where {expectedGold} were confirmed");
            Assert.All(shown, id => Assert.Contains(id, letters.Keys));
            // A taken letter that is missing altogether gives null here, which fails the assertion
            // just as an untaken one does.
            Assert.All(taken, id => Assert.True(letters.GetValueOrDefault(id)?.Taken, $"the taken letter {id} came back untaken"));

            if (round % 2 == 0)
            {
                client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "mail");
                // The id counts as shown only once the row has reached the client, and the kill
                // follows with no wait that would give the server time to save.
                shown.Add(client.NextLetter().Id);
                expectedGold = gold;
            }
            else
            {
                // First throws if no untaken letter holds gold; the even round before this one has
                // asked for a new letter.
                var (id, letter) = letters.First(pair => !pair.Value.Taken && pair.Value.Gold > 0);
                client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_LETTER_APPENDIX, id);
                // The grant is the server's confirmation. Killing before it arrives would leave
                // open whether the gold should be there at the next start.
                client.NextGrant();
                taken.Add(id);
                expectedGold = gold + letter.Gold;
            }

            child.Kill();
        }

        Assert.Equal(Rounds / 2, shown.Count);
    }

    /// <summary>A letter as a client sees it: whether its gold was taken, and how much gold it holds.</summary>
    private sealed record Letter(bool Taken, int Gold);

    /// <summary>The server program in a process of its own, on a free port.</summary>
    private sealed class ServerProgram : IDisposable
    {
        private readonly Process process;
        /// <summary>
        /// Stays 0 until the listening line has been read. The output callback writes it on another
        /// thread than the one that waits for it, hence the Volatile calls.
        /// </summary>
        private int port;

        private ServerProgram(Process process) => this.process = process;

        public int Port => port;

        public static ServerProgram Start(string folder)
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "Stillhunt.Server.dll"), "--port", "0", "--data", folder })
            {
                start.ArgumentList.Add(argument);
            }

            var program = new ServerProgram(Process.Start(start)!);
            // The handler is attached before reading begins, so the listening line cannot slip
            // past it. Data is null once the output ends.
            program.process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text && ListeningLine().Match(text) is { Success: true } listening)
                {
                    Volatile.Write(ref program.port, int.Parse(listening.Groups[1].Value, CultureInfo.InvariantCulture));
                }
            };
            program.process.BeginOutputReadLine();
            var end = Environment.TickCount64 + 30_000;
            // The wait ends when the port is known, when 30 seconds have passed or when the child
            // has exited; in the last two cases the port is normally still 0 and the assertion
            // below fails.
            while (Volatile.Read(ref program.port) == 0 && Environment.TickCount64 < end && !program.process.HasExited)
            {
                Thread.Sleep(10);
            }

            Assert.NotEqual(0, program.Port);
            return program;
        }

        /// <summary>Kills the program at once, as kill -9 does, with no chance to save anything more.</summary>
        public void Kill()
        {
            process.Kill();
            // Process.Kill does not wait for the end, and the next round must not start a server
            // on the folder while the old one still runs.
            process.WaitForExit();
        }

        public void Dispose()
        {
            // After a full round the child is already dead; this kills it when an assertion threw
            // before the round's own Kill.
            if (!process.HasExited)
            {
                Kill();
            }

            process.Dispose();
        }
    }

    /// <summary>A client over a blocking socket to a server that turns by itself.</summary>
    private sealed class WireClient(int port, Schema schema) : IDisposable
    {
        /// <summary>
        /// The timeout turns a message that never comes into an exception after ten seconds instead
        /// of a test that hangs.
        /// </summary>
        private readonly TcpClient tcp = new("127.0.0.1", port) { ReceiveTimeout = 10_000 };
        private readonly FrameDecoder decoder = new();
        /// <summary>
        /// Holds whole frames that arrived but were not asked for yet, so that callers can wait for
        /// messages in another order than the server sent them.
        /// </summary>
        private readonly List<byte[]> unread = [];
        private readonly byte[] buffer = new byte[65536];

        /// <summary>Logs in, makes the role the first time, and gives its gold and its letters by id.</summary>
        public (int Gold, Dictionary<long, Letter> Letters) EnterLobby()
        {
            Send(new MessageWriter(Opcode.CtosLogin).Int32(768).String("ann").String("pw").Int32(0).String("d").String("").String("").String("m"));
            if (new MessageReader(Next(Opcode.StocLoginSuccess)).Int32() == 0)
            {
                Send(new MessageWriter(Opcode.CtosCreateRole).Int32(0).String("Ann").UInt16(1).Argument(Value.Of(2)));
                Next(Opcode.StocLoginSuccess);
            }

            Send(new MessageWriter(Opcode.CtosChooseRole).String("Ann"));
            var (_, _, player) = Replica.ReadAdd(new MessageReader(Next(Opcode.StocAddSceneObject)), schema);
            var rows = Replica.ReadRows(new MessageReader(Next(Opcode.StocRecordAddRow, IsLetters)), schema);
            return (player["GoldCoin"].AsInt(), rows.Rows.ToDictionary(row => row[0].AsLong(), LetterOf));
        }

        public (long Id, Letter Letter) NextLetter()
        {
            var row = Replica.ReadRows(new MessageReader(Next(Opcode.StocRecordAddRow, IsLetters)), schema).Rows.Single();
            return (row[0].AsLong(), LetterOf(row));
        }

        /// <summary>
        /// Custom messages share one opcode, so the first argument, which holds the message type,
        /// has to tell them apart.
        /// </summary>
        public void NextGrant() => Next(Opcode.StocCustom, frame => new MessageReader(frame).Arguments()[0].AsInt() == (int)S2CMsgEnum.SERVER_CUSTOMMSG_GET_ITEM);

        public void Custom(C2SMsgEnum type, params Value[] arguments)
        {
            // The count includes the type, which goes first as an argument of its own: a message
            // with one letter id is written with a count of 2.
            var message = new MessageWriter(Opcode.CtosCustom).UInt16((ushort)(arguments.Length + 1)).Argument(Value.Of((int)type));
            foreach (var argument in arguments)
            {
                message.Argument(argument);
            }

            Send(message);
        }

        public void Dispose() => tcp.Dispose();

        /// <summary>
        /// Gold is the sum of every amount in the text of column 8: amounts of 50 and 30 give 80,
        /// and a text without any gives 0.
        /// </summary>
        private static Letter LetterOf(Value[] row) =>
            new(row[7].AsInt() != 0, AmountPattern().Matches(row[8].AsText()).Sum(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)));

        private bool IsLetters(byte[] frame) => Replica.ReadRows(new MessageReader(frame), schema).Record == RecordNames.RecvLetterRec;

        private void Send(MessageWriter message) => tcp.GetStream().Write(message.ToFrame());

        private byte[] Next(Opcode opcode, Func<byte[], bool>? wanted = null)
        {
            while (true)
            {
                // The oldest match wins. The opcode is compared first, so that the filter parses
                // only frames of the kind it understands.
                if (unread.FindIndex(frame => frame[0] == (byte)opcode && (wanted?.Invoke(frame) ?? true)) is >= 0 and var index)
                {
                    var frame = unread[index];
                    unread.RemoveAt(index);
                    return frame;
                }

                var count = tcp.Client.Receive(buffer);
                // Receive returns 0 when the other side has closed the connection; without this
                // check the loop would spin for ever.
                Assert.True(count > 0, $"the server closed the connection before {opcode}");
                decoder.Feed(buffer.AsSpan(0, count), unread.Add);
            }
        }
    }

    [GeneratedRegex(@"^listening on 127\.0\.0\.1:(\d+)$")]
    private static partial Regex ListeningLine();

    [GeneratedRegex("amount=\"(\\d+)\"")]
    private static partial Regex AmountPattern();
}

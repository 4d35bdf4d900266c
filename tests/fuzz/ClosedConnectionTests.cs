/*
 * Feeds the same two framed messages to an open and to a closed adapter and counts, through one
 * event handler, how many reach the game when it steps.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Fuzz;

/// <summary>What a chunk still holds when its connection is lost belongs to no connection and is not queued.</summary>
public sealed class ClosedConnectionTests
{
    [Scenario]
    public void MessagesAfterTheLastWordsOfAConnectionAreNotQueued()
    {
        using var game = new FuzzGame();
        var heard = 0;
        EventSystemManager.RegisterEvent(EventSystemEnums.EngineServerCustom, (_, _) => heard++);
        byte[] chunk = [.. Wire.Frame([124, 1, 0, 4, 13, 0, 0, 0]), .. Wire.Frame([124, 1, 0, 4, 13, 0, 0, 0])];

        var open = new VaskProtocolAdapter();
        open.FeedData(chunk, chunk.Length);
        game.Step(2);
        Assert.Equal(2, heard);

        var closed = new VaskProtocolAdapter();
        var lastWords = 0;
        // The two frames are equal, so half the chunk is exactly one message.
        closed.FeedData(chunk, chunk.Length / 2);
        closed.Close(() => lastWords++);
        closed.FeedData(chunk[(chunk.Length / 2)..], chunk.Length / 2);
        game.Step(2);
        // The count runs on from the first adapter: 2 plus the one message fed before Close. The
        // message fed after it is not heard, and the closing callback ran once.
        Assert.Equal((3, 1), (heard, lastWords));
    }
}

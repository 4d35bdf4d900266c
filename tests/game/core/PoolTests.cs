/*
 * Tests the ObjectPool that recycles resettable objects and the QuickList that grows its own
 * buffer, each by its visible contents after a few edits.
 */
using Stillhunt.Client.Core;
using Xunit;

namespace Stillhunt.Game.Tests;

public sealed class PoolTests
{
    [Fact]
    public void APoolResetsEverythingButKeepsOnlyWhatFits()
    {
        var pool = new ObjectPool<Token>(2);
        Token[] tokens = [new(), new(), new()];
        Array.ForEach(tokens, pool.Put);
        Assert.All(tokens, token => Assert.True(token.WasReset));
        // With room for two, the third token is reset but dropped, and the last one kept comes out
        // first.
        Assert.Same(tokens[1], pool.Fetch());

        pool.Put(tokens[2]);
        // A negative size still leaves room for one: tokens[0] stays, tokens[2] is let go, and the
        // next fetch makes a new token.
        pool.PoolSize = -3;
        Assert.Same(tokens[0], pool.Fetch());
        Assert.DoesNotContain(pool.Fetch(), tokens);
    }

    [Fact]
    public void AQuickListGrowsKeepsItsOrderAndSurvivesBeingTrimmed()
    {
        var list = new QuickList<int>();
        Array.ForEach([1, 2, 3, 2, 5, 6, 7, 8, 9], list.Add);
        Assert.Equal(32, list.m_buffer!.Length);

        // Only the first 2 goes; an absent value and an index equal to Count are ignored.
        list.Remove(2);
        list.Remove(0);
        list.RemoveAt(list.Count);
        Assert.Equal([1, 3, 2, 5, 6, 7, 8, 9], list.ToArray()!);

        list.Clear();
        Assert.Null(list.ToArray());
        list.Add(4);
        Assert.Equal((4, 32), (list[0], list.m_buffer.Length));
    }

    private sealed class Token : IPoolableObject
    {
        public bool WasReset { get; private set; }

        public void Reset() => WasReset = true;
    }
}

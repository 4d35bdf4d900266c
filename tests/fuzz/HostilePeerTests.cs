/*
 * Runs both kinds of hostile peer with fixed seeds, so that a failure here repeats on the next
 * run.
 */
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Fuzz;

/// <summary>Short seeded runs of the hostile peers against the live client and the server; <c>tools/fuzz</c> runs them for longer.</summary>
[Collection(AloneCollection.Name)]
public sealed class HostilePeerTests
{
    private const int Sessions = 30;

    [Scenario]
    public void SpoiledTrafficNeverBreaksTheGameAndAFreshLoginWorksAfterwards()
    {
        using var game = new FuzzGame();
        using var server = new HostileServer(game);
        var (heapAtStart, objectsAtStart) = (LongRun.Heap(), FuzzGame.SceneObjectCount());
        for (var seed = 1; seed <= Sessions; seed++)
        {
            server.Session(seed);
        }

        // Measured before the final login, while the game is back at the login screen where the
        // baselines were taken. The heap may grow by 64 << 20 bytes, which is 64 MiB.
        Assert.InRange(FuzzGame.SceneObjectCount(), 0, objectsAtStart + 50);
        Assert.InRange(LongRun.Heap(), 0, heapAtStart + (64 << 20));
        LongRun.FinalLogin(game, Sessions);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void MisbehavingClientsNeverStopTheServerNorTouchAnotherPlayersFile() => HostileClient.Run(seed: 1, rounds: 6);
}

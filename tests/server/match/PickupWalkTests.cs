/*
 * Plays a classic match as a hider up to the hunt and walks the real client over the nearest gold.
 * The target comes from the server's room; the outcome is checked in the client's coin count, the
 * server's pickup list and the client's entities.
 */
using Stillhunt.Client.World;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>What lies on the floor in the hunt is picked up by walking over it, as the first-time card says.</summary>
public sealed class PickupWalkTests
{
    [Scenario]
    public void AHiderWalksOverCoinsInTheHuntAndGetsThem()
    {
        using var game = MatchGame.InTheLobby("camp hider", "map Office");
        game.Click("Play");
        game.Click("Classic");
        game.WaitUntilShown("Starts in");
        game.Next(CloneState.clone_state_camp);
        game.Next(CloneState.clone_state_hiding);
        game.Next(CloneState.clone_state_gaming);
        game.WaitUntilShown("Items have appeared!");
        var room = game.Room();
        var walker = new Walker(game, room);
        var gold = walker.Nearest(room.Pickups.Where(pickup => pickup.ItemId == ItemIds.Gold).Select(pickup => pickup.Position));
        // The walker answers only a position, so the pickup is found again by exact equality; its
        // Count and Unique are still needed after it leaves the list.
        var pickup = room.Pickups.First(lying => lying.Position == gold);
        var coins = MatchGame.Player.GetPropInt(PlayerProps.GoldCoin);

        walker.WalkTo(gold);
        game.WaitForThreads(() => MatchGame.Player.GetPropInt(PlayerProps.GoldCoin) == coins + pickup.Count);
        Assert.DoesNotContain(pickup, room.Pickups);
        game.WaitUntil(() => EntityManager.FindEntityByProp<BasicEntity>(PickupProps.Unique, pickup.Unique) is null);
    }
}

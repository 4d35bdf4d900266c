using System.Globalization;

namespace Stillhunt.Server.Match;

public sealed partial class MatchRoom
{
    private const int GoldPiles = 6;
    private const int GoldPerPile = 10;
    private const int Hearts = 2;

    /// <summary>What a reported position may be off by when a thing is picked up; the client picks up within a metre.</summary>
    private const float PickupReach = 2.5f;

    private readonly List<Pickup> pickups = [];
    private long nextPickup = 1;

    /// <summary>What lies on the floor now, for anyone to take.</summary>
    public IReadOnlyList<Pickup> Pickups => pickups;

    /// <summary>Gold for everyone and hearts for seekers, strewn over the map as the seeking begins.</summary>
    private void StrewPickups()
    {
        for (var i = 0; i < GoldPiles + Hearts; i++)
        {
            var (item, count) = i < GoldPiles ? (ItemIds.Gold, GoldPerPile) : (ItemIds.Heart, 1);
            pickups.Add(new Pickup(nextPickup++, item, count, PickupPlace()));
        }

        Broadcast(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_LIST, [.. pickups.SelectMany(PickupArguments)]));
    }

    /// <summary>Somewhere on the open floor that the hiders can walk to; beside a prop on a map whose floor is not known.</summary>
    private Vector3 PickupPlace() =>
        Grid.FreePlace(server.Dice, Layout.HiderSpawns.Count > 0 ? Layout.HiderSpawns[0] : Places.Spawn(0, SpawnRadius)) ?? Places.AnyWaypoint();

    private static Value[] PickupArguments(Pickup pickup) =>
    [
        Value.Of(pickup.Unique), pickup.ItemId.ToString(CultureInfo.InvariantCulture), pickup.Count,
        Value.Of(pickup.Position.X), Value.Of(pickup.Position.Y), Value.Of(pickup.Position.Z),
    ];

    /// <summary>Gives a thing on the floor to the player who reached it, and takes it away for everyone.</summary>
    public void PickUp(Participant picker, long unique)
    {
        if (pickups.Find(pickup => pickup.Unique == unique) is not { } pickup || picker.IsDead || Phase != CloneState.clone_state_gaming
            || Vector3.Distance(picker.Player.Position with { Y = 0 }, pickup.Position with { Y = 0 }) > PickupReach)
        {
            return;
        }

        var player = picker.Player;
        if (pickup.ItemId == ItemIds.Heart)
        {
            if (picker.Camp == PlayerCamp.player_camp_hider || player.GetInt(PlayerProps.HP) >= player.GetInt(PlayerProps.MaxHP))
            {
                return;
            }

            player.Add(PlayerProps.HP, pickup.Count);
        }
        else
        {
            player.Add(PlayerProps.GoldCoin, pickup.Count);
        }

        pickups.Remove(pickup);
        picker.Session?.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_SUCCESS, pickup.ItemId.ToString(CultureInfo.InvariantCulture), 0, pickup.Count);
        Broadcast(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_DEL_PICKUP_ITEM, Value.Of(unique)));
    }
}

using System.Globalization;
using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server.Match;

public sealed partial class MatchRoom
{
    private const int GoldPiles = 6;
    private const int GoldPerPile = 10;
    private const int Hearts = 2;

    /// <summary>What a reported position may be off by when a thing is picked up; the client picks up within a metre.</summary>
    private const float PickupReach = 2.5f;

    /// <summary>After picking up a bomb or a stun grenade a seeker waits this long before it may pick up another of its kind.</summary>
    private const int ToolPickupMilliseconds = 15_000;

    /// <summary>Besides gold and hearts, one of each of these lies on the floor for the seekers.</summary>
    private static readonly int[] SeekerFinds = [ItemIds.Bomb, ItemIds.StunGrenade, ItemIds.Clue, ItemIds.Compass];

    private readonly List<Pickup> pickups = [];
    private long nextPickup = 1;

    /// <summary>What lies on the floor now, for anyone to take.</summary>
    public IReadOnlyList<Pickup> Pickups => pickups;

    /// <summary>Lays things on the floor at a place, for everyone to see.</summary>
    public void Strew(int item, int count, Vector3 place) => Strew([new Pickup(nextPickup++, item, count, place)]);

    /// <summary>Gold for everyone, and hearts, tools and clues for seekers, strewn over the map as the seeking begins.</summary>
    private void StrewPickups()
    {
        List<Pickup> strewn = [];
        for (var i = 0; i < GoldPiles + Hearts; i++)
        {
            var (item, count) = i < GoldPiles ? (ItemIds.Gold, GoldPerPile) : (ItemIds.Heart, 1);
            strewn.Add(new Pickup(nextPickup++, item, count, PickupPlace()));
        }

        strewn.AddRange(SeekerFinds.Select(item => new Pickup(nextPickup++, item, 1, PickupPlace())));
        Strew(strewn);
    }

    private void Strew(List<Pickup> strewn)
    {
        pickups.AddRange(strewn);
        Broadcast(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_LIST, [.. strewn.SelectMany(PickupArguments)]));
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
            || Vector3.Distance(picker.Player.Position with { Y = 0 }, pickup.Position with { Y = 0 }) > PickupReach
            || !Take(picker, pickup))
        {
            return;
        }

        pickups.Remove(pickup);
        picker.Session?.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_SUCCESS, pickup.ItemId.ToString(CultureInfo.InvariantCulture), 0, pickup.Count);
        Broadcast(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_DEL_PICKUP_ITEM, Value.Of(unique)));
    }

    /// <summary>Whether anyone may take the thing now; only gold is for hiders.</summary>
    public bool MayTake(Participant picker, Pickup pickup)
    {
        var player = picker.Player;
        var isSeeker = picker.Camp is PlayerCamp.player_camp_seeker or PlayerCamp.player_camp_mutant;
        return pickup.ItemId switch
        {
            ItemIds.Gold => true,
            _ when !isSeeker => false,
            ItemIds.Heart => player.GetInt(PlayerProps.HP) < player.GetInt(PlayerProps.MaxHP),
            ItemIds.Bomb or ItemIds.StunGrenade => !picker.ToolBox.ContainsValue(pickup.ItemId) && picker.ToolBox.Count < ToolBoxPlaces
                && picker.Cooldowns.GetValueOrDefault(server.Data.Item(pickup.ItemId)?.CDCategory ?? 0) <= Now,
            _ => true,
        };
    }

    private bool Take(Participant picker, Pickup pickup)
    {
        if (!MayTake(picker, pickup))
        {
            return false;
        }

        var player = picker.Player;
        switch (pickup.ItemId)
        {
            case ItemIds.Gold:
                player.Add(PlayerProps.GoldCoin, pickup.Count);
                break;
            case ItemIds.Heart:
                player.Add(PlayerProps.HP, pickup.Count);
                break;
            case ItemIds.Bomb or ItemIds.StunGrenade:
                PutInToolBox(picker, pickup.ItemId);
                if (server.Data.Item(pickup.ItemId) is { CDCategory: > 0 } row)
                {
                    StartCooldown(picker, row.CDCategory, ToolPickupMilliseconds);
                }

                break;
            case ItemIds.Clue:
                GiveClue(picker);
                break;
            case ItemIds.Compass:
                PointAtAHider(picker);
                break;
        }

        return true;
    }

    /// <summary>A clue tells the seeker what one of the hiders looks like.</summary>
    private void GiveClue(Participant seeker)
    {
        if (FreeHiders().ToArray() is { Length: > 0 } hiders)
        {
            var shape = hiders[server.Dice.Next(hiders.Length)].Player.GetText(PlayerProps.ModelName);
            seeker.Session?.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_QUESTION_TIPS, shape);
            seeker.Bot?.Suspect(shape);
        }
    }

    /// <summary>A compass points the seeker at the nearest hider, as it stands now.</summary>
    private void PointAtAHider(Participant seeker)
    {
        var from = seeker.Player.Position;
        if (FreeHiders().MinBy(hider => Vector3.Distance(hider.Player.Position, from)) is { } nearest)
        {
            var at = nearest.Player.Position;
            seeker.Session?.SendCustom(
                S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_POSITION_TIPS, ItemIds.HintArrow.ToString(CultureInfo.InvariantCulture), Value.Of(at.X), Value.Of(at.Y), Value.Of(at.Z));
            seeker.Bot?.FollowArrow(this, at);
        }
    }

    private IEnumerable<Participant> FreeHiders() => InCamp(PlayerCamp.player_camp_hider).Where(hider => !hider.IsDead);
}

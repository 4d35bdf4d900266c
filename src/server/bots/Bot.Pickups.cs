using Stillhunt.Server.Match;

namespace Stillhunt.Server.Bots;

public sealed partial class Bot
{
    /// <summary>How far off a bot makes out a thing on the floor.</summary>
    private const float PickupSight = 10;

    private const float PickupHalfAngle = 1.2f;

    /// <summary>Things lie flat, so one looks at the floor to see them.</summary>
    private const float OnTheFloor = 0.1f;

    /// <summary>A bot takes a thing as it walks over it, or from where its way ends, if that is this near.</summary>
    private const float WithinReach = 0.8f;

    private const float NearEnough = 1.5f;

    /// <summary>The thing on the floor that the bot is on its way to take, if any.</summary>
    private long? errand;

    /// <summary>The nearest thing on the floor in sight that the bot may take and is not too far to go for.</summary>
    private Pickup? PickupInSight(MatchRoom room, Participant self, float eyeHeight, float within, float halfAngle = PickupHalfAngle)
    {
        Pickup? best = null;
        var bestDistance = within;
        foreach (var pickup in room.Pickups)
        {
            var distance = Flat(pickup.Position, Player.Position);
            if (distance < bestDistance && room.MayTake(self, pickup)
                && Sees(room, pickup.Position, PickupSight, halfAngle, (eyeHeight, OnTheFloor)))
            {
                (best, bestDistance) = (pickup, distance);
            }
        }

        return best;
    }

    /// <summary>Sets out for the thing; false when no way leads there.</summary>
    private bool GoFor(MatchRoom room, Pickup pickup)
    {
        errand = WalkTo(room, pickup.Position) ? pickup.Unique : null;
        return errand is not null;
    }

    /// <summary>Walks on to the thing that it went for and takes it there; false once the errand is over, done or not.</summary>
    private bool RunErrand(MatchRoom room, Participant self)
    {
        if (errand is not { } unique)
        {
            return false;
        }

        var pickup = room.Pickups.FirstOrDefault(pickup => pickup.Unique == unique);
        if (pickup is null || !room.MayTake(self, pickup))
        {
            EndErrand();
            return false;
        }

        if (Flat(pickup.Position, Player.Position) < (IsWalking ? WithinReach : NearEnough))
        {
            EndErrand();
            room.PickUp(self, unique);
            return false;
        }

        if (!IsWalking && !WalkTo(room, pickup.Position))
        {
            errand = null;
            return false;
        }

        Step(room, self);
        return true;
    }

    private void EndErrand()
    {
        errand = null;
        path.Clear();
    }
}

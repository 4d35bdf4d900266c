using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Content;
using Stillhunt.Server.Match;

namespace Stillhunt.Server.Bots;

public sealed partial class Bot
{
    /// <summary>How far from the middle of its prop a hider stands.</summary>
    private const float BesideProp = 0.8f;

    /// <summary>The share of bot hiders that take care: they choose a spot among their like and stand turned as their like stand.</summary>
    private const double CarefulShare = 0.5;

    /// <summary>The chance that a careless hider takes the shape of some other prop than the one it stands by.</summary>
    private const double MismatchChance = 0.5;

    private const float HiderSightDistance = 12;

    /// <summary>A seeker that comes this near, looking this way, may be coming for the hider; one already in reach is not run from, as running then only gives the hider away.</summary>
    private const float ThreatDistance = 12;

    private const float ThreatHalfAngle = 0.9f;

    /// <summary>The share of turns in which a hider that feels found loses its nerve and runs, a careful one or another.</summary>
    private const double CarefulBoltChance = 0.3;

    private const double BoltChance = 0.5;

    /// <summary>The share of turns in which a careless hider that sees a seeker some way off shifts where it stands, and how far.</summary>
    private const double FidgetChance = 0.06;

    private const float FidgetStep = 0.6f;

    /// <summary>With a seeker nearer than this even a careless hider keeps still.</summary>
    private const float FreezeDistance = 5;

    private const float BoltLeast = 8;
    private const float BoltMost = 22;

    /// <summary>The share of turns in which a hider that sees no seeker near whistles, about once a minute.</summary>
    private const double WhistleChance = 1.0 / 300;

    private const float QuietDistance = 10;

    /// <summary>The share of turns in which a hider that sees gold near and no seeker slips out for it.</summary>
    private const double GoldChance = 0.02;

    private const float GoldDistance = 6;

    /// <summary>A seeker seen in one look is taken for the one seen this near in the look before.</summary>
    private const float SameSeeker = 2;

    private readonly List<Vector3> seekersOnTheMap = [];
    private readonly List<Sighting> seekersInView = [];
    private readonly List<Vector3> seekersSeen = [];

    /// <summary>Where the hider stood hidden before it went for something; it comes back there.</summary>
    private Vector3? home;

    private bool isCareful;

    /// <summary>Walks to the chosen spot and locks there.</summary>
    private void Hide(MatchRoom room, Participant self)
    {
        if (Player.GetInt(PlayerProps.LockStatus) != 0)
        {
            return;
        }

        if (!IsWalking || Step(room, self))
        {
            path.Clear();
            Settle(room, self);
        }
    }

    /// <summary>Locks where it stands; a careful hider first turns as the nearest of its like stands.</summary>
    private void Settle(MatchRoom room, Participant self)
    {
        if (isCareful && PropCues.NearestLike(room.Layout.Props, Player.GetText(PlayerProps.ModelName), Player.Position) is { } like)
        {
            Turn(room, self, PropCues.Squared(Player.Facing, like.Facing));
        }

        room.Lock(self, true);
    }

    /// <summary>Keeps still while the seekers look, whistles now and then, and may run for another spot when one comes for it.</summary>
    private void StayHidden(MatchRoom room, Participant self, long now)
    {
        if (errand is not null)
        {
            if (!RunErrand(room, self) && home is { } spot)
            {
                WalkTo(room, spot);
            }

            return;
        }

        if (IsWalking)
        {
            if (Step(room, self))
            {
                Settle(room, self);
            }

            return;
        }

        if (Player.GetInt(PlayerProps.LockStatus) == 0)
        {
            Settle(room, self);
        }

        var (threat, nearest) = WatchSeekers(room, self);
        if (threat is { } seeker && dice.NextDouble() < (isCareful ? CarefulBoltChance : BoltChance))
        {
            Bolt(room, self, seeker);
        }
        else if (!isCareful && nearest is > FreezeDistance and < HiderSightDistance && dice.NextDouble() < FidgetChance)
        {
            Fidget(room, self);
        }
        else if (nearest > QuietDistance && dice.NextDouble() < WhistleChance)
        {
            room.UseSkill(self, SkillIds.Whistle, []);
        }
        else if (nearest > QuietDistance && dice.NextDouble() < GoldChance && PickupInSight(room, self, HiderEye, GoldDistance, MathF.PI) is { } gold)
        {
            // Gold close by, and no seeker about: slip out for it and come back.
            home = Player.Position;
            if (GoFor(room, gold))
            {
                room.Lock(self, false);
            }
        }
    }

    /// <summary>Shifts a step to one side, as a careless hider does to see better, and locks again there.</summary>
    private void Fidget(MatchRoom room, Participant self)
    {
        var angle = dice.NextSingle() * MathF.Tau;
        var place = Player.Position + (new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * FidgetStep);
        if (room.Grid.IsOpen(place) && room.Grid.IsClear(Player.Position, place) && WalkTo(room, place))
        {
            room.Lock(self, false);
            Step(room, self);
        }
    }

    /// <summary>
    /// The seeker in sight that comes nearer and looks this way, if any, and how near the nearest seeker is that the hider
    /// sees or that its mini-map shows. It knows a seeker again from one look to the next by where it was.
    /// </summary>
    private (Vector3? Threat, float Nearest) WatchSeekers(MatchRoom room, Participant self)
    {
        Vector3? threat = null;
        var nearest = float.MaxValue;
        Eyes.SeekersOnTheMap(room, self, seekersOnTheMap);
        foreach (var marker in seekersOnTheMap)
        {
            nearest = Math.Min(nearest, Flat(marker, Player.Position));
        }

        Eyes.Characters(room, self, new View(Player.Position, 0, HiderSightDistance, MathF.PI, HiderEye, SeekerEye), seekersInView);
        foreach (var seeker in seekersInView)
        {
            var distance = Flat(seeker.Place, Player.Position);
            var before = seekersSeen.Count == 0 ? null : (Vector3?)seekersSeen.MinBy(seen => Flat(seen, seeker.Place));
            var coming = before is { } was && Flat(was, seeker.Place) < SameSeeker && distance < Flat(was, Player.Position) - 0.05f;
            var looksHere = Eyes.CanSee(room, new View(seeker.Place, seeker.Facing, ThreatDistance, ThreatHalfAngle, SeekerEye, PropMiddle), Player.Position);
            if (coming && distance < ThreatDistance && distance > Player.GetFloat(PlayerProps.AtkDis) + 1 && looksHere)
            {
                threat = seeker.Place;
            }
        }

        seekersSeen.Clear();
        seekersSeen.AddRange(seekersInView.Select(seeker => seeker.Place));
        return (threat, nearest);
    }

    /// <summary>Leaves its spot for one away from the seeker, and takes the shape of a prop there when it can pay for it.</summary>
    private void Bolt(MatchRoom room, Participant self, Vector3 seeker)
    {
        if (ChooseHideout(room, Player.Position, seeker) is not { } hideout || !WalkTo(room, hideout.Place))
        {
            return;
        }

        room.Lock(self, false);

        if (hideout.Model != Player.GetText(PlayerProps.ModelName))
        {
            room.UseSkill(self, SkillIds.ChangeModel, [hideout.Model]);
        }

        Step(room, self);
    }

    /// <summary>
    /// A prop to stand beside and look like: for a careful hider one among others of its model where the map has such groups, and on the run
    /// one at some distance, away from the seeker.
    /// </summary>
    private (string Model, Vector3 Place)? ChooseHideout(MatchRoom room, Vector3 from, Vector3? away)
    {
        var props = room.Layout.Props;
        if (props.Count == 0)
        {
            return room.Places.Hideout();
        }

        var candidates = away is null ? props : [.. props.Where(prop => Flat(prop.Position, from) is >= BoltLeast and <= BoltMost)];
        if (candidates.Count == 0)
        {
            return null;
        }

        var choices = Enumerable.Range(0, 8).Select(_ => candidates[dice.Next(candidates.Count)])
            .Select(prop => (prop, score: (isCareful ? Likeness(props, prop) : 0) + (away is { } seeker ? Flat(prop.Position, seeker) / 4 : 0) + dice.NextDouble()))
            .OrderByDescending(choice => choice.score);
        foreach (var (prop, _) in choices)
        {
            if (SpotBeside(room, prop) is { } place)
            {
                return (prop.Model, place);
            }
        }

        return null;
    }

    /// <summary>How many other props of the model stand near it, up to three.</summary>
    private static int Likeness(IReadOnlyList<PlacedProp> props, PlacedProp prop) =>
        Math.Min(3, props.Count(other => other != prop && other.Model == prop.Model && Flat(other.Position, prop.Position) < PropCues.GroupRadius));

    /// <summary>An open place close beside the prop, tried on a few sides.</summary>
    private Vector3? SpotBeside(MatchRoom room, PlacedProp prop)
    {
        var turn = dice.NextSingle() * MathF.Tau;
        for (var side = 0; side < 8; side++)
        {
            var angle = turn + (side * MathF.Tau / 8);
            var place = prop.Position + (new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * BesideProp);
            if (!room.Grid.IsKnown)
            {
                return place with { Y = room.Places.FloorHeight };
            }

            var snapped = room.Grid.Snap(place);
            if (room.Grid.IsOpen(snapped) && Flat(snapped, prop.Position) < BesideProp * 2)
            {
                return snapped;
            }
        }

        return null;
    }
}

using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Bots;
using Stillhunt.Server.Match;
using Stillhunt.Server.Wire;
using Xunit;

namespace Stillhunt.Server.Tests.Bots;

/// <summary>
/// A decoy tossed near a seeker that goes about its hunt, as people toss them: one that flies across the side of its
/// view catches its eye and it goes for it, even with its last heart; one tossed behind its back close by is heard and
/// turned to; one tossed behind its back beyond hearing it never learns of. The hider slips off as it tosses, so that
/// what the seeker does, it does for the decoy.
/// </summary>
public sealed class BotDecoyTests
{
    private const float TossLength = 4.3f;

    /// <summary>How far and how wide a seeker sees, more or less.</summary>
    private const float Sight = 12;

    private const float SightHalfAngle = 1.2f;

    /// <summary>A seeker that walks on while the decoy flies still has the landing in sight this much further along.</summary>
    private const float Onward = 2;

    /// <summary>How many ways a hider about the landing is tried in: a long toss leaves few places for it, and fine steps find them.</summary>
    private const int TossWays = 64;

    /// <summary>How long a hunting seeker is followed for floor that allows the toss before the layout counts as not found.</summary>
    private const long WalkMilliseconds = 240_000;

    [Theory]
    [InlineData("Office", 0.95f, 3, false)]
    [InlineData("Office", -0.9f, 1, false)]
    [InlineData("Office", 1.1f, 1, true)]
    [InlineData("Office", -1.1f, 3, true)]
    [InlineData("Farm", 1.0f, 3, false)]
    [InlineData("Farm", -0.95f, 1, false)]
    [InlineData("Farm", -1.1f, 1, true)]
    [InlineData("Farm", 1.1f, 3, true)]
    public void ADecoyThatFliesAcrossTheSideOfASeekersViewFromAfarDrawsItAndStrikingItCostsAHeart(string map, float bearing, int hearts, bool walking)
        => DrawsAndCostsAHeart(map, bearing, hearts, walking, landsAt: 8.5f, hiderAt: (10.2f, 12f));

    /// <summary>
    /// As a person tosses it: from a few metres before a seeker that looks its way, so that the decoy comes down a few
    /// metres from the seeker, nearly ahead of it or to its side.
    /// </summary>
    [Theory]
    [InlineData("Office", 0.3f, 3, false)]
    [InlineData("Office", -0.6f, 3, true)]
    [InlineData("Farm", 0.5f, 3, false)]
    [InlineData("Farm", -0.3f, 3, true)]
    public void ADecoyTossedFromJustBeforeASeekerLandsBesideItAndItStrikesIt(string map, float bearing, int hearts, bool walking)
        => DrawsAndCostsAHeart(map, bearing, hearts, walking, landsAt: 3f, hiderAt: (3.5f, 5f));

    private static void DrawsAndCostsAHeart(string map, float bearing, int hearts, bool walking, float landsAt, (float, float) hiderAt)
    {
        using var league = new BotLeague(seed: 3);
        var (room, seeker, hider) = Alone(league, map);
        var toss = WhileItHunts(league, room, seeker, walking, bearing, landsAt, hiderAt, watched: true);
        seeker.Player.Set(PlayerProps.HP, hearts);

        var landing = Throw(league, room, seeker, hider, toss);
        league.Until(() => seeker.Player.GetInt(PlayerProps.HP) < hearts || league.Server.Now > landing.At + 12_000);

        Assert.True(seeker.Player.GetInt(PlayerProps.HP) < hearts, $"the seeker stands at {seeker.Player.Position}, {Flat(seeker.Player.Position, landing.Place):F1} from the decoy");
        Assert.True(Flat(seeker.Player.Position, landing.Place) < 4);
    }

    /// <summary>
    /// A hider who stands at a desk and tosses its decoy across it sees it fly over the desk and come down on the floor
    /// beyond; the seekers look for it there, not at the hider's feet.
    /// </summary>
    [Fact]
    public void ADecoyTossedAcrossADeskComesDownBeyondIt()
    {
        using var league = new BotLeague(seed: 3);
        var (room, _, hider) = Alone(league, "Office");
        var grid = room.Grid;
        var across = (from desk in room.Layout.Props
                      where desk.Model.Contains("Desk", StringComparison.Ordinal) && !grid.IsOpen(desk.Position)
                      from turn in Enumerable.Range(0, TossWays)
                      let way = turn * MathF.Tau / TossWays
                      let stand = desk.Position - (Way(way) * 1.1f)
                      let landing = stand + (Way(way) * TossLength)
                      where grid.IsOpen(stand) && !grid.IsClear(stand, landing) && grid.IsOpen(landing)
                          && grid.CanSee(stand + (Vector3.UnitY * 1.2f), landing + (Vector3.UnitY * 1.2f))
                      select (From: stand with { Y = room.Places.FloorHeight }, Way: way, Landing: landing)).First();
        hider.Player.Set(PlayerProps.GoldCoin, 100);
        room.Move(hider, 0, across.From, across.Way, true);

        Assert.True(room.UseSkill(hider, SkillIds.RubberDecoy, []));
        var lands = room.Lures[^1].LandsOn;
        Assert.True(Flat(lands, across.From) > TossLength - 0.5f, $"the decoy comes down at {lands}, {Flat(lands, across.From):F1} from the hider at {across.From}");
    }

    /// <summary>
    /// The same hunt is played twice, once with the toss and once without: a decoy beyond hearing changes nothing that
    /// the seeker does until it comes into its view, and one close by turns it round to look. The near hider tosses it on
    /// away from the seeker, so that the sound and the landing lie the same way from it.
    /// </summary>
    [Theory]
    [InlineData("Office", 4f, 8f, true)]
    [InlineData("Office", 13f, 14f, false)]
    [InlineData("Farm", 4f, 8f, true)]
    [InlineData("Farm", 13f, 14f, false)]
    public void ADecoyTossedBehindASeekersBackIsTurnedToOnlyWhenItIsNearEnoughToBeHeard(string map, float hiderAt, float landsAt, bool isHeard)
    {
        var tossed = BehindItsBack(map, hiderAt, landsAt, toss: true);
        var untouched = BehindItsBack(map, hiderAt, landsAt, toss: false);

        Assert.False(untouched.TurnedTo);
        Assert.Equal(isHeard, tossed.TurnedTo);
        if (!isHeard)
        {
            Assert.True(tossed.UnseenFor >= 5, $"the seeker saw where the decoy lies after {tossed.UnseenFor} turns");
            Assert.Equal(untouched.Did[..tossed.UnseenFor], tossed.Did[..tossed.UnseenFor]);
        }
    }

    /// <summary>
    /// What the seeker does in the three seconds after a hider behind it tosses its decoy, or does not: where it stands and
    /// which way it looks, whether it turned to look where the decoy came down, and for how many turns that place was
    /// out of its view.
    /// </summary>
    private static (List<(Vector3, float)> Did, bool TurnedTo, int UnseenFor) BehindItsBack(string map, float hiderAt, float landsAt, bool toss)
    {
        using var league = new BotLeague(seed: 3);
        var (room, seeker, hider) = Alone(league, map);
        var placing = WhileItHunts(league, room, seeker, walking: true, MathF.PI, landsAt, (hiderAt - 0.5f, hiderAt + 0.5f), watched: false);
        var landing = Throw(league, room, seeker, hider, placing, toss);
        var (did, facing, most, unseenFor) = (new List<(Vector3, float)>(), 0, 0, -1);
        for (var turn = 0; turn < 15; turn++)
        {
            league.Step();
            var (at, way) = (seeker.Player.Position, seeker.Player.Facing);
            did.Add((at, way));
            facing = Apart(way, landing - at) < 0.5f && Flat(at, placing.Seeker) < 2 ? facing + 1 : 0;
            most = Math.Max(most, facing);
            unseenFor = unseenFor < 0 && Eyes.CanSee(room, new View(at, way, Sight, SightHalfAngle, 1.5f, 0.6f), landing) ? turn : unseenFor;
        }

        // A look about the place sweeps past it in a turn or two; one that was turned to looks on for a while.
        return (did, most >= 3, unseenFor < 0 ? did.Count : unseenFor);
    }

    /// <summary>
    /// A match in its hunt with one seeker and one hider left in it: the other seekers are out and the other hiders
    /// stand locked far off, out of the way.
    /// </summary>
    private static (MatchRoom Room, Participant Seeker, Participant Hider) Alone(BotLeague league, string map)
    {
        var room = new MatchRoom(league.Server, league.Map(map), 1);
        league.Until(() => room.Phase == CloneState.clone_state_gaming);
        var seekers = room.Participants.Where(participant => participant.Camp == PlayerCamp.player_camp_seeker).ToList();
        foreach (var other in seekers.Skip(1))
        {
            other.Player.Set(PlayerProps.Dead, Value.Of((byte)1));
        }

        var hiders = room.Participants.Where(participant => participant.Camp == PlayerCamp.player_camp_hider).ToList();
        foreach (var other in hiders.Skip(1))
        {
            room.Move(other, 0, Aside(room), 0, true);
            room.Lock(other, true);
        }

        return (room, seekers[0], hiders[0]);
    }

    /// <summary>
    /// Sets the hider where the toss wants it, in the shape of the prop nearest to it, and tosses at once, before the seeker
    /// has a look at it standing there; gives where and when the decoy comes down.
    /// </summary>
    private static (Vector3 Place, long At) Throw(BotLeague league, MatchRoom room, Participant seeker, Participant hider, Placing toss)
    {
        var landing = Throw(league, room, seeker, hider, toss, isTossed: true);
        return (landing, league.Server.Now);
    }

    /// <summary>The same, but the hider may keep its decoy; gives where it came down, or would have.</summary>
    private static Vector3 Throw(BotLeague league, MatchRoom room, Participant seeker, Participant hider, Placing toss, bool isTossed)
    {
        var shape = room.Layout.Props.MinBy(prop => Flat(prop.Position, toss.Hider))!;
        hider.Player.Set(PlayerProps.ModelName, shape.Model);
        hider.Player.Set(PlayerProps.GoldCoin, 100);
        room.Move(hider, 0, toss.Hider, toss.Way, true);
        room.Lock(hider, true);
        var landing = toss.Landing;
        if (isTossed)
        {
            Assert.True(room.UseSkill(hider, SkillIds.RubberDecoy, []));
            landing = room.Lures[^1].LandsOn;
            Assert.True(Flat(landing, toss.Landing) < 0.5f, $"the decoy comes down at {landing}, not at {toss.Landing}");
        }

        // The hider slips off at once, so that what the seeker does it does for the decoy alone.
        room.Move(hider, 0, Aside(room), 0, true);
        return landing;
    }

    private static Vector3 Aside(MatchRoom room) => room.Layout.SeekerSpawns[0] + new Vector3(80, 0, 0);

    private readonly record struct Placing(Vector3 Seeker, float Facing, Vector3 Hider, float Way, Vector3 Landing);

    /// <summary>
    /// Follows the seeker as it hunts until it walks on, or stands and looks about, where the floor allows a toss: a place
    /// for a hider that tosses its decoy to land so far off at that bearing to the seeker's gaze, with clear floor under
    /// the toss; watched, when the seeker sees all the way of it from where it stands.
    /// </summary>
    private static Placing WhileItHunts(BotLeague league, MatchRoom room, Participant seeker, bool walking, float bearing, float landsAt, (float Least, float Most) hiderAt, bool watched)
    {
        var until = league.Server.Now + WalkMilliseconds;
        while (league.Server.Now < until)
        {
            var before = seeker.Player.Position;
            league.Step();
            var moved = Flat(before, seeker.Player.Position);
            if ((walking ? moved > 0.5f : moved < 0.01f) && TossFrom(room, seeker.Player.Position, seeker.Player.Facing, walking ? Onward : 0, bearing, landsAt, hiderAt, watched) is { } placing)
            {
                return placing;
            }
        }

        throw new InvalidOperationException($"The seeker {(walking ? "walked" : "stood")} on no floor that allows such a toss.");
    }

    /// <summary>
    /// The same for a seeker that stands and looks as given, if the floor about it allows; watched, the hider stands in
    /// its view, and a seeker that walks on still sees the landing from a little further along.
    /// </summary>
    private static Placing? TossFrom(MatchRoom room, Vector3 seeker, float facing, float onward, float bearing, float landsAt, (float Least, float Most) hiderAt, bool watched)
    {
        var grid = room.Grid;
        var landing = seeker + (Way(facing + bearing) * landsAt);
        var ahead = seeker + (Way(facing) * onward);
        if (!grid.IsOpen(landing) || MathF.Abs(grid.Snap(landing).Y - seeker.Y) > 0.05f || !grid.CanSee(seeker + (Vector3.UnitY * 1.5f), landing + (Vector3.UnitY * 0.6f))
            || (watched && !grid.CanSee(ahead + (Vector3.UnitY * 1.5f), landing + (Vector3.UnitY * 0.6f))))
        {
            return null;
        }

        for (var t = 0; t < TossWays; t++)
        {
            var way = t * MathF.Tau / TossWays;
            var hider = landing - (Way(way) * TossLength);
            if (Flat(hider, seeker) is var apart && apart >= hiderAt.Least && apart <= hiderAt.Most && grid.IsOpen(hider)
                && grid.IsOpen(landing + (Way(way) * 0.3f)) && grid.IsClear(hider, landing)
                && (!watched || (Apart(facing, hider - seeker) < SightHalfAngle && grid.CanSee(seeker + (Vector3.UnitY * 1.5f), hider + (Vector3.UnitY * 1.6f)))))
            {
                return new Placing(seeker, facing, hider with { Y = seeker.Y }, way, landing with { Y = seeker.Y });
            }
        }

        return null;
    }

    private static Vector3 Way(float facing) => new(MathF.Cos(facing), 0, MathF.Sin(facing));

    private static float Apart(float facing, Vector3 toward) =>
        MathF.Acos(Math.Clamp(Vector2.Dot(new Vector2(MathF.Cos(facing), MathF.Sin(facing)), Vector2.Normalize(new Vector2(toward.X, toward.Z))), -1, 1));

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}

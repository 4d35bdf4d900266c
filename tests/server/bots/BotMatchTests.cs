/*
 * Plays matches of bots alone through BotLeague and checks what comes out of them, with no bot's
 * single decision prescribed. Tests that judge a whole match hand Play a callback, which runs
 * after each turn of the clock and adds to locals of the test; the assertions read those once the
 * match has ended. The test of the hiding phase builds its own MatchRoom instead, stops as the
 * hunt begins and looks at the bots where they stand. Each league has a server, a clock and a seed
 * of its own, while matches played in one league follow each other on the same server.
 */
using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;
using Xunit;

namespace Stillhunt.Server.Tests.Bots;

/// <summary>Matches of bots alone on the baked maps: both sides win some, and no bot walks where nobody can.</summary>
public sealed class BotMatchTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EachSideWinsSomeMatches(int mode)
    {
        using var league = new BotLeague(seed: 7);
        // ToList plays the matches here, one after another: four on each of two maps, so eight
        // results for each mode.
        var results = new[] { "Office", "Farm" }.SelectMany(name => Enumerable.Range(0, 4).Select(_ => league.Play(league.Map(name), mode))).ToList();
        Assert.Contains(results, result => result.HidersWon);
        Assert.Contains(results, result => !result.HidersWon);
    }

    [Theory]
    [InlineData("Office")]
    [InlineData("Farm")]
    public void BotsKeepToTheWalkableGround(string name)
    {
        using var league = new BotLeague(seed: 3);
        var map = league.Map(name);
        // Asked before any match is played, so that a map without walkable ground or without
        // starts for either camp fails here by itself.
        Assert.True(league.Server.MapScan.LayoutOf(map) is { Walkable: not null, HiderSpawns.Count: > 0, SeekerSpawns.Count: > 0 });
        List<string> astray = [];
        var moved = 0;
        league.Play(map, mode: 2, room =>
        {
            // Only hiding and hunting count, for the strays and for the moves alike.
            if (room.Phase is not (CloneState.clone_state_hiding or CloneState.clone_state_gaming))
            {
                return;
            }

            foreach (var bot in room.Participants.Where(participant => !room.Grid.IsOpen(participant.Player.Position)))
            {
                // A bot that stays astray is listed again each turn, so the list also shows for
                // how long and where it went.
                astray.Add($"{bot.Player.GetText(PlayerProps.Name)} at {bot.Player.Position} in {room.Phase}");
            }

            // The callback runs right after the turn, with the clock unchanged, so equal times
            // mean that the bot moved in this very turn.
            moved += room.Participants.Count(participant => participant.LastMovedAt == league.Server.Now);
        });
        Assert.Empty(astray);
        // Bots that never stir would pass the check above, so they must also have moved.
        Assert.True(moved > 100, $"the bots moved only {moved} times");
    }

    [Theory]
    [InlineData("Office")]
    [InlineData("Farm")]
    public void HidersLockMostlyBesideAPropOfTheirShapeWhileSeekersWaitAtTheirStart(string name)
    {
        using var league = new BotLeague(seed: 11);
        var map = league.Map(name);
        var layout = league.Server.MapScan.LayoutOf(map);
        var room = new MatchRoom(league.Server, map, 1);
        league.Until(() => room.Phase == CloneState.clone_state_gaming);

        var hiders = room.Participants.Where(participant => participant.Camp == PlayerCamp.player_camp_hider).ToList();
        Assert.All(hiders, hider => Assert.Equal(1, hider.Player.GetInt(PlayerProps.LockStatus)));
        // Heights are dropped, so a prop on a table counts as near a hider on the floor below it.
        var besideTheirLike = hiders.Count(hider => layout.Props.Any(prop => prop.Model == hider.Player.GetText(PlayerProps.ModelName)
            && Vector3.Distance(prop.Position with { Y = 0 }, hider.Player.Position with { Y = 0 }) < 2));
        // The division rounds down, yet more than half is needed: four of six, and four of seven.
        Assert.True(besideTheirLike > hiders.Count / 2, $"only {besideTheirLike} of {hiders.Count} hiders stand beside a prop of their shape");
        Assert.True(hiders.Select(hider => hider.Player.Position).Distinct().Count() > hiders.Count / 2, "the hiders crowd on a few spots");
        Assert.All(room.Participants.Where(participant => participant.Camp == PlayerCamp.player_camp_seeker), seeker =>
            Assert.Contains(layout.SeekerSpawns, start => Vector3.Distance(start with { Y = 0 }, seeker.Player.Position with { Y = 0 }) < 1));
    }

    [Theory]
    [InlineData("Office")]
    [InlineData("Farm")]
    public void BotsTakeWhatLiesAboutAndSeekersThrowTheirTools(string name)
    {
        using var league = new BotLeague(seed: 2);
        var map = league.Map(name);
        var (hiderGold, seekerFinds, throws) = (0, 0, 0);
        for (var match = 0; match < 5; match++)
        {
            Dictionary<long, int> gold = [];
            Dictionary<long, int> tools = [];
            var lying = 0;
            league.Play(map, mode: 1, room =>
            {
                if (room.Phase != CloneState.clone_state_gaming)
                {
                    return;
                }

                // The net fall since the last hunting turn: 5 lying before and 3 now gives 2. On
                // the first one lying is 0, so nothing counts as taken.
                var taken = lying - room.Pickups.Count;
                foreach (var bot in room.Participants)
                {
                    var (coins, carried) = (bot.Player.GetInt(PlayerProps.GoldCoin), bot.ToolBox.Count);
                    // Counts turns in which a hider's gold rose, not coins. A bot not met before
                    // is compared with itself and adds nothing.
                    hiderGold += bot.Camp == PlayerCamp.player_camp_hider && coins > gold.GetValueOrDefault(bot.Id, coins) ? 1 : 0;
                    throws += carried < tools.GetValueOrDefault(bot.Id, carried) ? 1 : 0;
                    (gold[bot.Id], tools[bot.Id]) = (coins, carried);
                }

                seekerFinds += taken > 0 ? taken : 0;
                lying = room.Pickups.Count;
            });
            seekerFinds -= hiderGold;
        }

        Assert.True(hiderGold > 0, "no hider took any gold");
        Assert.True(seekerFinds > 0, "no seeker took anything");
        Assert.True(throws > 0, "no seeker threw anything");
    }

    /// <summary>Fifty matches of each mode on each map, ten on each of five seeds; run on its own, as it takes some seconds.</summary>
    [Fact(Explicit = true)]
    public void Figures()
    {
        foreach (var name in new[] { "Office", "Farm" })
        {
            foreach (var mode in new[] { 1, 2 })
            {
                List<MatchResult> results = [];
                List<string> bySeed = [];
                foreach (var seed in new[] { 1, 2, 3, 4, 5 })
                {
                    using var league = new BotLeague(seed);
                    var played = Enumerable.Range(0, 10).Select(_ => league.Play(league.Map(name), mode)).ToList();
                    bySeed.Add($"seed {seed} {played.Count(result => result.HidersWon)}:{played.Count(result => !result.HidersWon)}");
                    results.AddRange(played);
                }

                var hiders = results.Count(result => result.HidersWon);
                // Matches without a catch have no last catch and are left out; if none had one,
                // DefaultIfEmpty makes the mean 0 where Average would throw.
                var last = results.Where(result => result.LastCatch is not null).Select(result => result.LastCatch!.Value).DefaultIfEmpty().Average();
                output.WriteLine($"{name} mode {mode}: {results.Count} matches, hiders won {hiders}, seekers won {results.Count - hiders}, mean catches {results.Average(result => result.Catches):0.00}, mean last catch {last:0.0} s; hiders:seekers by {string.Join(", ", bySeed)}");
            }
        }
    }
}

using System.Numerics;
using System.Reflection;
using Stillhunt.Protocol;
using Stillhunt.Server.Bots;
using Stillhunt.Server.Match;
using Xunit;

namespace Stillhunt.Server.Tests.Bots;

/// <summary>A bot whose thinking fails is told of in the log and passed over, and the room's other bots play on.</summary>
public sealed class BotFailureTests
{
    [Fact]
    public void OneBotThatFailsLeavesTheOthersPlaying()
    {
        using var log = new StringWriter();
        using var league = new BotLeague(seed: 4, log);
        var room = new MatchRoom(league.Server, league.Map("Office"), 1);
        league.Until(() => room.Phase == CloneState.clone_state_gaming);
        var seekers = room.Participants.Where(participant => participant.Camp == PlayerCamp.player_camp_seeker).ToList();
        var (broken, others) = (seekers[0], seekers.Skip(1).ToList());

        // Without its way the bot fails as soon as it sets out or takes a step.
        typeof(Bot).GetField("path", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(broken.Bot, null);
        var before = others.Select(other => other.Player.Position).ToList();
        var hunt = room.Now;
        league.Until(() => room.Now - hunt >= 20_000 || room.Phase != CloneState.clone_state_gaming);

        Assert.Contains(others.Zip(before), pair => Vector3.Distance(pair.First.Player.Position, pair.Second) > 2);
        var told = log.ToString();
        Assert.Contains($"The bot {broken.Player.GetText(PlayerProps.Name)} failed to think", told, StringComparison.Ordinal);
        Assert.Single(told.Split('\n'), line => line.Contains("failed to think", StringComparison.Ordinal));
    }
}

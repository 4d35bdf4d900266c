using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Bots;
using Stillhunt.Server.Content;
using Stillhunt.Server.Match;
using Xunit;

namespace Stillhunt.Server.Tests.Bots;

/// <summary>
/// What seekers know of a thing is what they saw of it: a suspicion stays with the look and the place where they saw it,
/// not with the player, and a decoy that comes down before their eyes draws them as any moving thing does, and costs them
/// a heart when they strike it.
/// </summary>
public sealed class BotPerceptionTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ASuspicionStaysWithWhatTheSeekersSawAndNotWithTheHider(bool slipsAwayUnseen, bool isCaught)
    {
        using var league = new BotLeague(seed: 9);
        var room = new MatchRoom(league.Server, league.Map("Office"), 1);
        league.Until(() => room.Phase == CloneState.clone_state_gaming);
        var props = room.Layout.Props;
        var (group, shelter, behind) = props.Where(prop => prop.Position.Y < 0.1f && IsInAGroup(props, prop) && room.Grid.IsOpen(prop.Position + Outward(prop, 1.2f)) && room.Grid.IsOpen(prop.Position + Outward(prop, 3.2f))
                && room.Grid.CanSee(prop.Position + Outward(prop, 3.2f) + (Vector3.UnitY * 1.5f), prop.Position + Outward(prop, 1.2f) + (Vector3.UnitY * 0.6f)))
            .Select(prop => (Group: prop, Behind: prop.Position + Outward(prop, 4.7f)))
            .Where(choice => room.Grid.IsOpen(choice.Behind) && room.Grid.IsClear(choice.Group.Position + Outward(choice.Group, 3.2f), choice.Behind))
            .Select(choice => (choice.Group, Shelter: props.Where(prop => prop.Position.Y < 0.1f).MinBy(prop => Flat(prop.Position, choice.Behind))!, choice.Behind))
            .First(choice => Flat(choice.Shelter.Position, choice.Behind) < 3);
        var hider = HiderAlone(room);
        var spot = group.Position + Outward(group, 1.2f);
        hider.Player.Set(PlayerProps.ModelName, group.Model);
        room.Move(hider, 0, spot, group.Facing, true);
        var seekers = room.Participants.Where(participant => participant.Camp == PlayerCamp.player_camp_seeker).ToList();
        var watch = group.Position + Outward(group, 3.2f);

        // The seekers see it shift to and fro, then look away for two seconds, then look where it was.
        Hold(league, room, seekers, watch, group.Facing + MathF.PI, 4, turn => room.Move(hider, 0, spot + (Outward(group, 0.3f) * (turn % 2)), group.Facing, true));
        Hold(league, room, seekers, watch, group.Facing, 10, turn =>
        {
            if (slipsAwayUnseen && turn == 0)
            {
                // Behind their backs it becomes what stands there and goes to stand by it, turned as it is.
                hider.Player.Set(PlayerProps.ModelName, shelter.Model);
                room.Move(hider, 0, behind, shelter.Facing, true);
            }
        });
        Hold(league, room, seekers, watch, group.Facing + MathF.PI, 15, _ => { });
        Hold(league, room, seekers, watch, group.Facing, 25, _ => { });

        Assert.Equal(isCaught, hider.IsDead);
    }

    [Fact]
    public void ADecoyTossedBeforeASeekerDrawsItAndStrikingItCostsAHeart()
    {
        using var league = new BotLeague(seed: 4);
        var room = new MatchRoom(league.Server, league.Map("Office"), 1);
        league.Until(() => room.Phase == CloneState.clone_state_gaming);
        var props = room.Layout.Props;
        var group = props.First(prop => IsInAGroup(props, prop) && room.Grid.IsOpen(prop.Position + Outward(prop, 1.2f))
            && room.Grid.IsOpen(prop.Position + Outward(prop, 3.4f)) && room.Grid.IsOpen(prop.Position + Outward(prop, 6f))
            && room.Grid.IsClear(prop.Position + Outward(prop, 1.2f), prop.Position + Outward(prop, 6f)));
        var hider = HiderAlone(room);
        hider.Player.Set(PlayerProps.ModelName, group.Model);
        hider.Player.Set(PlayerProps.GoldCoin, 100);
        room.Move(hider, 0, group.Position + Outward(group, 1.2f), group.Facing, true);
        room.Lock(hider, true);
        var seekers = room.Participants.Where(participant => participant.Camp == PlayerCamp.player_camp_seeker).ToList();
        var watch = group.Position + Outward(group, 6f);
        Hold(league, room, seekers, watch, group.Facing + MathF.PI, 10, _ => { });
        Assert.All(seekers, seeker => Assert.Equal(3, seeker.Player.GetInt(PlayerProps.HP)));

        Assert.True(room.UseSkill(hider, SkillIds.RubberDecoy, []));
        var decoy = Assert.Single(room.Lures);
        Assert.True(Flat(decoy.LandsOn, hider.Player.Position) > 1.5f);
        var thrown = league.Server.Now;
        league.Until(() => seekers.Any(seeker => seeker.Player.GetInt(PlayerProps.HP) < 3) || league.Server.Now > thrown + 15_000);

        Assert.Contains(seekers, seeker => seeker.Player.GetInt(PlayerProps.HP) == 2);
        Assert.False(hider.IsDead);
    }

    /// <summary>The first hider, with every other one sent off to a far start, out of the seekers' way.</summary>
    private static Participant HiderAlone(MatchRoom room)
    {
        var hiders = room.Participants.Where(participant => participant.Camp == PlayerCamp.player_camp_hider).ToList();
        foreach (var other in hiders.Skip(1))
        {
            room.Move(other, 0, room.Layout.SeekerSpawns[0] + new Vector3(30, 0, 0), 0, true);
            room.Lock(other, true);
        }

        return hiders[0];
    }

    /// <summary>Keeps the seekers on the spot, looking one way, for that many turns; what they do in a turn, they do from there.</summary>
    private static void Hold(BotLeague league, MatchRoom room, List<Participant> seekers, Vector3 place, float facing, int turns, Action<int> meanwhile)
    {
        for (var turn = 0; turn < turns; turn++)
        {
            meanwhile(turn);
            foreach (var seeker in seekers)
            {
                room.Move(seeker, 0, place, facing, true);
            }

            league.Step();
        }
    }

    private static bool IsInAGroup(IReadOnlyList<PlacedProp> props, PlacedProp prop) =>
        props.Count(other => other.Model == prop.Model && Flat(other.Position, prop.Position) < PropCues.GroupRadius) >= 3;

    private static Vector3 Outward(PlacedProp prop, float distance) => new Vector3(MathF.Cos(prop.Facing), 0, MathF.Sin(prop.Facing)) * distance;

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}

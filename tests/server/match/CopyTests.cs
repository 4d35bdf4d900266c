/*
 * Checks where a copy of a prop lands when the prop's front is blocked, once through the client
 * and once on the server alone. The first test plays an Infection match, puts a block before a
 * prop and measures where the copy's scene object comes to rest. The second builds a room full of
 * bots, calls the copy skill directly and reads the landing point from the lure that it leaves.
 * Both measure distance in the floor plane.
 */
using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;
using Stillhunt.Server.Tests.Bots;
using Stillhunt.Server.Wire;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>A copy of a prop comes to rest on the floor beside that prop, also when the prop's front is against something.</summary>
public sealed class CopyTests
{
    [Scenario]
    public void ACopyOfAPropWhoseFrontIsBlockedSlidesOffTowardTheHider()
    {
        using var game = MatchGame.InTheLobby("camp hider", "gold 1000");
        game.Click("Play");
        game.Click("Infection");
        game.WaitUntilShown("Starts in");
        game.Next(CloneState.clone_state_camp);
        game.Next(CloneState.clone_state_hiding);
        game.Click("Got it");
        game.AimAtAProp();
        // The outline names the prop under the player's aim, so this has to follow the aiming. The
        // same name later finds the copy, as "name(Clone)".
        var name = EntityManager.NetobjMainPlayer!.SceneObject.GetComponent<OutLineComponent>()!.GetPointName();
        var source = SceneObject.Find(name)!;
        var me = EntityManager.NetobjMainPlayer!.Position;

        // The prop turns its back on the hider, and a block stands right before its front.
        var away = Vector3.Normalize((source.Transform.Position - me) with { Y = 0 });
        source.Transform.Forward = away;
        var block = new SceneObject("Block");
        // Raised by 1 with a height of 2, the block starts level with the prop's position. Its
        // near face is about 0.6 from there when the direction runs along an axis.
        block.Transform.Position = source.Transform.Position + (away * 1.1f) + (Vector3.UnitY * 1);
        block.AddComponent<BoxCollider>().Size = new Vector3(1, 2, 1);
        game.Step(1);

        game.Click(MatchGame.Touch.manifest.copy.SceneObject);
        game.WaitUntil(() => SceneObject.Find($"{name}(Clone)") is not null);
        game.Run(3);

        var copy = SceneObject.Find($"{name}(Clone)")!.Transform.Position;
        var flat = Vector2.Distance(copy.XZ, source.Transform.Position.XZ);
        Assert.True(flat > 0.6f && copy.Y < source.Transform.Position.Y + 0.2f, $"the copy rests at {copy}, its prop at {source.Transform.Position}");
        // A positive dot product puts the copy in the half of the floor on the hider's side of the
        // prop, whatever its exact direction.
        Assert.True(Vector2.Dot(copy.XZ - source.Transform.Position.XZ, me.XZ - source.Transform.Position.XZ) > 0, $"the copy slid away from the hider: {copy}, its prop at {source.Transform.Position}, the hider at {me}, block {block.Transform.Position}");
    }

    [Fact]
    public void TheServerLetsACopySlideTowardTheHiderWhenItsPropStandsWithItsFrontToAWall()
    {
        using var league = new BotLeague(seed: 3);
        var room = new MatchRoom(league.Server, league.Map("Office"), 1);
        league.Until(() => room.Phase == CloneState.clone_state_gaming);
        // Takes a named prop on the floor with no open point in front of it from 0.25 to 3 away,
        // in 12 steps. The hider's spot is then sought 1.5 off at quarter turns 1 to 3, leaving
        // out turn 0, the blocked front.
        var (prop, spot) = room.Layout.Props
            .Where(prop => prop.Name.Length > 0 && prop.Position.Y < 0.1f
                && Enumerable.Range(1, 12).All(step => !room.Grid.IsOpen(prop.Position + Way(prop.Facing, step * 0.25f))))
            .SelectMany(prop => Enumerable.Range(1, 3).Select(turn => (prop, spot: prop.Position + Way(prop.Facing + (turn * MathF.PI / 2), 1.5f))))
            .First(choice => room.Grid.IsOpen(choice.spot));
        var hider = room.Participants.First(participant => participant.Camp == PlayerCamp.player_camp_hider);
        hider.Player.Set(PlayerProps.GoldCoin, 1000);
        room.Move(hider, 0, spot, 0, true);

        Assert.True(room.UseSkill(hider, SkillIds.Copy, [Value.Of(prop.Name)]));

        // Single also fails the test if the skill left no lure with the prop's look, or more than
        // one.
        var copy = room.Lures.Single(lure => lure.Look == prop.Model);
        Assert.True(Flat(copy.LandsOn, prop.Position) >= 0.7f, $"{prop.Name} at {prop.Position}: its copy lands on {copy.LandsOn}");
        Assert.True(room.Grid.IsOpen(copy.LandsOn));
    }

    /// <summary>
    /// Facing is in radians in the floor plane: 0 points along X and a quarter turn along Z.
    /// </summary>
    private static Vector3 Way(float facing, float length) => new Vector3(MathF.Cos(facing), 0, MathF.Sin(facing)) * length;

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}

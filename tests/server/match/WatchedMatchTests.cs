/*
 * Plays one match with the full game client as the hider and a bare protocol client, bob, as the
 * seeker. Each step acts through the game, waits until the server's own state shows the effect,
 * and then reads bob's incoming messages until they show the same. The steps follow the match's
 * clone states: take a shape while hiding, walk, and be caught once the gaming state begins.
 */
using System.Numerics;
using Stillhunt.Engine.Input;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>Two people in one match: what the game's player does reaches the other one's replica over the wire.</summary>
public sealed class WatchedMatchTests
{
    [Scenario]
    public void ASecondPlayerSeesTheHiderTakeAShapeMoveAndBeCaught()
    {
        using var game = MatchGame.InTheLobby("camp hider");
        using var bob = new TestClient(() => game.Server, game.Time);
        bob.EnterLobby("bob");
        bob.Console("camp seeker");
        game.Click("Play");
        game.Click("Classic");
        game.WaitUntilShown("Starts in");
        Assert.Same(game.Room(), bob.StartMatch());
        var schema = game.Server.Replication.Schema;
        game.Next(CloneState.clone_state_camp);
        game.Next(CloneState.clone_state_hiding);
        game.Click("Got it");
        var ann = game.Self();

        game.AimAtAProp();
        game.Click(MatchGame.Touch.manifest.clone.SceneObject);
        // The shape is read only after the server has counted the clone; read sooner, it could
        // still be the old model, and the wait on bob's side would be for the wrong name.
        game.WaitForThreads(() => ann.Clones == 1);
        var shape = ann.Player.GetText(PlayerProps.ModelName);
        WaitForChange(bob, schema, ann.Id, PlayerProps.ModelName, value => value.AsText() == shape);

        var start = ann.Player.Position;
        game.HoldKey(Key.W);
        game.Run(1);
        game.ReleaseKey(Key.W);
        game.WaitForThreads(() => Vector3.Distance(ann.Player.Position, start) > 1);
        Value[] move;
        do
        {
            // Field 1 is the mover's id and fields 3 to 5 the position. Moves of others, and those
            // of the hider within 1 of the start, are skipped.
            move = bob.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_MOVE);
        }
        while (move[1].AsLong() != ann.Id || Vector3.Distance(new Vector3((float)move[3].AsDouble(), (float)move[4].AsDouble(), (float)move[5].AsDouble()), start) <= 1);

        game.Next(CloneState.clone_state_gaming);
        var spot = ann.Player.Position;
        // Bob first reports himself at the hider's own spot, so the damage request names a target
        // at no distance from him.
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_REQUEST_MOVE, 0, (double)spot.X, (double)spot.Y, (double)spot.Z, 0.0, Value.Of((byte)1));
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_DAMAGE_TARGET, ann.Id, (double)spot.X, (double)spot.Y, (double)spot.Z);
        WaitForChange(bob, schema, ann.Id, PlayerProps.Dead, value => value.AsInt() != 0);
        game.WaitUntilShown("You're out of this round");
    }

    /// <summary>Reads the changes that the client is sent until the object's property takes a value that is awaited.</summary>
    private static void WaitForChange(TestClient client, Schema schema, long id, string property, Func<Value, bool> awaited)
    {
        while (true)
        {
            // The leading byte and the id come before the properties, so they must be read first
            // to bring the reader to the right place.
            var reader = client.Next(Opcode.StocSetObjectProperty);
            (_, var of) = (reader.Byte(), reader.Int64());
            if (Replica.ReadProperties(reader, schema).TryGetValue(property, out var value) && of == id && awaited(value))
            {
                return;
            }
        }
    }
}

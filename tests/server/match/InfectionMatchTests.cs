using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Engine.Input;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The infection mode as a hider: caught, counted down, and back in the hunt as a mutant.</summary>
public sealed class InfectionMatchTests
{
    [Scenario]
    public void ACaughtHiderCountsDownAndComesBackAsAMutant()
    {
        using var game = MatchGame.InTheLobby("camp hider");
        game.Click("Play");
        game.Click("Infection");
        game.WaitUntilShown("Starts in");
        game.Next(CloneState.clone_state_camp);
        game.Next(CloneState.clone_state_hiding);
        game.Click("Got it");
        game.LetTheBotsHide();
        game.Next(CloneState.clone_state_gaming);
        var self = game.Self();

        // A hider who moves about before a seeker's eyes is soon found. The seeker is held beside it, looking at it, for as
        // long as it takes to react.
        var seeker = game.Room().Participants.First(other => other.Camp == PlayerCamp.player_camp_seeker);
        var watching = self.Player.Position + new Vector3(1.5f, 0, 0);
        game.HoldKey(Key.W);
        for (var frame = 0; frame < 90 && !self.IsDead; frame++)
        {
            if (frame == 15)
            {
                game.ReleaseKey(Key.W);
            }

            var toward = self.Player.Position - watching;
            game.Room().Move(seeker, 0, watching, MathF.Atan2(toward.Z, toward.X), false);
            game.Step();
        }

        game.WaitUntil(() => self.IsDead, 30);
        game.WaitUntilShown("You're out of this round");
        game.WaitUntilShown("Back in");

        game.WaitForThreads(() => MatchGame.Player.GetPropInt(PlayerProps.RoomCamp) == (int)PlayerCamp.player_camp_mutant
            && MatchGame.Player.GetPropInt(PlayerProps.Dead) == 0);
        Assert.False(game.IsShown("You're out of this round"));
        game.WaitForThreads(() => MatchGame.Scene.GetPropInt(SceneProps.AliveMutantNum) == game.Room().Scene.GetInt(SceneProps.AliveMutantNum));
        Assert.True(MatchGame.Scene.GetPropInt(SceneProps.AliveMutantNum) >= 1);
        var mutant = self.Player.GetText(PlayerProps.ModelName);
        game.WaitUntil(() => EntityManager.NetobjMainPlayer!.EntityModel?.Name == $"{mutant}(Clone)");
        Assert.True(EntityManager.NetobjMainPlayer!.Captors);
    }
}

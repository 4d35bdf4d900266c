using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.World;
using Stillhunt.Harness;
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

        // A hider who stands about in the open, unlocked, is soon found.
        var seeker = game.Room().Participants.First(other => other.Camp == PlayerCamp.player_camp_seeker);
        game.Room().Move(seeker, 0, self.Player.Position + new Vector3(1, 0, 0), 0, false);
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

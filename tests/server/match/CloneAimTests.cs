using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>
/// A hider in its first match walks up to props of five kinds, steering with the keys and level drags as a person does, and
/// is offered each of them under the ring in the middle of the screen, with the view still at the pitch that it started at.
/// </summary>
public sealed class CloneAimTests
{
    /// <summary>
    /// The first-time card comes while the camps are dealt, before the hiding clock runs, and stays up all the while: it must
    /// not stand in the way of walking or turning.
    /// </summary>
    [ScenarioTheory]
    [InlineData("Office", new[] { "Office_TrashBin", "Office_ChairBlue", "Office_Plant", "Office_Carton", "Office_Bookshelf" })]
    [InlineData("Farm", new[] { "Farm_Bucket", "Farm_MilkCan", "Farm_Barrel", "Farm_HayBale", "Farm_Crate" })]
    public void ANewHiderWalksUpToPropsOfFiveKindsAndIsOfferedEachWithoutTiltingTheView(string map, string[] kinds)
    {
        using var game = MatchGame.InTheLobby("camp hider", $"map {map}");
        game.Click("Play");
        game.Click("Classic");
        game.WaitUntilShown("Starts in");
        game.Next(CloneState.clone_state_camp);
        game.WaitUntilShown("You are a hider");
        Assert.Equal(CloneState.clone_state_camp, game.Room().Phase);
        game.Next(CloneState.clone_state_hiding);
        var walker = new Walker(game, game.Room());
        var pitch = walker.Pitch;

        List<string> left = [.. kinds];
        while (left.Count > 0)
        {
            var (kind, prop, start) = walker.NearestOf(left);
            left.Remove(kind);
            walker.WalkTo(start);
            walker.ApproachUntilOffered(prop, kind);
            Assert.Equal(pitch, walker.Pitch, 0.01f);
        }

        Assert.True(game.IsShown("You are a hider"));
        Assert.Equal(CloneState.clone_state_hiding, game.Room().Phase);
    }
}

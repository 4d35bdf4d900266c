using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Fuzz;

/// <summary>The connection is cut in each phase of a match; the game comes back into the match or the lobby.</summary>
public sealed class MatchCutTests
{
    [ScenarioTheory]
    [InlineData(Place.WaitRoom)]
    [InlineData(Place.Camps)]
    [InlineData(Place.Hiding)]
    [InlineData(Place.SeekingAsSeeker)]
    [InlineData(Place.Results)]
    public void ACutInAMatchLeadsThroughTheDialogBackIn(Place place) => ConnectionCutTests.CutAndComeBack(place);
}

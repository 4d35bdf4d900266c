using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Fuzz;

/// <summary>A short storm of input on every screen; <c>tools/fuzz</c> runs more of them.</summary>
public sealed class RestlessPlayerTests
{
    [ScenarioTheory]
    [MemberData(nameof(EveryPlace))]
    public void EveryScreenSurvivesAStormAndCanStillBeLeft(Place place) => RestlessPlayer.Run((int)place);

    public static TheoryData<Place> EveryPlace() => [.. Enum.GetValues<Place>()];
}

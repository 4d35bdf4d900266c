/*
 * Samples curves inside, at and outside their keys; `Linear(2)` climbs from 0 to 1 in two seconds,
 * so 0.5 gives 0.25.
 */
using Stillhunt.Engine.Animation;
using Xunit;

namespace Stillhunt.Engine.Tests;

/// <summary>The shape of curves between and beyond their keys.</summary>
public sealed class CurveTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(1.5f, 0.75f)]
    [InlineData(9, 1)]
    public void ALinearCurveIsStraightAndHoldsItsEnds(float time, float value) =>
        Assert.Equal(value, Curve.Linear(2).Evaluate(time), 1e-5f);

    [Fact]
    public void ACurveThroughPointsMeetsThemWithoutOvershooting()
    {
        var curve = Curve.Through((0, 0), (0.1f, 9), (1, 10), (2, 10), (3, 0));

        // The steep rise to 9 just before a flat stretch at 10 is where a plain smooth curve would
        // swing past its keys.
        Assert.Equal(9, curve.Evaluate(0.1f), 1e-4f);
        Assert.All(Enumerable.Range(0, 300), step => Assert.InRange(curve.Evaluate(step / 100f), 0, 10.0001f));
    }
}

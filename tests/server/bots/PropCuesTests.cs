/*
 * Checks the judgements of PropCues against two small prop layouts made by hand, one all on the
 * floor and one with props at two heights. The theories hand over a model, a place and in some a
 * facing, and compare the answer with the verdict in the row; the rest check counts, spacings and
 * squared angles. The tests only read the layouts, and the expected values follow from their
 * coordinates, so moving a prop there can change several rows.
 */
using System.Numerics;
using Stillhunt.Server.Bots;
using Stillhunt.Server.Content;
using Xunit;

namespace Stillhunt.Server.Tests.Bots;

/// <summary>What a seeker who knows the map makes of a prop where it stands: of a kind with those about it, and turned as they are.</summary>
public sealed class PropCuesTests
{
    /// <summary>Three chairs in a row, square to the room, and a lamp across it.</summary>
    private static readonly PlacedProp[] Room =
    [
        new("Chair", new Vector3(0, 0, 0), 0), new("Chair", new Vector3(1, 0, 0), MathF.PI / 2), new("Chair", new Vector3(2, 0, 0), 0),
        new("Lamp", new Vector3(10, 0, 0), 0.3f),
    ];

    /// <summary>
    /// Quarter turns count as square: the chairs face 0 and π/2, so π passes, 0.2 is near enough,
    /// and π/4, as far off as can be, is askew. The chair at x = 7 is 5 metres from the nearest
    /// other, so it is out of place and has no neighbours to be askew against. The last lamp is
    /// exactly a quarter turn from the one at 0.3.
    /// </summary>
    [Theory]
    [InlineData("Chair", 1, 1, 0, false, false)]
    [InlineData("Chair", 1, 1, MathF.PI, false, false)]
    [InlineData("Chair", 1, 1, 0.2f, false, false)]
    [InlineData("Chair", 1, 1, MathF.PI / 4, false, true)]
    [InlineData("Chair", 3.5f, 0, 1.2f, false, true)]
    [InlineData("Lamp", 1, 1, 0, true, false)]
    [InlineData("Chair", 7, 0, 0, true, false)]
    [InlineData("Lamp", 9, 1, 0.3f + (MathF.PI / 2), false, false)]
    public void AThingStandsOutWhereNoneOfItsLikeIsNearOrWhenItIsTurnedUnlikeThem(string model, float x, float z, float facing, bool isOutOfPlace, bool isAskew)
    {
        var place = new Vector3(x, 0, z);
        Assert.Equal(isOutOfPlace, PropCues.IsOutOfPlace(Room, model, place));
        Assert.Equal(isAskew, PropCues.IsAskew(Room, model, place, facing));
    }

    /// <summary>Two monitors on a desk, a row of four chairs a metre apart, and a fifth chair across the room.</summary>
    private static readonly PlacedProp[] Office =
    [
        new("Monitor", new Vector3(0, 0.76f, 0), 0), new("Monitor", new Vector3(0.5f, 0.76f, 0), 0),
        new("Chair", new Vector3(0, 0, 3), 0), new("Chair", new Vector3(1, 0, 3), 0), new("Chair", new Vector3(2, 0, 3), 0), new("Chair", new Vector3(3, 0, 3), 0),
        new("Chair", new Vector3(9, 0, 3), 0),
    ];

    /// <summary>
    /// The monitors stand at 0.76, so one on the floor beneath them has no company, and neither has
    /// a chair lifted to desk height above its row.
    /// </summary>
    [Theory]
    [InlineData("Monitor", 0.3f, 0.76f, 0.4f, false)]
    [InlineData("Monitor", 0.3f, 0, 0.9f, true)]
    [InlineData("Chair", 1.5f, 0, 3.5f, false)]
    [InlineData("Chair", 1.5f, 0.76f, 3.5f, true)]
    public void OnlyItsLikeThatStandAsHighCountAsStandingAboutIt(string model, float x, float y, float z, bool isOutOfPlace)
    {
        Assert.Equal(isOutOfPlace, PropCues.IsOutOfPlace(Office, model, new Vector3(x, y, z)));
        Assert.Equal(isOutOfPlace ? 1 : 0, PropCues.Strayed(Office, model, new Vector3(x, y, z)));
    }

    [Fact]
    public void APlayerWhoKnowsTheMapKnowsHowManyOfAKindStandAboutASpotAndHowCloseTheyStand()
    {
        // From x = 1.2 the chairs at 0, 1 and 2 lie within 1.5 metres, while the one at 3 is 1.8
        // away.
        Assert.Equal(3, PropCues.LikeAbout(Office, "Chair", new Vector3(1.2f, 0, 3), 1.5f));
        // The nearest chairs, at x = 3 and x = 9, are both 3 metres off.
        Assert.Equal(0, PropCues.LikeAbout(Office, "Chair", new Vector3(6, 0, 3), 2.5f));
        Assert.Equal(1, PropCues.LeastSpacing(Office, "Chair"), 3);
        Assert.Equal(0.5f, PropCues.LeastSpacing(Office, "Monitor"), 3);
        // With no lamp in the layout there is no spacing to measure, and the group radius is the
        // answer.
        Assert.Equal(PropCues.GroupRadius, PropCues.LeastSpacing(Office, "Lamp"));
    }

    [Theory]
    [InlineData(0.4f, 0, 0)]
    [InlineData(1.2f, 0, MathF.PI / 2)]
    [InlineData(-2.9f, 0.1f, 0.1f - MathF.PI)]
    public void AHiderThatSquaresUpTurnsByTheLeastToStandAsItsLikeStand(float facing, float like, float squared)
    {
        // 1.2 is 0.37 short of π/2 but 1.2 past 0, so it turns on to π/2.
        Assert.Equal(squared, PropCues.Squared(facing, like), 4);
        Assert.Equal(0, PropCues.OffSquare(PropCues.Squared(facing, like), like), 4);
    }
}

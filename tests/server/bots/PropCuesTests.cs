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

    [Theory]
    [InlineData(0.4f, 0, 0)]
    [InlineData(1.2f, 0, MathF.PI / 2)]
    [InlineData(-2.9f, 0.1f, 0.1f - MathF.PI)]
    public void AHiderThatSquaresUpTurnsByTheLeastToStandAsItsLikeStand(float facing, float like, float squared)
    {
        Assert.Equal(squared, PropCues.Squared(facing, like), 4);
        Assert.Equal(0, PropCues.OffSquare(PropCues.Squared(facing, like), like), 4);
    }
}

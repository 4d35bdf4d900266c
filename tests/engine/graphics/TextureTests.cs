using Stillhunt.Engine.Graphics;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Engine.Tests;

/// <summary>Pictures decoded into room that a renderer keeps from one picture to the next.</summary>
public sealed class TextureTests
{
    [Scenario]
    public void APictureDecodedIntoUsedRoomLeavesNothingOfTheLastOne()
    {
        var room = Enumerable.Repeat((byte)7, 64).ToArray();
        var red = Texture.FromPixels("red", 2, 2, [.. Enumerable.Repeat(new Color32(255, 0, 0, 255), 4)]);
        red.ReadPixels(room);
        Assert.Equal([.. Enumerable.Repeat<byte[]>([255, 0, 0, 255], 4).SelectMany(pixel => pixel)], room[..16]);

        // A damaged picture comes out transparent, not as whatever the room held before.
        new Damaged().ReadPixels(room);
        Assert.All(room[..16], value => Assert.Equal(0, value));
        Assert.Throws<ArgumentOutOfRangeException>(() => red.ReadPixels(new byte[15]));
    }

    /// <summary>A picture whose size is known but whose file is missing.</summary>
    private sealed class Damaged : Texture
    {
        public Damaged() => (Name, Width, Height) = ("damaged", 2, 2);
    }
}

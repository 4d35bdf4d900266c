/*
 * Records a two-second film, red and then blue, and checks it with ffprobe, with the engine's own
 * player, and with the player again after cutting or altering its bytes. The tests write to one
 * path in a temporary folder, which goes when the test is disposed. ffprobe and ffmpeg must be on
 * the machine's path for the tests that run them.
 */
using SkiaSharp;
using Stillhunt.Content.Video;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Window.Tests;

/// <summary>The video writer and the player, against each other and against ffmpeg.</summary>
public sealed class VideoTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string Path => System.IO.Path.Combine(folder.Path, "film.mp4");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OtherPlayersAcceptOurFiles()
    {
        File.WriteAllBytes(Path, RedThenBlue());

        var stream = Tool.Run(
            "ffprobe", "-v", "error", "-count_frames", "-of", "csv=p=0",
            "-show_entries", "stream=codec_name,width,height,duration,nb_read_frames", Path);

        // Two seconds at 10 frames per second make the 20 frames that ffprobe counts by decoding
        // them.
        Assert.Equal("mjpeg,64,32,2.000000,20", stream);
    }

    [ScenarioTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoPlaysByItselfToItsEndAndStartsOverWhenAsked(bool rewrittenByFfmpeg)
    {
        File.WriteAllBytes(Path, RedThenBlue());
        var url = rewrittenByFfmpeg ? Path + ".mp4" : Path;
        if (rewrittenByFfmpeg)
        {
            // A sound track breaks the pictures up into many chunks.
            Tool.Run("ffmpeg", "-v", "error", "-i", Path, "-f", "lavfi", "-i", "sine=d=2", "-c:v", "copy", "-movflags", "faststart", url);
        }

        using var host = new HeadlessHost();
        var image = new SceneObject("Video", new RectTransform()).AddComponent<RawImage>();
        var player = image.SceneObject.AddComponent<VideoPlayer>();
        player.Url = url;

        // The film turns blue at 1 s, so 0.9 s still shows red and 0.9 + 0.3 = 1.2 s shows blue.
        // One more second passes the end at 2 s, where playing must have stopped.
        host.Run(0.9f);
        Assert.True(IsRed());
        host.Run(0.3f);
        Assert.False(IsRed());
        Assert.Equal(1.2, player.Time, tolerance: 0.01);
        host.Run(1);
        Assert.False(player.IsPlaying);

        // Setting the same address again must restart the film, with its first picture there at
        // once, before the host runs another step.
        player.Url = url;
        Assert.True(player is { IsPlaying: true, Time: 0 } && IsRed());

        // Looks at the first pixel alone: a high first byte and a low third one. Limits are used
        // instead of exact values because the pictures are JPEG-compressed.
        bool IsRed() => image.Texture!.ReadPixels() is [> 200, _, < 50, ..];
    }

    [Scenario]
    public void AMissingOrDamagedFileNeverThrowsAndDoesNotPlay()
    {
        using var host = new HeadlessHost();
        var player = new SceneObject("Video").AddComponent<VideoPlayer>();
        var whole = RedThenBlue();
        player.Url = Path;
        Assert.False(player.IsPlaying);
        Assert.All([0, 7, 100, whole.Length - 1], length => Assert.False(Starts(whole[..length])));

        // Alters one byte at a time, from the "moov" tag to the end of the file, by flipping its
        // low seven bits. Whether the film still starts is not checked, as some changes may leave
        // it playable; the test only demands that neither opening it nor the step after it throws.
        for (var place = whole.AsSpan().IndexOf("moov"u8); place < whole.Length; place++)
        {
            Starts([.. whole[..place], (byte)(whole[place] ^ 0x7F), .. whole[(place + 1)..]]);
            host.Step();
        }

        bool Starts(byte[] file)
        {
            File.WriteAllBytes(Path, file);
            player.Url = Path;
            return player.IsPlaying;
        }
    }

    private static byte[] RedThenBlue() => Mp4Writer.Record(
        64, 32, framesPerSecond: 10, seconds: 2, (canvas, time) => canvas.Clear(time < 1 ? SKColors.Red : SKColors.Blue));
}

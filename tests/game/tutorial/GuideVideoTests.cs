using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.UI;
using Stillhunt.Game.Tests.Battle;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests.Tutorial;

/// <summary>The guide video when its file is not fit to play: the way out must not wait for a fifth second that never comes.</summary>
public sealed class GuideVideoTests
{
    [Scenario]
    public void ADamagedVideoShowsTheCloseButtonAtOnce() => ClosesAtOnce("not a film"u8.ToArray());

    [Scenario]
    public void AMissingVideoShowsTheCloseButtonAtOnce() => ClosesAtOnce(null);

    private static void ClosesAtOnce(byte[]? film)
    {
        using var builtIn = WithoutTheFilm(film);
        using var arena = new Arena(new HostOptions { Width = 1920, Height = 1080, BuiltInFolder = builtIn.Path });
        arena.Host.ExpectError("cannot be played");
        var panel = arena.Open<VideoGuidePanel>();
        arena.Host.Step();
        var close = (RectTransform)panel.cacheTransform.Find("closebtn")!;
        Assert.True(close.SceneObject.ActiveSelf);
        arena.Host.Step();
        var picture = ((RectTransform)panel.manifest.video.Transform).ScreenRect;
        Assert.True(close.ScreenRect.Intersect(picture).IsEmpty, $"the close button at {close.ScreenRect} lies over the picture at {picture}");
    }

    /// <summary>The game's content as it came, but with this guide file in place of the real one, or none.</summary>
    private static TemporaryFolder WithoutTheFilm(byte[]? film)
    {
        var folder = new TemporaryFolder();
        var data = Path.Combine(AppContext.BaseDirectory, "data");
        foreach (var entry in Directory.EnumerateFileSystemEntries(data))
        {
            if (Path.GetFileName(entry) != VideoGuidePanel.FileName)
            {
                File.CreateSymbolicLink(Path.Combine(folder.Path, Path.GetFileName(entry)), entry);
            }
        }

        if (film is not null)
        {
            File.WriteAllBytes(Path.Combine(folder.Path, VideoGuidePanel.FileName), film);
        }

        return folder;
    }
}

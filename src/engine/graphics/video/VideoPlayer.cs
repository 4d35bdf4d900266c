using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Engine.Graphics;

/// <summary>Plays a silent Motion-JPEG file once, in the raw image on its own object, and leaves the last picture showing.</summary>
public sealed class VideoPlayer : Component
{
    private Film? film;
    private DynamicTexture? picture;
    private int shownFrame;

    /// <summary>The path of a local file. Setting it starts that file from its beginning.</summary>
    public string Url
    {
        get;
        set
        {
            field = value;
            Start();
        }
    } = "";

    /// <summary>Seconds since the start of the video.</summary>
    public double Time { get; private set; }

    /// <summary>False once the video has ended or been stopped, and when its file is missing or damaged.</summary>
    public bool IsPlaying => film is not null;

    public void Stop()
    {
        film = null;
        Time = 0;
    }

    protected override void OnFrame()
    {
        if (film is null)
        {
            return;
        }

        Time += Clock.DeltaTime;
        var frame = (int)(Time * film.FramesPerSecond);
        if (frame >= film.FrameCount)
        {
            film = null;
        }
        else if (frame != shownFrame)
        {
            Show(frame);
        }
    }

    protected override void OnDestroyed() => picture?.Release();

    private void Start()
    {
        Stop();
        try
        {
            film = new Film(File.ReadAllBytes(Url));
        }
        catch (Exception problem)
            when (problem is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            Fail(problem.Message);
            return;
        }

        picture?.Release();
        picture = new DynamicTexture(film.Width, film.Height);
        SceneObject.GetComponent<RawImage>()?.Texture = picture;
        Show(0);
    }

    private void Show(int frame)
    {
        if (!film!.TryDecode(frame, picture!.Pixels))
        {
            Fail($"Picture {frame} is damaged.");
            return;
        }

        shownFrame = frame;
        picture.MarkChanged(0, picture.Height);
    }

    private void Fail(string reason)
    {
        Log.Warning($"The video {Url} cannot be played. {reason}");
        film = null;
    }
}

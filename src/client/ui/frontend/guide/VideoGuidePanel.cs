using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// Plays the guide video that comes with the game. The way out shows five seconds in, so that a newcomer sees the start;
/// a video that cannot play shows it at once. Leaving while it plays asks once more.
/// </summary>
public sealed class VideoGuidePanel : UIDesignBasic<VideoGuidePanelManifest>
{
    public const string FileName = "guide.mp4";
    public const double SecondsBeforeClose = 5;

    private bool canclose;

    protected override void OnStart()
    {
        manifest.video.Url = Path.Join(Utility.streamingAsset, FileName);
        SetActive(manifest.closebtn, false);
        SetActive(manifest.hint, false);
        canclose = false;
    }

    protected override void OnUpdate()
    {
        // A video that never plays would never reach five seconds and keep the player here.
        if (!canclose && (manifest.video.Time > SecondsBeforeClose || !manifest.video.IsPlaying))
        {
            SetActive(manifest.closebtn, true);
            canclose = true;
        }
    }

    /// <summary>Leaving a video that plays asks first; one that has ended, or never played, has nothing left to stop.</summary>
    [Bindable]
    public void ShowHint(TriggerEventType kind, SceneObject control)
    {
        if (!manifest.video.IsPlaying)
        {
            Closeclick(kind, control);
            return;
        }

        SetActive(manifest.hint, true);
        SetActive(manifest.closebtn, false);
    }

    [Bindable]
    public void CancelClick(TriggerEventType kind, SceneObject control)
    {
        SetActive(manifest.hint, false);
        SetActive(manifest.closebtn, true);
    }

    [Bindable]
    public void Closeclick(TriggerEventType kind, SceneObject control)
    {
        SetActive(manifest.hint, false);
        PanelManager.ClosePanel(nameof(VideoGuidePanel));
        manifest.video.Stop();
    }
}

using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

/// <summary>Plays an interface sound when its element appears, or when a control or a panel asks for it.</summary>
public sealed class UIAudio : Component
{
    public int audioId;

    /// <summary>Play each time the element appears.</summary>
    public bool Immediately;

    public void PlayAudio(int id)
    {
        audioId = id;
        if (PanelManager.cachePanelMgrTransform is { } place)
        {
            AudioManager.PlayAudio(id, place);
        }
    }

    [Bindable]
    public void Play() => PlayAudio(audioId);

    protected override void OnEnabled()
    {
        if (Immediately && audioId > 0)
        {
            Play();
        }
    }
}

namespace Stillhunt.Client.Presentation;

/// <summary>The stages of a sound, in order.</summary>
public enum AudioStates
{
    Initial,
    FadeIn,
    Playing,
    FadeOut,
    Expired,
}

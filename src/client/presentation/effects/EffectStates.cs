namespace Stillhunt.Client.Presentation;

/// <summary>The stages of an effect, in order.</summary>
public enum EffectStates
{
    Initial,
    Delay,
    Playing,
    FadeOut,
    Expired,
}

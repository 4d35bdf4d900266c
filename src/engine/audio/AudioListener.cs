using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Audio;

/// <summary>The ears that positional sounds are heard from. Of several, the one enabled last counts.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> listeners = [];

    internal static Transform? Ears => listeners.Count > 0 ? listeners[^1].Transform : null;

    protected override void OnEnabled() => listeners.Add(this);

    protected override void OnDisabled() => listeners.Remove(this);
}

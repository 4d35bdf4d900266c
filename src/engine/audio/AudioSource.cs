using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Audio;

/// <summary>
/// Plays a clip, flat or from its place in the world. It starts over whenever it is enabled with a clip and stops when
/// it is disabled. Its play position follows the frame clock, so the game behaves alike with and without a sound device.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>How far to one side a sound can move; the far ear always hears a little.</summary>
    private const float WidestPan = 0.8f;

    /// <summary>Nearer than this, in metres, a sound drifts to the middle, so that passing it does not flip the sides.</summary>
    private const float FullPanDistance = 2;

    public AudioClip? Clip;
    public float Volume = 1;
    public bool Loop;

    /// <summary>Whether the sound is panned, and falls off linearly to silence at <see cref="MaxDistance"/>.</summary>
    public bool Positional;
    public float MaxDistance = 30;

    private readonly Voice voice = new();
    private bool started;

    public MixerGroup? Group { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The play position in seconds.</summary>
    public float Time { get; private set; }

    public void Play()
    {
        Stop();
        if (Clip is { FrameCount: > 0 } && IsActiveAndEnabled)
        {
            IsPlaying = true;
            Time = 0;
            SoundOutput.Add(this);
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        started = false;
        SoundOutput.Release(voice);
    }

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Stop();

    /// <summary>Moves the play position on and hands the frame's final volume and place to the mix.</summary>
    internal void Advance(float seconds, Transform? ears)
    {
        if (Clip is null)
        {
            Stop();
            return;
        }

        voice.TargetGain = Volume * (Group?.Gain ?? 1) * Placement(ears);
        if (!started)
        {
            started = true;
            SoundOutput.Start(voice, Clip, Loop);
            return;
        }

        Time = Loop ? (Time + seconds) % Clip.Length : Math.Min(Time + seconds, Clip.Length);
        if (Time >= Clip.Length)
        {
            Stop();
        }
    }

    private Vector2 Placement(Transform? ears)
    {
        if (!Positional || ears is null)
        {
            return Vector2.One;
        }

        var offset = Transform.Position - ears.Position;
        var distance = offset.Length();
        if (!(distance < MaxDistance))
        {
            return Vector2.Zero;
        }

        var right = Vector3.Transform(Vector3.UnitX, ears.Rotation);
        var pan = WidestPan * Vector3.Dot(offset, right) / Math.Max(distance, FullPanDistance);
        return (1 - distance / MaxDistance) * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
    }
}

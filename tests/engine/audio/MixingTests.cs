/*
 * Mixes sound into plain arrays and checks the samples, so no audio device is needed. `Play`
 * starts a source with a constant level of 0.5, which makes each gain readable straight from the
 * output. `AssertHeard` advances the host one step, mixes a block and compares its last left and
 * right samples. Output is interleaved, with left before right.
 */
using System.Numerics;
using Stillhunt.Engine.Audio;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Engine.Tests;

/// <summary>What reaches the loudspeakers.</summary>
public class MixingTests
{
    [Scenario]
    public void VolumeGroupAndDistanceScaleTheSamples()
    {
        using var host = new HeadlessHost();
        var ears = new SceneObject("Ears").AddComponent<AudioListener>();
        var mixer = new AudioMixer { Groups = [new() { Name = "Music", VolumeParameter = "Music:Volume" }] };
        var source = Play(loop: true);
        source.Group = mixer.FindGroup("Music");
        AssertHeard(host, 0.5f, 0.5f);

        source.Volume = 0.5f;
        mixer.SetVolume("Music:Volume", -20);
        // Half volume and -20 decibels, a factor of 0.1, turn 0.5 into 0.025.
        AssertHeard(host, 0.025f, 0.025f);
        mixer.SetVolume("Music:Volume", MixerGroup.Silence);
        AssertHeard(host, 0, 0);

        (source.Group, source.Volume, source.Positional, source.MaxDistance) = (null, 1, true, 20);
        source.Transform.Position = new Vector3(0, 0, 5);
        // Loudness falls in a straight line to nothing at `MaxDistance`: 5 of 20 leaves three
        // quarters of 0.5, which is 0.375.
        AssertHeard(host, 0.375f, 0.375f);
        ears.Transform.EulerAngles = new Vector3(0, -90, 0);
        // The turned listener has the source on its right, so the right ear keeps the full 0.375
        // and the left hears a fifth of it.
        AssertHeard(host, 0.075f, 0.375f);
        source.Transform.Position = new Vector3(0, 0, 25);
        AssertHeard(host, 0, 0);
    }

    [Scenario]
    public void ASourceKeepsTimeWithoutADeviceAndStartsOverWhenEnabled()
    {
        using var host = new HeadlessHost();
        AudioSource once = Play(loop: false), looping = Play(loop: true);
        host.Run(0.5f);
        Assert.Equal(0.5f, once.Time, 0.05f);
        host.Run(0.7f);
        // After 1.2 seconds the one-second clip has run out, though the test has mixed nothing;
        // time passes with the frames.
        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));

        looping.SceneObject.DestroyNow();
        AssertHeard(host, 0, 0);
        once.SceneObject.SetActive(false);
        once.SceneObject.SetActive(true);
        AssertHeard(host, 0.5f, 0.5f);
    }

    [Scenario]
    public void ManySoundsNeverClipAndStoppingNeverClicks()
    {
        using var host = new HeadlessHost();
        var sources = Enumerable.Range(0, 8).Select(_ => Play(loop: true)).ToList();
        host.Step();
        var samples = new float[8000];
        SoundOutput.Mix(samples.AsSpan(0, 2000));
        sources.ForEach(source => source.Stop());
        SoundOutput.Mix(samples.AsSpan(2000));

        // Eight sources at 0.5 add up to 4, which has to be held just below or at 1.
        Assert.InRange(samples.Max(), 0.9f, 1);
        // Samples two apart belong to the same channel. The limit of 0.02 a frame spans the moment
        // of stopping too, so the sound must fade out instead of breaking off.
        Assert.InRange(samples.Zip(samples.Skip(2), (a, b) => Math.Abs(a - b)).Max(), 0, 0.02f);
        Assert.Equal(0, samples[^1]);
    }

    /// <summary>Plays one second of a steady level of one half.</summary>
    private static AudioSource Play(bool loop)
    {
        var clip = new AudioClip { SampleRate = 8000, Samples = [.. Enumerable.Repeat<short>(16384, 8000)] };
        return new SceneObject("Source").Add(new AudioSource { Clip = clip, Loop = loop });
    }

    private static void AssertHeard(HeadlessHost host, float left, float right)
    {
        host.Step();
        // Reading the last of 1600 frames gives a change of gain time to settle.
        var samples = new float[3200];
        SoundOutput.Mix(samples);
        Assert.Equal(left, samples[^2], 0.001f);
        Assert.Equal(right, samples[^1], 0.001f);
    }
}

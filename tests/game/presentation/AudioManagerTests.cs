/*
 * Plays sounds through AudioManager and measures what the mixer puts out, using PresentationHost.
 * Listen advances the sound and returns its level, so a series of calls traces loudness over time.
 * Several tests change a sound's row or the samples of its loaded clip before PlayAudio, and rely
 * on the manager then using that same row and clip. The remaining tests cover the volume groups,
 * the pool of finished sounds and how distinct the whistles are.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Audio;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;
using static Stillhunt.Game.Tests.PresentationHost;

namespace Stillhunt.Game.Tests;

/// <summary>Sounds, from their rows and packages to the mixed samples.</summary>
public class AudioManagerTests
{
    [Scenario]
    public void EverySoundIsHeardAndNoClipClipsOrClicks()
    {
        using var host = new PresentationHost();
        foreach (var id in IdsIn(typeof(GameAuidoType)).Concat(IdsIn(typeof(SoundIds))))
        {
            var sound = AudioManager.PlayAudio(id, Vector3.Zero)!;
            host.WaitUntil(() => host.Listen() > 0.01f, seconds: 3);
            var clip = sound.transform.GetComponent<AudioSource>()!.Clip!;
            // Samples are 16-bit, so the peak must be well audible and still stay clear of 32767.
            // The cast matters, because Math.Abs of the lowest short would overflow.
            Assert.InRange(clip.Samples.Max(sample => Math.Abs((int)sample)), 8000, 27000);

            // A loop joins its own start, and any other clip starts and ends in silence.
            Assert.InRange(clip.Samples[0] - clip.Samples[^clip.Channels], -300, 300);
            // Ends the sound, loops included, and the silence awaited next makes sure the
            // following id is heard on its own.
            EventSystemManager.RaiseEvent(EventSystemEnums.ExitScene);
            host.WaitUntil(() => host.Listen() == 0, seconds: 0.2f);
        }
    }

    [Scenario]
    public void FadesAreHeardAsRamps()
    {
        using var host = new PresentationHost();
        var row = SoundRow((int)GameAuidoType.SenceBornProp_Coin);
        (row.Volume, row.Fadein, row.Fadeout) = (1, 400, 500);
        var clip = AssetLoadManager.LoadAsset<AudioClip>(PackageNames.Audio(row.AssetName), row.AssetName)!;
        // A constant 16384 is half of full scale, so a level of 0.5 means no fading and anything
        // lower shows the fade itself.
        clip.Samples = [.. Enumerable.Repeat<short>(16384, 2 * clip.SampleRate)];

        var sound = AudioManager.PlayAudio((int)GameAuidoType.SenceBornProp_Coin, Vector3.Zero)!;
        // Uses up the levels before the sound starts, so that the indexes below count from its
        // beginning.
        host.WaitUntil(() => host.Listen() > 0);
        var levels = Enumerable.Range(1, 66).Select(_ => host.Listen()).ToArray();

        Assert.Equal(levels[..12].Order(), levels[..12]);
        // About halfway up the fade-in: half of 0.5. Index 30 lies between the fades at full
        // level, and index 52 is about halfway down the fade-out.
        Assert.Equal(0.25f, levels[4], 0.05f);
        Assert.Equal(0.5f, levels[30], 0.001f);
        Assert.Equal(0.25f, levels[52], 0.07f);
        Assert.Equal((0, AudioStates.Expired), (levels[^1], sound.state));
    }

    [Scenario]
    public void SlidersAndStoredSettingsSetTheGroups()
    {
        using var host = new PresentationHost();
        var music = AudioManager.GetMixerGroup(AudioGroupTypes.BGM)!;
        var rest = AudioManager.GetMixerGroup(AudioGroupTypes.Music)!;
        // The points lie on three straight pieces with jumps at 0.25 and 0.5: -80 + 50x, then -30
        // + 20x, then -20 + 20x. So 0.4 gives -22, while 0.5 gives -10.
        foreach (var (slider, decibels) in new[] { (0, -80), (0.2f, -70), (0.25f, -25), (0.4f, -22), (0.5f, -10), (0.75f, -5), (1f, 0) })
        {
            AudioManager.SetBGMVolume(slider);
            Assert.Equal(decibels, music.Decibels, 0.001f);
        }

        EventSystemManager.RaiseEvent(EventSystemEnums.EnterScene);
        // Entering a scene sets the groups anew: the music stood at 0 dB after the last slider
        // value and is now at -4.
        Assert.Equal((-4, 0), (music.Decibels, rest.Decibels));

        Preferences.SetFloat(PreferenceKeys.BGMVolume, 0);
        Preferences.SetInt(PreferenceKeys.VoiceVolume, 0);
        EventSystemManager.RaiseEvent(EventSystemEnums.EnterScene);
        AudioManager.PlayAudio(SoundIds.LobbyMusic, Vector3.Zero);
        AudioManager.PlayAudio((int)GameAuidoType.Reward, Vector3.Zero);
        // Both sounds are playing, but their groups were stored as zero, so the level must be
        // exactly 0 and not just low.
        Assert.All(Enumerable.Range(0, 30), _ => Assert.Equal(0, host.Listen()));
    }

    [Scenario]
    public void AnIdStartsOnceAFrameAndFinishedSoundsArePooled()
    {
        using var host = new PresentationHost();
        Assert.Null(AudioManager.PlayAudio(1, Vector3.Zero));
        List<SoundObject> sounds = [];
        // Makes one sound more than the pool can hold. The Step ends the frame, without which the
        // same id would be refused again.
        for (var i = 0; i <= AudioManager.AUDIO_POOL_SIZE; i++)
        {
            sounds.Add(AudioManager.PlayAudio((int)GameAuidoType.w_8snore, Vector3.Zero)!);
            Assert.Null(AudioManager.PlayAudio((int)GameAuidoType.w_8snore, Vector3.Zero));
            host.Step();
        }

        host.WaitUntil(() => AudioManager.Find((int)GameAuidoType.w_8snore) is null);
        // Only the first sound is destroyed: the pool keeps the newer ones when it is full.
        Assert.Equal(sounds[..1], sounds.Where(sound => !sound.transform.IsAlive));

        // The oldest sound still pooled is used first, and it must take the new position.
        Assert.Same(sounds[1], AudioManager.PlayAudio((int)GameAuidoType.w_8snore, Vector3.One));
        Assert.Equal(Vector3.One, sounds[1].transform.Position);
        host.Run(1);
        // The sound had already finished once, so reuse has to reset its state and time or it
        // would expire again at once.
        Assert.Equal(AudioStates.Playing, sounds[1].state);
    }

    [Scenario]
    public void ASoundEndsWithItsTargetAndOneThatFailedToLoadIsDiscarded()
    {
        using var host = new PresentationHost();
        var target = new SceneObject("Target");
        var music = AudioManager.PlayAudio(SoundIds.MatchAmbience, target.Transform)!;
        target.Transform.Position = Vector3.One;
        host.Run(20);
        // The sound follows its target, and it is still playing after the long run.
        Assert.Equal((AudioStates.Playing, Vector3.One), (music.state, music.transform.Position));
        target.DestroyNow();
        host.Step();
        Assert.Null(AudioManager.Find(SoundIds.MatchAmbience));

        host.ExpectError("missing");
        SoundRow((int)GameAuidoType.SenceBornProp_Coin).AssetName = "missing";
        var failed = AudioManager.PlayAudio((int)GameAuidoType.SenceBornProp_Coin, Vector3.Zero)!;
        host.WaitUntil(() => !failed.transform.IsAlive);
        // A sound whose clip did not load must not enter the pool, or the next call would get the
        // broken one back.
        Assert.NotSame(failed, AudioManager.PlayAudio((int)GameAuidoType.SenceBornProp_Coin, Vector3.Zero));
    }

    [Scenario]
    public void APositionalSoundFallsOffWithDistanceAndItsGroupTurnsItDown()
    {
        using var host = new PresentationHost();
        var row = SoundRow((int)GameAuidoType.SenceBornProp_Coin);
        (row.Volume, row.Fadein, row.Fadeout, row.IsThreeAudio, row.AudioDistance) = (1, 0, 0, 1, 20);
        var clip = AssetLoadManager.LoadAsset<AudioClip>(PackageNames.Audio(row.AssetName), row.AssetName)!;
        // Long enough that the clip does not run out during the two loops below.
        clip.Samples = [.. Enumerable.Repeat<short>(16384, 8 * clip.SampleRate)];
        new SceneObject("Ears").AddComponent<AudioListener>();
        var source = new SceneObject("Source");

        AudioManager.PlayAudio((int)GameAuidoType.SenceBornProp_Coin, source.Transform);
        host.WaitUntil(() => host.Listen() > 0);
        // The level falls in a straight line to zero at the row's distance of 20: at 5 it is 0.5 *
        // (1 - 5/20) = 0.375. Beyond 20 it stays at zero.
        foreach (var (distance, level) in new[] { (0f, 0.5f), (5, 0.375f), (10, 0.25f), (15, 0.125f), (20, 0), (25, 0) })
        {
            source.Transform.Position = new Vector3(0, 0, distance);
            // One block is passed over after the move, so that the level compared is the settled
            // one.
            host.Listen();
            Assert.Equal(level, host.Listen(), 0.002f);
        }

        source.Transform.Position = Vector3.Zero;
        // The factors are the group's decibels as amplitude: slider 0.5 gives -10 dB, and
        // 10^(-10/20) = 0.3162.
        foreach (var (slider, level) in new[] { (1f, 0.5f), (0.5f, 0.5f * 0.3162f), (0.75f, 0.5f * 0.5623f), (0, 0.5f * 0.0001f) })
        {
            AudioManager.SetAudioVolume(slider);
            host.Listen();
            Assert.Equal(level, host.Listen(), 0.002f);
        }
    }

    [Scenario]
    public void TheElevenWhistlesAreElevenDifferentCalls()
    {
        using var host = new PresentationHost();
        var calls = IdsIn(typeof(GameAuidoType)).Where(id => id is >= (int)GameAuidoType.w_0whistle and <= (int)GameAuidoType.w_10tongue).Select(id =>
        {
            var row = SoundRow(id);
            var clip = AssetLoadManager.LoadAsset<AudioClip>(PackageNames.Audio(row.AssetName), row.AssetName)!;
            // Counts sign changes between neighbouring samples. Divided by the length this is a
            // measure of pitch good enough for comparing clips, not a frequency in hertz.
            var crossings = Enumerable.Range(1, clip.Samples.Length - 1).Count(i => (clip.Samples[i - 1] < 0) != (clip.Samples[i] < 0));
            return (Id: id, Seconds: clip.Length, Pitch: crossings / clip.Length, Onsets: Onsets(clip));
        }).ToArray();

        Assert.Equal(11, calls.Length);
        // Takes each pair once, which makes 55 pairs for 11 calls.
        foreach (var (a, b) in calls.SelectMany((a, i) => calls.Skip(i + 1).Select(b => (a, b))))
        {
            // Two calls are alike only if syllables, length within 5% and pitch within 10% all
            // agree, so one clear difference is enough.
            var alike = a.Onsets == b.Onsets && Math.Abs(a.Seconds - b.Seconds) < 0.05f * a.Seconds && Math.Abs(a.Pitch - b.Pitch) < 0.1f * a.Pitch;
            Assert.False(alike, $"{a.Id} sounds like {b.Id}");
        }
    }

    /// <summary>How many times the sound swells from quiet to loud: its syllables.</summary>
    private static int Onsets(AudioClip clip)
    {
        // A window of a fiftieth of a second. Dividing before multiplying by the channels keeps
        // whole sample frames together.
        var window = clip.SampleRate / 50 * clip.Channels;
        var levels = clip.Samples.Chunk(window).Select(chunk => chunk.Max(sample => Math.Abs((int)sample))).ToArray();
        var (peak, onsets, loud) = (levels.Max(), 0, false);
        foreach (var level in levels)
        {
            // Must run before loud is updated, since it counts the step from quiet to loud.
            onsets += !loud && level > peak / 2 ? 1 : 0;
            // Becoming loud takes more than half the peak, but staying loud only more than a
            // quarter, so a small dip does not split a syllable. With a peak of 100, the levels
            // 60, 30, 100, 20, 80 give two onsets.
            loud = level > peak / 2 || (loud && level > peak / 4);
        }

        return onsets;
    }
}

using Stillhunt.Client.Core;
using Stillhunt.Engine.Audio;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Client.Presentation;

public sealed partial class AudioManager
{
    public const string MixerResource = "System/GameAudioMixer";

    private static readonly Dictionary<AudioGroupTypes, MixerGroup?> audioMixerGroups = [];
    private static AudioMixer? defaultMixer;

    public static string VolumeParameterOf(AudioGroupTypes group) => $"{group}:Volume";

    public static MixerGroup? GetMixerGroup(AudioGroupTypes group) => audioMixerGroups.GetValueOrDefault(group);

    /// <summary>Sets the volume of the music from a slider's value, 0 to 1.</summary>
    public static void SetBGMVolume(float volume) => SetVolume(AudioGroupTypes.BGM, volume);

    /// <summary>Sets the volume of every other sound from a slider's value, 0 to 1.</summary>
    public static void SetAudioVolume(float volume) => SetVolume(AudioGroupTypes.Music, volume);

    public static void RestoreSettings()
    {
        SetAudioVolume(StoredVolume(PreferenceKeys.VoiceVolume, 1));
        SetBGMVolume(StoredVolume(PreferenceKeys.BGMVolume, 0.8f));
    }

    /// <summary>The settings store a float; a key that holds an integer is an on-off switch.</summary>
    private static float StoredVolume(string key, float fallback) =>
        Preferences.GetInt(key, 1) <= 0 ? 0 : Preferences.GetFloat(key, fallback);

    private static void LoadMixer()
    {
        defaultMixer = Resources.Load<AudioMixer>(MixerResource);
        foreach (var group in Enum.GetValues<AudioGroupTypes>())
        {
            audioMixerGroups[group] = defaultMixer?.FindGroup($"{group}");
        }
    }

    private static void SetVolume(AudioGroupTypes group, float volume) =>
        defaultMixer?.SetVolume(VolumeParameterOf(group), Decibels(volume));

    private static float Decibels(float volume) => volume switch
    {
        >= 0.5f => -20 + 20 * volume,
        >= 0.25f => -30 + 20 * volume,
        _ => -80 + 50 * volume,
    };
}

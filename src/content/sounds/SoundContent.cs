/*
 * Turns each sound design into a table row and an audio clip, which find each other through the
 * design's name. The music is listed here and the other sounds come from their own classes; a
 * design missing from All gets neither row nor clip.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Presentation;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Tables;
using Stillhunt.Engine.Audio;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Sounds;

/// <summary>Bakes every sound with its table row, and the mixer.</summary>
public sealed class SoundContent : IContentSet
{
    public static IEnumerable<SoundDesign> All =>
    [
        SoundDesign.Music(SoundIds.LobbyMusic, 0.5f, Tunes.Lobby),
        SoundDesign.Music((int)GameAuidoType.Sence_BGmusic, 0.36f, Tunes.Match),
        SoundDesign.Music(SoundIds.MatchAmbience, 0.07f, Tunes.Ambience) with { IsScenePiece = true },
        .. InterfaceSounds.All,
        .. WorldSounds.All,
        .. Whistles.All,
    ];

    public void Bake(Bakery bakery)
    {
        foreach (var sound in All)
        {
            bakery.AddRow(RowOf(sound));
        }

        // Rendering is the slow part and each recipe stands alone, so clips are made in parallel
        // and bakery.Add is called from several threads. The rows are added beforehand in one
        // thread, which keeps them in list order.
        Parallel.ForEach(All, sound =>
        {
            var clip = sound.Record();
            clip.Name = sound.Name;
            bakery.Add(PackageNames.Audio(sound.Name), clip);
        });
        bakery.AddResource(new AudioMixer
        {
            Name = AudioManager.MixerResource,
            Groups = [.. Enum.GetValues<AudioGroupTypes>().Select(GroupOf)],
        });
    }

    private static MixerGroup GroupOf(AudioGroupTypes type) =>
        new() { Name = $"{type}", VolumeParameter = AudioManager.VolumeParameterOf(type) };

    /// <summary>
    /// A whistle with a reach of 60 gets IsThreeAudio 1 and AudioDistance 60, without loop or
    /// fades; music gets both.
    /// </summary>
    private static AudioCfg RowOf(SoundDesign sound) => new()
    {
        ID = sound.Id,
        AssetName = sound.Name,
        Volume = sound.Volume,
        Loop = sound.IsMusic,
        Priority = (int)(sound.IsMusic ? AudioGroupTypes.BGM : AudioGroupTypes.Music),
        Fadein = sound.IsMusic ? 600 : 0,
        Fadeout = sound.IsMusic ? 900 : 0,
        SceneBGM = sound.IsScenePiece ? 1 : 0,
        IsThreeAudio = sound.Reach > 0 ? 1 : 0,
        AudioDistance = sound.Reach,
    };
}

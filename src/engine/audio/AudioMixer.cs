using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Audio;

/// <summary>The groups that sounds are routed through, with their volumes exposed by name.</summary>
public sealed class AudioMixer : Asset
{
    public List<MixerGroup> Groups = [];

    public MixerGroup? FindGroup(string name) => Groups.Find(group => group.Name == name);

    /// <summary>Sets the volume of the group that exposes <paramref name="parameter"/>; an unknown name is ignored.</summary>
    public void SetVolume(string parameter, float decibels) =>
        Groups.Find(group => group.VolumeParameter == parameter)?.Decibels = decibels;
}

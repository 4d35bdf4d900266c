using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Audio;

/// <summary>A recording, as 16-bit samples of one channel or of two interleaved ones.</summary>
public sealed class AudioClip : Asset
{
    public short[] Samples = [];
    public int Channels = 1;
    public int SampleRate = SoundOutput.SampleRate;

    public int FrameCount => Samples.Length / Channels;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;
}

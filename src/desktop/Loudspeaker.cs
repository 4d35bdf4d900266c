/*
 * Opens one stereo float stream at the engine's sample rate and lets SDL pull sound through it.
 * The constructor registers Refill as the stream's callback, and SDL calls that when it wants more
 * data, so SoundOutput.Mix runs outside the game's own thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Stillhunt.Engine.Audio;
using Stillhunt.Engine.Device;
using static SDL.SDL3;

namespace Stillhunt.Desktop;

/// <summary>Plays the engine's mix on the default sound device. Without a device the game is silent.</summary>
internal sealed unsafe class Loudspeaker : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 256 * Channels;

    private readonly SDL_AudioStream* stream;

    public Loudspeaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundOutput.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);
        }

        // SDL opens the device paused, so Refill gets nothing to play until this resume. A null
        // stream short-circuits past it.
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            Log.Warning($"There is no sound: {SDL_GetError()}");
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>Runs on SDL's sound thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint userData, SDL_AudioStream* stream, int bytesNeeded, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks of 2048 bytes are queued, so a request is rounded up: 5000 bytes take three
        // chunks, or 6144.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            SoundOutput.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}

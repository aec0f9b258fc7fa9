/*
 * Joins the engine's mixer to an SDL audio stream. Open hands the mixer to SDL as a handle and
 * publishes it as Sound.Output; from then on SDL calls Feed when the stream runs short, and Feed
 * finds the mixer again through the handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Skidvale.Engine.Audio;
using static SDL.SDL3;

namespace Skidvale.Engine.Sdl;

/// <summary>Plays the engine's mix on the default sound card, which asks for it from a thread of its own.</summary>
public sealed unsafe class SdlSpeakers : IDisposable
{
    private const int SamplesPerBlock = 512;

    private readonly GCHandle mixer;
    private readonly SDL_AudioStream* stream;

    private SdlSpeakers(GCHandle mixer, SDL_AudioStream* stream)
    {
        this.mixer = mixer;
        this.stream = stream;
    }

    /// <summary>Null when there is no sound card; the game then runs silent.</summary>
    public static SdlSpeakers? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Silence();

        var mixer = new Mixer();
        // Native code cannot hold a managed reference. The handle stands in for one and keeps the
        // mixer from being collected until it is freed.
        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        if (stream is null)
        {
            handle.Free();
            return Silence();
        }

        // SDL opens a device stream paused.
        SDL_ResumeAudioStreamDevice(stream);
        Sound.Output = mixer;
        return new SdlSpeakers(handle, stream);
    }

    public void Dispose()
    {
        Sound.Output = null;
        // The stream goes before the handle is freed, because Feed may still be using the handle
        // until the stream is destroyed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Free();
    }

    private static SdlSpeakers? Silence()
    {
        Log.Info($"There will be no sound: {SDL_GetError()}");
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int blockBytes = SamplesPerBlock * sizeof(float);
        var block = stackalloc float[SamplesPerBlock];
        // Whole blocks only: a request for 5000 bytes gets three blocks of 2048, and the 1144
        // bytes left over wait in the stream.
        for (; bytesWanted > 0 && GCHandle.FromIntPtr(handle).Target is Mixer mixer; bytesWanted -= blockBytes)
        {
            mixer.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}

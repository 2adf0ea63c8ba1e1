/*
 * Opens the default playback device through SDL and lets SDL pull sound from the mixer by calling
 * Feed whenever the stream wants more. A handle to the mixer travels through the native side as
 * the callback's user data. If the device can't be opened or started, the mixer stays disconnected
 * and drops what is played, and the game carries on after a warning.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Desktop.Audio;

/// <summary>
/// Feeds a mixer to the default audio device, from SDL's audio thread, so a long frame is never heard.
/// </summary>
internal sealed unsafe class SoundCard : IDisposable
{
    private const int FramesPerChunk = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixerHandle;

    public SoundCard(ILog log)
    {
        QuietenAlsa();
        // Feed is static and receives only a pointer-sized value; the handle leads it to the mixer
        // and keeps that object from being collected while native code refers to it.
        _mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)_mixerHandle)
            : null;
        // SDL opens such a stream paused, so nothing is heard until it is resumed.
        Mixer.IsConnected = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!Mixer.IsConnected)
        {
            log.Write(LogLevel.Warning, $"There is no audio device, so the game is silent ({SDL_GetError()}).");
        }
    }

    public Mixer Mixer { get; } = new();

    public void Dispose()
    {
        // The stream goes first, which ends the callbacks; a Feed running after Free would read a
        // dead handle.
        SDL_DestroyAudioStream(_stream);
        _mixerHandle.Free();
    }

    // Without a device ALSA fills the console with its own complaints, which would bury the one warning that matters.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc Vector2[FramesPerChunk];
        var chunkBytes = FramesPerChunk * sizeof(Vector2);
        // Whole chunks are delivered, so the last may overshoot: at 8 bytes a frame a chunk is
        // 4096 bytes, and a request for 5000 gets 8192. The stream queues the surplus.
        for (; bytesNeeded > 0; bytesNeeded -= chunkBytes)
        {
            mixer.Read(new Span<Vector2>(chunk, FramesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}

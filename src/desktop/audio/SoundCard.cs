using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tumbelin.Desktop;

/// <summary>Plays a <see cref="Desktop.Mixer"/> on the system's default output.</summary>
public sealed unsafe class SoundCard : IDisposable
{
    const int ChunkFrames = 256;
    const uint FadeMilliseconds = 80;

    GCHandle mixerHandle;
    SDL_AudioStream* stream;

    SoundCard() => mixerHandle = GCHandle.Alloc(Mixer);

    public Mixer Mixer { get; } = new();

    /// <summary>Null on a machine that cannot play sound.</summary>
    public static SoundCard? Open()
    {
        HushAlsa();
        var card = new SoundCard();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            card.Resume();
        if (card.stream is not null)
            return card;

        card.Dispose();
        return null;
    }

    /// <summary>Waits a moment for the sound to fade, then lets go of the device: a paused one would still be fed silence.</summary>
    public void Pause()
    {
        if (stream is null)
            return;

        Mixer.IsPaused = true;
        SDL_Delay(FadeMilliseconds);
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Resume()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.Rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        Mixer.IsPaused = false;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        Pause();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    /// <summary>ALSA fills the console with complaints when there is no card, which is no fault of the player's.</summary>
    static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            return;

        var setHandler =
            (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc Vector2[ChunkFrames];
        for (; wantedBytes > 0; wantedBytes -= ChunkFrames * sizeof(Vector2))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<Vector2>(chunk, ChunkFrames));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkFrames * sizeof(Vector2));
        }
    }
}

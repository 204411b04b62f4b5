namespace Tumbelin.Engine.Audio;

/// <summary>The host's mixer. Each <see cref="SoundSource"/> is one voice of it.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip on the voice, in place of whatever it was playing.</summary>
    void Play(SoundSource voice, SoundClip clip, float volume, bool loops, float fromSeconds);

    void SetVolume(SoundSource voice, float volume);

    void Stop(SoundSource voice);
}

/// <summary>The output of a host without sound.</summary>
public sealed class Silence : IAudioOutput
{
    public void Play(SoundSource voice, SoundClip clip, float volume, bool loops, float fromSeconds) { }

    public void SetVolume(SoundSource voice, float volume) { }

    public void Stop(SoundSource voice) { }
}

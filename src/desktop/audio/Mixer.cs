using System.Runtime.InteropServices;

namespace Tumbelin.Desktop;

/// <summary>Adds the voices up into one stereo stream. Every change of loudness is a short ramp, so nothing clicks.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int Rate = 44100;

    const float RampSeconds = 0.008f;
    const float RampPerFrame = 1 / (RampSeconds * Rate);

    // The game calls in on its thread while the sound card asks for more on another.
    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<SoundClip, Waveform> waveforms = [];
    readonly Limiter limiter = new();

    /// <summary>While set, every voice fades out and then holds its place.</summary>
    public bool IsPaused { get; set; }

    public void Play(SoundSource voice, SoundClip clip, float volume, bool loops, float fromSeconds)
    {
        if (!waveforms.TryGetValue(clip, out var waveform))
            waveforms[clip] = waveform = new Waveform(clip);

        Stop(voice);
        double position = Math.Max(0, fromSeconds) * (double)waveform.Rate;
        // A clip's own start is clean and keeps its attack; anywhere else in it needs a fade.
        var started = new Voice(voice, waveform, loops, position, Gain: position == 0 ? volume : 0, volume);
        lock (gate)
            voices.Add(started);
    }

    public void SetVolume(SoundSource voice, float volume) => Change(voice, volume, newOwner: voice);

    public void Stop(SoundSource voice) => Change(voice, 0, newOwner: null);

    /// <summary>Fills the buffer with the next frames, left and right.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!Add(ref CollectionsMarshal.AsSpan(voices)[i], frames))
                    voices.RemoveAt(i);
            }
        }

        limiter.Apply(frames);
    }

    void Change(SoundSource owner, float volume, SoundSource? newOwner)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            {
                if (voice.Owner == owner)
                {
                    voice.Volume = volume;
                    voice.Owner = newOwner;
                }
            }
        }
    }

    /// <summary>False when the voice has ended.</summary>
    bool Add(ref Voice voice, Span<Vector2> frames)
    {
        var waveform = voice.Waveform;
        bool isPaused = IsPaused;
        double stride = (double)waveform.Rate / Rate;
        float target = isPaused ? 0 : voice.Volume;
        foreach (ref var frame in frames)
        {
            if (voice.Gain == 0 && (isPaused || voice.Owner is null))
                return voice.Owner is not null;
            if (voice.Position >= waveform.Frames)
            {
                if (!voice.Loops || waveform.Frames == 0)
                    return false;
                voice.Position %= waveform.Frames;
            }

            voice.Gain += Math.Clamp(target - voice.Gain, -RampPerFrame, RampPerFrame);
            frame += waveform.At(voice.Position, voice.Loops) * voice.Gain;
            voice.Position += stride;
        }

        return true;
    }

    /// <param name="Owner">Null once stopped: the voice then only fades out.</param>
    record struct Voice(SoundSource? Owner, Waveform Waveform, bool Loops, double Position, float Gain, float Volume);
}

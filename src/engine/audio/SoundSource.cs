/*
 * Works out the play position from the world's frame count and only sends commands to the host's
 * mixer, never asking it how far it has got. Starting, stopping, resuming and seeking during play
 * all go through Begin, which replaces the whole playing state before it tells the output. Pause
 * instead folds the time played into startSeconds, and Resume begins again from there.
 */
namespace Tumbelin.Engine.Audio;

/// <summary>Plays one clip at a time. It counts in steps, so the game behaves the same with no sound card.</summary>
public sealed class SoundSource : Component
{
    /// <summary>
    /// Copies taken by Begin, so a change to Clip or Loops counts only from the next Play.
    /// </summary>
    SoundClip? sounding;
    bool soundingLoops;
    long startFrame;
    float startSeconds;
    bool isPaused;

    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            Output.SetVolume(this, AudibleVolume);
        }
    } = 1;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            Output.SetVolume(this, AudibleVolume);
        }
    }

    public bool IsPlaying => sounding is not null && !isPaused && (soundingLoops || SecondsPlayed < sounding.Length);

    /// <summary>The play position in seconds.</summary>
    public float Position
    {
        // After 9 seconds a looping clip of 4 seconds stands at 1, and one that plays once stays
        // at 4.
        get => sounding is null ? startSeconds
            : soundingLoops ? SecondsPlayed % sounding.Length
            : Math.Min(SecondsPlayed, sounding.Length);
        set
        {
            if (IsPlaying)
                Begin(sounding, soundingLoops, value);
            else if (isPaused || sounding is null)
                startSeconds = value;
        }
    }

    static IAudioOutput Output => World.Current.Host.Audio;

    float AudibleVolume => IsMuted ? 0 : Volume;
    /// <summary>
    /// With a step of 0.02, a start at 2 seconds gives 3 after 50 frames. During a pause
    /// startSeconds already holds the time played.
    /// </summary>
    float SecondsPlayed => startSeconds + (isPaused ? 0 : (World.Current.Frame - startFrame) * Time.Step);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play() => Begin(Clip, Loops, 0);

    /// <summary>Plays another clip once; <see cref="Clip"/> stays as it is.</summary>
    public void PlayOnce(SoundClip clip) => Begin(clip, loops: false, 0);

    public void Stop() => Begin(null, loops: false, 0);

    public void Pause()
    {
        if (!IsPlaying)
            return;

        // Position must be read before isPaused is set, since from then on the elapsed frames no
        // longer count.
        startSeconds = Position;
        isPaused = true;
        Output.Stop(this);
    }

    public void Resume()
    {
        if (isPaused)
            Begin(sounding, soundingLoops, startSeconds);
    }

    protected override void OnDisable() => Stop();

    void Begin(SoundClip? clip, bool loops, float fromSeconds)
    {
        sounding = clip;
        soundingLoops = loops;
        startFrame = World.Current.Frame;
        startSeconds = fromSeconds;
        isPaused = false;
        if (clip is null)
            Output.Stop(this);
        else
            Output.Play(this, clip, AudibleVolume, loops, fromSeconds);
    }
}

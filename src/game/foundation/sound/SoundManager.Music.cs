/*
 * Plays the game's music through one sound source, which BGMSource makes when first read and Reset
 * forgets. Starting music or switching it on or off reads that property and so creates the source.
 * Pausing, resuming, stopping, seeking and setting the volume go through the field and leave an
 * absent source absent.
 */
namespace Tumbelin.Game.Foundation;

public sealed partial class SoundManager
{
    const float LastMoment = 0.01f;

    SoundSource? _bgmSource;

    /// <summary>Made on first use.</summary>
    public SoundSource BGMSource
    {
        get
        {
            if (_bgmSource is null)
            {
                _bgmSource = NewSource();
                // Must follow the assignment, because SetBGMVolume reaches the source only through
                // the field.
                SetBGMVolume(BGMVolume);
            }

            return _bgmSource;
        }
    }

    public BGMData? GetBGMData(string key) => _bgmSoundData.Find(data => data.soundKey == key);

    /// <summary>Chooses the music. While music is off it waits to be switched on.</summary>
    public void PlayBGM(string key, bool loop)
    {
        // An unknown key leaves the source without a clip.
        BGMSource.Clip = GetBGMData(key)?.audioData;
        BGMSource.Loops = loop;
        if (IsBGMOn)
            BGMSource.Play();
    }

    /// <summary>Starts a clip even while music is off.</summary>
    public void PlayBGM(SoundClip? clip, bool loop)
    {
        BGMSource.Clip = clip;
        BGMSource.Loops = loop;
        BGMSource.Play();
    }

    public void PauseBGM() => _bgmSource?.Pause();

    public void ResumeBGM() => _bgmSource?.Resume();

    public void StopBGM() => _bgmSource?.Stop();

    public void SetBGMTime(float seconds)
    {
        // Without a clip nothing happens. A time past the end lands just before it: 75 seconds in
        // a 60-second clip becomes 59.99.
        if (_bgmSource is { Clip.Length: var length })
            _bgmSource.Position = seconds > length ? length - LastMoment : seconds;
    }

    public void SetBGMVolume(float value)
    {
        BGMVolume = value;
        _bgmSource?.Volume = value * VolumeDown;
    }

    public void SetBGMEnable(bool on)
    {
        IsBGMOn = on;
        BGMSource.IsMuted = !on;
        if (on)
            BGMSource.Play();
        else
            BGMSource.Stop();
    }
}

namespace Tumbelin.Game.Foundation;

// Loops are asked for in every frame, so the searches here are plain loops that allocate nothing.
public sealed partial class SoundManager
{
    readonly List<CachedSource> cachedSources = [];

    /// <summary>Plays an effect once; when it is tied to <paramref name="tr"/>, more softly the further the player is.</summary>
    public void PlaySFX(SFXType key, Node? tr = null)
    {
        if (IsSoundOn && GetSFXData(key)?.audioData is { } clip)
            Prepare(key, tr, loops: false).PlayOnce(clip);
    }

    /// <summary>Starts a loop, unless it already plays for that object.</summary>
    public void PlayLoopSFX(SFXType key, Node? tr = null)
    {
        if (!IsSoundOn || GetTargetSFXSource(key, tr) is { IsPlaying: true } || GetSFXData(key)?.audioData is not { } clip)
            return;

        var source = Prepare(key, tr, loops: true);
        source.Clip = clip;
        source.Play();
    }

    public void StopSFX(SFXType key, Node? tr = null) => GetTargetSFXSource(key, tr)?.Stop();

    public void StopSFX(string key, Node? tr = null) => GetTargetSFXSource(key, tr)?.Stop();

    public void StopAllSFX() => cachedSources.ForEach(source => source.Audio.Stop());

    public void SetSFXEnable(bool on)
    {
        IsSoundOn = on;
        cachedSources.ForEach(source => source.Audio.IsMuted = !on);
    }

    /// <summary>Scales the effects that are playing now; later ones are not affected.</summary>
    public void SetSFXVolume(float factor) => cachedSources.ForEach(source => source.Audio.Volume *= factor);

    /// <summary>The volume at which an effect tied to <paramref name="target"/> would start.</summary>
    public float GetSFXVolume(Node? target)
    {
        if (_maxSFXDistance <= 0)
            return _defaultSFXVolume * VolumeDown;
        if (target is not { IsDestroyed: false } || GameScene.Instance?.Player?.BodyTransform is not { } listener)
            return _defaultBGMVolume * VolumeDown;

        float remoteness = Vector2.Distance(target.Position.XY, listener.Position.XY) / _maxSFXDistance;
        return (1 - Math.Min(remoteness, 1)) * _defaultBGMVolume * VolumeDown;
    }

    public SFXData? GetSFXData(SFXType key)
    {
        foreach (var data in _sfxSoundData)
        {
            if (data.soundKey == key)
                return data;
        }

        return null;
    }

    SoundSource Prepare(SFXType key, Node? tr, bool loops)
    {
        var source = GetAudioSource_SFX(key, tr);
        source.Volume = GetSFXVolume(tr);
        source.Loops = loops;
        return source;
    }
}

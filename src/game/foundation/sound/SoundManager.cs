namespace Tumbelin.Game.Foundation;

/// <summary>Holds the game's clips and plays them: one source for the music, and as many as are needed for effects.</summary>
public sealed partial class SoundManager : ScriptableBase<SoundManager>
{
    public float _defaultBGMVolume = 1, _defaultSFXVolume = 1;

    /// <summary>How far from the player, in world units, an effect that is tied to an object falls silent.</summary>
    public float _maxSFXDistance = 30;

    public List<BGMData> _bgmSoundData = [];
    public List<SFXData> _sfxSoundData = [];

    Node? soundPoolParent;

    public sealed record BGMData(string soundKey, SoundClip? audioData);

    public sealed record SFXData(string title, SFXType soundKey, SoundClip? audioData);

    float? bgmVolume, sfxVolume;

    public bool IsSoundOn { get; private set; } = true;
    public bool IsBGMOn { get; private set; } = true;

    /// <summary>The authored default until a slider or <see cref="SetBGMVolume"/> sets it.</summary>
    public float BGMVolume { get => bgmVolume ?? _defaultBGMVolume; private set => bgmVolume = value; }

    public float SFXVolume { get => sfxVolume ?? _defaultSFXVolume; private set => sfxVolume = value; }

    static float VolumeDown => TableManager.Config_Setting.Const_SFX_Volume_Down;

    /// <summary>Puts both volumes back to their defaults.</summary>
    public void LoadPreferences()
    {
        BGMVolume = _defaultBGMVolume;
        SFXVolume = _defaultSFXVolume;
    }

    /// <summary>Switches music and effects together.</summary>
    public void SetSoundEnable(bool on)
    {
        SetBGMEnable(on);
        SetSFXEnable(on);
    }

    /// <summary>Forgets every source, without stopping any.</summary>
    public void Reset()
    {
        cachedSources.Clear();
        _bgmSource = null;
    }

    SoundSource NewSource()
    {
        soundPoolParent ??= World.Current.Find("SoundPool");
        return (soundPoolParent ?? World.Current.Root).AddChild("sound entity").Add<SoundSource>();
    }
}

namespace Tumbelin.Game.Templates;

/// <summary>Lists the game's clips. A clip whose file is missing stays silent.</summary>
public static class SoundAssets
{
    public static SoundManager Build()
    {
        var assets = World.Current.Assets;
        var effects = Enum.GetValues<SFXType>().Where(key => key != SFXType.None);
        return new SoundManager
        {
            _bgmSoundData = [new(StageObject.Music, assets.Sound(StageObject.Music))],
            _sfxSoundData = [.. effects.Select(key => new SoundManager.SFXData($"{key}", key, assets.Sound($"{key}")))],
        };
    }
}

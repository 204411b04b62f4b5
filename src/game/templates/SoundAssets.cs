namespace Tumbelin.Game.Templates;

/// <summary>Lists the game's clips. A clip whose file is missing stays silent.</summary>
public static class SoundAssets
{
    const string StageMusic = "bgm_stage1";

    public static SoundManager Build()
    {
        var assets = World.Current.Assets;
        var effects = Enum.GetValues<SFXType>().Where(key => key != SFXType.None);
        return new SoundManager
        {
            _bgmSoundData = [new(StageMusic, assets.Sound(StageMusic))],
            _sfxSoundData = [.. effects.Select(key => new SoundManager.SFXData($"{key}", key, assets.Sound($"{key}")))],
        };
    }
}

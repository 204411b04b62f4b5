namespace Tumbelin.Game.Foundation;

public sealed partial class SoundManager
{
    /// <summary>A silent source, or a new one when all are playing, labelled with the key and the object.</summary>
    public SoundSource GetAudioSource_SFX(SFXType key, Node? tr) => Take(key, null, tr);

    public SoundSource GetAudioSource_SFX(string key, Node? tr) => Take(SFXType.None, key, tr);

    /// <summary>The first source labelled with the key that is tied to that object, or to none.</summary>
    public SoundSource? GetTargetSFXSource(SFXType key, Node? tr) => Labelled(key, null, tr);

    public SoundSource? GetTargetSFXSource(string key, Node? tr) => Labelled(SFXType.None, key, tr);

    SoundSource Take(SFXType key, string? textKey, Node? tr)
    {
        var source = cachedSources.Find(static source => !source.Audio.IsPlaying);
        if (source is null)
        {
            source = new CachedSource(NewSource());
            cachedSources.Add(source);
        }

        source.SoundKey = key;
        source.SoundKey_String = textKey;
        source.Tr = tr;
        return source.Audio;
    }

    // One that plays comes first: a finished source with the same label would hide a loop, which then could never be stopped.
    SoundSource? Labelled(SFXType key, string? textKey, Node? tr)
    {
        SoundSource? silent = null;
        foreach (var source in cachedSources)
        {
            if (source.SoundKey != key || source.SoundKey_String != textKey || !source.IsFor(tr))
                continue;
            if (source.Audio.IsPlaying)
                return source.Audio;

            silent ??= source.Audio;
        }

        return silent;
    }

    sealed class CachedSource(SoundSource audio)
    {
        public SFXType SoundKey;
        public string? SoundKey_String;
        public Node? Tr;

        public SoundSource Audio => audio;

        public bool IsFor(Node? tr) => Tr is not { IsDestroyed: false } || Tr == tr;
    }
}

namespace Tumbelin.Game.PlayerData;

/// <summary>Something that happened to the save which the player must hear of.</summary>
public enum SaveNotice
{
    RestoredFromBackup,
    DamagedWithoutBackup,
    CannotWrite,
    CannotErase,
}

/// <summary>The words for each <see cref="SaveNotice"/>.</summary>
public static class SaveNoticeTexts
{
    extension(SaveNotice notice)
    {
        public int TextId => notice switch
        {
            SaveNotice.RestoredFromBackup => Texts.SaveRestored,
            SaveNotice.DamagedWithoutBackup => Texts.SaveDamaged,
            SaveNotice.CannotWrite => Texts.SaveNotWritten,
            SaveNotice.CannotErase => Texts.SaveNotErased,
            _ => throw new ArgumentOutOfRangeException(nameof(notice)),
        };
    }
}

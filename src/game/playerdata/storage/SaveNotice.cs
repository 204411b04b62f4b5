namespace Tumbelin.Game.PlayerData;

/// <summary>Something that happened to the save which the player must hear of.</summary>
public enum SaveNotice
{
    RestoredFromBackup,
    DamagedWithoutBackup,
    CannotWrite,
    CannotErase,

    /// <summary>The save is there but the disk would not hand it over, so this run writes nothing over it.</summary>
    Unreadable,

    /// <summary>Nothing can be written while a file stands where the data folder should be.</summary>
    FolderIsFile,

    /// <summary>Another program holds the save, and so keeps this one from writing it.</summary>
    HeldElsewhere,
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
            SaveNotice.Unreadable => Texts.SaveNotRead,
            SaveNotice.FolderIsFile => Texts.SaveFolderIsFile,
            SaveNotice.HeldElsewhere => Texts.SaveHeldElsewhere,
            _ => throw new ArgumentOutOfRangeException(nameof(notice)),
        };
    }
}

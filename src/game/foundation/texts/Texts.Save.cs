/*
 * Numbers the string-table rows for save notices, which run from 16000, and for the full wallet,
 * which sits among older low numbers.
 */
namespace Tumbelin.Game.Foundation;

public static partial class Texts
{
    /// <summary>
    /// Outside the 16000 block, so it does not move with the save notices.
    /// </summary>
    public const int WalletFull = 1109;
    public const int SaveNoticeTitle = 16000;
    public const int SaveRestored = 16001;
    public const int SaveDamaged = 16002;
    public const int SaveNotWritten = 16003;
    public const int SaveNotErased = 16004;
    public const int SaveNotRead = 16005;
    public const int SaveFolderIsFile = 16006;
    public const int SaveHeldElsewhere = 16007;
}

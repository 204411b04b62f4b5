/*
 * Ties the texts of the HUD, the quit question and the no-network notice to their rows in the
 * string table, so each number must stay equal to its row's index; StillOffline lies apart from
 * the 10000 block.
 */
namespace Tumbelin.Game.Foundation;

public static partial class Texts
{
    public const int StillOffline = 1026;
    public const int HudShop = 10000;
    public const int HudMap = 10001;
    public const int HudAuto = 10002;
    public const int HudRoulette = 10003;
    public const int HudNoAds = 10004;
    public const int QuitTitle = 10005;
    public const int QuitQuestion = 10006;
    public const int Quit = 10007;
    public const int KeepPlaying = 10008;
    public const int NoNetworkTitle = 10009;
    public const int NoNetworkAdvice = 10010;
    public const int TryAgain = 10011;
    public const int Later = 10012;
    public const int HudStageOffer = 10020;
    public const int HudAdOffer = 10021;
    public const int HudVipOffer = 10022;
    public const int HudStackOffer = 10023;
}

/*
 * Numbers the string-table rows that the shop, the gift and the roulette show. Most lie in a block
 * from 12001, while the first few names point at lower rows spread over the table. The compiler
 * copies a constant's value into the code that uses it, so after a renumbering every assembly that
 * refers to it must be rebuilt.
 */
namespace Tumbelin.Game.Foundation;

// The shop and the roulette. An offer's name is the text with the offer's own index.
public static partial class Texts
{
    public const int Claim = 101;
    /// <summary>
    /// The answers are not always next to their messages: this one is far from LackGoods at 7024,
    /// while LackGemsAnswer directly follows LackGems.
    /// </summary>
    public const int LackGoodsAnswer = 1056;
    public const int Visit = 1063;
    public const int Received = 1105;
    public const int FreeSpin = 1116;
    public const int FreeSpins = 1119;
    public const int LackGems = 7015;
    public const int LackGemsAnswer = 7016;
    public const int LackGoods = 7024;
    public const int ShopTitle = 12001;
    public const int StepRollTitle = 12002;
    public const int StepRollHint = 12003;
    public const int PackagesTitle = 12004;
    public const int ItemsTitle = 12005;
    public const int ItemsHint = 12006;
    public const int SpecialOffer = 12007;
    public const int RemoveAdsTitle = 12008;
    public const int NoBanners = 12009;
    public const int NoAdBreaks = 12010;
    public const int RewardsWithoutAds = 12011;
    public const int EveryShopForGood = 12012;
    public const int GiftTitle = 12013;
    public const int TakeGift = 12014;
    public const int RouletteTitle = 12015;
    public const int RouletteHint = 12016;
    public const int YouWon = 12017;
    public const int ClickToGoOn = 12018;
    public const int WheelResting = 12019;
    public const int NoSpinsLeft = 12020;
    public const int LackTitle = 12021;
    public const int MoneyName = 12022;
    public const int AdTicketName = 12023;
    /// <summary>
    /// The pitches start at 12031, leaving 12024 to 12030 without a name in this list.
    /// </summary>
    public const int WeeklyPitch = 12031;
    public const int VipPitch = 12032;
    public const int AutoPlayPitch = 12033;
    public const int OpeningPitch = 12034;
    public const int TallStackPitch = 12035;
    public const int BoostPitch = 12036;
    public const int StaffPitch = 12037;
}

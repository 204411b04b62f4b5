/*
 * Pins the fixed item numbers that GameConfig turns into goods and costume cards.
 */
namespace Tumbelin.Tests;

public sealed class GameConfigTests
{
    /// <summary>
    /// An id that is not listed must give None and not an exception or a cast number; 12345 and the
    /// id for removing reward ads stand for that case.
    /// </summary>
    [Theory]
    [InlineData(11000, GoodsType.Money)]
    [InlineData(6041, GoodsType.Package6041)]
    [InlineData(12345, GoodsType.None)]
    [InlineData(GameConfig.RemoveRewardADIndex, GoodsType.None)]
    public void Only_listed_ids_are_goods(int id, GoodsType goods) => Assert.Equal(goods, GameConfig.GetGoodsType(id));

    [Theory]
    [InlineData(GradeType.None, CostumeType.Head, 45000)]
    [InlineData(GradeType.Normal, CostumeType.Vehicle, 45001)]
    [InlineData(GradeType.Rare, CostumeType.Body, 45005)]
    [InlineData(GradeType.Unique, CostumeType.Accessory, 45009)]
    public void Costume_cards_are_numbered_by_grade_and_then_by_slot(GradeType grade, CostumeType slot, int id) =>
        Assert.Equal(id, GameConfig.GetCostumeCardItemIndex(grade, slot));
}

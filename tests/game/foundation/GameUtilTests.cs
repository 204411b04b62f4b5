/*
 * Pins the exact texts that GameUtil makes from amounts, durations, table strings and Korean
 * words, and its mapping from grid to world. Most cases are plain calls on inputs; only the
 * language test needs a world, because it reads the string table and the user's language setting.
 */
namespace Tumbelin.Tests;

public sealed class GameUtilTests
{
    /// <summary>
    /// Units start at a thousand and go up a letter for every three zeros: A is 10^3, Z is 10^78,
    /// AA is 10^81 and BA is 10^159. Digits are cut, not rounded, so 1999 gives 1.99A. The negative
    /// amount keeps its digits and gets separators instead of a unit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(999, 0, "999")]
    [InlineData(-12345, 0, "-12,345")]
    [InlineData(1000, 0, "1.00A")]
    [InlineData(1234, 0, "1.23A")]
    [InlineData(1999, 0, "1.99A")]
    [InlineData(12345, 0, "12.3A")]
    [InlineData(123456, 0, "123A")]
    [InlineData(1, 6, "1.00B")]
    [InlineData(1234567, 0, "1.23B")]
    [InlineData(999999999, 0, "999B")]
    [InlineData(1, 78, "1.00Z")]
    [InlineData(1, 81, "1.00AA")]
    [InlineData(123, 84, "123AB")]
    [InlineData(1, 156, "1.00AZ")]
    [InlineData(1, 159, "1.00BA")]
    public void Amounts_are_cut_to_three_digits_and_a_unit(int digits, int zeros, string text) =>
        Assert.Equal(text, GameUtil.ConvertNumberToShort(digits * BigInteger.Pow(10, zeros)));

    /// <summary>
    /// The unit count is a window that starts at the largest unit present, and zero parts inside it
    /// are left out of the spelt form: 3605 with two units covers hours and minutes and gives 1h,
    /// while three units reach the 5s. The clock form has no days, so 90000 seconds read 25:00.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "0s", "00")]
    [InlineData(7, 2, "7s", "0:07")]
    [InlineData(300, 2, "5m", "05:00")]
    [InlineData(307, 1, "5m", "05")]
    [InlineData(3605, 2, "1h", "01:00")]
    [InlineData(3605, 3, "1h 5s", "01:00:05")]
    [InlineData(3725, 2, "1h 2m", "01:02")]
    [InlineData(3725, 3, "1h 2m 5s", "01:02:05")]
    [InlineData(90000, 1, "1d", "25")]
    [InlineData(90000, 2, "1d 1h", "25:00")]
    [InlineData(90061, 3, "1d 1h 1m", "25:01:01")]
    [InlineData(90061, 4, "1d 1h 1m 1s", "25:01:01")]
    public void Durations_show_as_many_units_as_asked(int seconds, int units, string spelt, string clock) => Assert.Equal(
        (spelt, clock),
        (GameUtil.ConvertTimeToUnit(seconds, isLocalize: false, units), GameUtil.ConvertTimeToSimple(seconds, units)));

    [Fact]
    public void Texts_follow_the_language_and_a_bad_lookup_says_so()
    {
        using var world = new RecordWorld();
        TableManager.String.Add(new Table_String_Data { Index = Texts.UnitMinute, String_Ko = "분", String_zh_TW = "分" });
        world.User.userSettingData.SetLanguage(Language.Ko);

        Assert.Equal("5분", GameUtil.ConvertTimeToUnit(300, isLocalize: true, 2));
        Assert.Equal("分", GameUtil.GetDes(Texts.UnitMinute, Language.zh_TV));
        // The row exists but has no English text, which gives null; Language.None on the next line
        // gives a message instead.
        Assert.Null(GameUtil.GetDes(Texts.UnitMinute, Language.En));
        Assert.Equal("empty : 1052", GameUtil.GetDes(Texts.UnitMinute, Language.None));
        Assert.Equal(("", "string error : 123456"), (GameUtil.GetDes(0), GameUtil.GetDes(123456)));
        Assert.Equal([1201, 1201, 1200, .. Enumerable.Range(1202, 11)],
            Enum.GetValues<Language>().Select(GameUtil.GetLanguageIndex));
    }

    /// <summary>
    /// The first choice follows a final consonant and the second a vowel. 서울 ends in ㄹ, which the
    /// object variant treats as a vowel; a word that does not end in Hangul gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("도넛", "1", "1")]
    [InlineData("버거", "2", "2")]
    [InlineData("서울", "1", "2")]
    [InlineData("cat", "", "")]
    public void Korean_particles_follow_the_last_syllable(string word, string plain, string rieulAsVowel)
    {
        Assert.Equal(plain, GameUtil.GetKoreanPrepositionalParticle(word, "1", "2"));
        Assert.Equal(rieulAsVowel, GameUtil.GetKoreanObjectPrepositionalParticle(word, "1", "2"));
    }

    [Theory]
    [InlineData(1, 0, 0.70711f, 0.35355f)]
    [InlineData(0, 1, -0.70711f, 0.35355f)]
    public void The_grid_runs_up_to_the_right_and_up_to_the_left(int x, int y, float worldX, float worldY) =>
        Assert.InRange(Vector2.Distance(new(worldX, worldY), GameUtil.CalculatePosition(x, y)), 0, 1e-5f);
}

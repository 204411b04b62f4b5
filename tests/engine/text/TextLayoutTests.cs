/*
 * Checks where text breaks into lines, how far type shrinks to fit its box, how lines are placed,
 * and how colour tags are read. Arrange gives every character a width through Advance and builds a
 * TextLayout; Lines cuts the text at the layout's ranges and joins the parts with a bar. Widths
 * can therefore be counted in letters: a line of seven needs a width of 7 at size 1.
 */
using System.Globalization;

namespace Tumbelin.Tests;

/// <summary>Every letter here is one em wide, and the type is one unit high.</summary>
public sealed class TextLayoutTests
{
    static readonly TextStyle Wrapping = new(1, Color.White) { Wraps = true, Alignment = TextAlignment.Left };

    [Theory]
    [InlineData("one two  three", 7, "one two|three")]
    [InlineData("one\n\ntwo\n", 9, "one||two|")]
    [InlineData("drive-thru", 8, "drive-|thru")]
    [InlineData("now -50", 6, "now|-50")]
    [InlineData("et voilà !", 8, "et|voilà !")]
    [InlineData("a enormous", 4, "a|enor|mous")]
    [InlineData("ab", 0.5, "a|b")]
    [InlineData("猫の店です。はい", 5, "猫の店で|す。はい")]
    [InlineData("これは「猫」", 4, "これは|「猫」")]
    [InlineData("价格100元", 4, "价格|100元")]
    [InlineData("途中の\u200B広告なし", 5, "途中の|広告なし")]
    [InlineData("スタッフ スピード+20%", 8, "スタッフ|スピード+20%")]
    [InlineData("おいしい ドーナツです", 4, "おいしい|ドーナツ|です")]
    [InlineData("도넛 가게를 열자", 5, "도넛|가게를|열자")]
    [InlineData("แมว\u200Bกินปลา", 6, "แมว|กินปลา")]
    [InlineData("น้ำที่เรา", 3, "น้ำที่|เรา")]
    [InlineData("กกเกก", 3, "กก|เกก")]
    public void Lines_break_where_a_reader_expects(string text, float width, string lines) =>
        Assert.Equal(lines, Lines(text, Arrange(text, Wrapping, width)));

    [Fact]
    public void Centred_lines_are_of_like_length()
    {
        // Filling the first line would take 21 of the 22 and leave "up" alone; centred text is
        // split into 13 and 10 instead.
        const string Text = "a table needs tidying up";
        Assert.Equal("a table needs|tidying up",
            Lines(Text, Arrange(Text, Wrapping with { Alignment = TextAlignment.Center }, 22)));
    }

    [Theory]
    [InlineData("fits", false, 4, 1, "fits", 1)]
    [InlineData("far too long", false, 6, 5, "far too|long", 0.7)]
    [InlineData("wrap then shrink", true, 8, 2, "wrap then|shrink", 0.88)]
    [InlineData("unbroken", true, 7, 9, "unbroken", 0.87)]
    public void Type_shrinks_only_as_far_as_it_must(string text, bool wraps, float width, float height, string lines, double size)
    {
        var layout = Arrange(text, Wrapping with { Wraps = wraps, ShrinksToFit = true }, width, height);

        Assert.Equal(lines, Lines(text, layout));
        // Nine letters in a width of 8 give 8 / 9 = 0.89. Slightly smaller type passes, but hardly
        // any larger, as that would overrun the box.
        Assert.InRange(layout.FontSize, size * 0.95, size * 1.01);
    }

    /// <summary>
    /// Type shrinks to 0.7 and then wraps. It goes lower only for a word without a break: eleven
    /// letters in 6 give 0.55. At 0.4 it stops and the word is cut, here after seven letters, which
    /// take 2.8 of 3. In these rows FitsWhole is false from 0.7 down.
    /// </summary>
    [Theory]
    [InlineData("Keine Werbepausen", 9, 2, "Keine|Werbepausen", 0.82, true)]
    [InlineData("Keine Werbepausen", 6, 2, "Keine|Werbepausen", 0.55, false)]
    [InlineData("one two three four", 5, 1.3, "one two|three|four", 0.7, false)]
    [InlineData("abcdefghij", 3, 9, "abcdefg|hij", 0.4, false)]
    [InlineData("スタッフ スピード+20%", 7, 3, "スタッフ|スピード+20%", 0.88, true)]
    [InlineData("スタッフ スピード+20%", 4, 9, "スタッフ|スピード|+20%", 0.7, false)]
    [InlineData("途中の広告なし", 4, 3, "途中の広|告なし", 1, true)]
    public void Shrinking_type_keeps_words_whole_and_wraps_at_its_floor(
        string text, float width, float height, string lines, double size, bool fitsWhole)
    {
        var layout = Arrange(text, Wrapping with { ShrinksToFit = true }, width, height);

        Assert.Equal(lines, Lines(text, layout));
        Assert.InRange(layout.FontSize, size * 0.95, size * 1.01);
        Assert.Equal(fitsWhole, layout.FitsWhole);
    }

    /// <summary>
    /// The box runs from -5 to 5 and "up" is 2 wide, which gives the three starting points. The
    /// second line lies 0.625 below the middle in every case.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.Left, -5)]
    [InlineData(TextAlignment.Center, -1)]
    [InlineData(TextAlignment.Right, 3)]
    public void Lines_are_aligned_across_the_box_and_centred_in_its_height(TextAlignment alignment, float left) =>
        Assert.Equal(new Vector2(left, -0.625f), Arrange("long\nup", Wrapping with { Alignment = alignment }, 10).StartOf(1));

    [Fact]
    public void Colour_tags_nest_and_other_brackets_stay()
    {
        // Closing the inner tag brings the outer red back for "c", and "d" has no colour of its
        // own. The surplus closing tag vanishes, while "<3" and the unknown colour stay as text.
        var text = MarkedText.Parse("<color=#FF0000>a<color=white>b</color>c</color>d</color><3<color=x>");

        Assert.Equal("abcd<3<color=x>", text.Plain);
        Assert.Equal([new Color(1, 0, 0), Color.White, new Color(1, 0, 0), null], text.Colors[..4]);
    }

    /// <summary>
    /// Five letters fit easily into a width of 10, so the height of 1.3 decides. Marks that reach
    /// 0.8 up and down need 1.6 at size 1, and 1.3 / 1.6 is about 0.81.
    /// </summary>
    [Theory]
    [InlineData(false, 0.8f, 1)]
    [InlineData(true, 0.5f, 1)]
    [InlineData(true, 0.8f, 0.82f)]
    public void A_text_that_keeps_its_marks_inside_shrinks_until_they_fit_the_box(bool keepsInk, float inkReach, float size)
    {
        var style = new TextStyle(1, Color.White) { ShrinksToFit = true, KeepsInkInside = keepsInk };
        var layout = new TextLayout("title", [1, 1, 1, 1, 1], style, new Vector2(10, 1.3f), inkReach);

        Assert.Equal(size, layout.FontSize, 0.03f);
    }

    static TextLayout Arrange(string text, TextStyle style, float width, float height = 0) =>
        new(text, [.. text.Select(Advance)], style, new Vector2(width, height));

    static float Advance(char letter) =>
        char.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format ? 0 : 1;

    static string Lines(string text, TextLayout layout) =>
        string.Join('|', layout.Lines.Select(line => text[line.Start..line.End]));
}

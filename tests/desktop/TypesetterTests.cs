/*
 * Checks the shaping of text in each language's font, and how Typesetter reuses the images it
 * draws text from. DrawFrame plays one whole frame and returns the texture used, so tests compare
 * textures to see whether an image was kept or made anew. The draw list is shared and holds the
 * latest frame only.
 */
namespace Tumbelin.Tests;

public sealed class TypesetterTests
{
    static readonly TextRequest Price = new("1.20A", new TextStyle(30, Color.White), new Vector2(200, 50), "en");

    readonly Typesetter typesetter = new(BuiltContent.Default);
    readonly DrawList list = new();

    [Theory]
    [InlineData("vi", "Cần dọn đường", "Quicksand")]
    [InlineData("th", "โต๊ะนี้\u200Bต้อง", "Loma")]
    [InlineData("ja", "骨テーブル", "Noto Sans CJK JP")]
    [InlineData("ko", "테이블", "Noto Sans CJK KR")]
    [InlineData("zh-CN", "骨头", "Noto Sans CJK SC")]
    [InlineData("zh-TW", "骨頭", "Noto Sans CJK TC")]
    public void Each_language_is_set_in_its_own_face_with_no_missing_letter(string language, string text, string family)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems bring their own faces.");

        var glyphs = new FontLibrary(BuiltContent.Default).Shape(text, language);

        // One family for the whole text means no letter was borrowed from another font; glyph 0 is
        // the font's sign for a missing letter.
        Assert.Equal([family], glyphs.Select(glyph => glyph.Face.Typeface.FamilyName).Distinct());
        Assert.DoesNotContain(glyphs, glyph => glyph.Id == 0);
    }

    [Fact]
    public void A_pop_stretches_few_images_and_comes_to_rest_on_whole_pixels()
    {
        // The scale grows from 0.03 to 1.2 over 40 frames, which may use two images at most.
        var images = Enumerable.Range(1, 40).Select(frame => DrawFrame(scale: frame * 0.03f)).Distinct().ToList();
        Assert.InRange(images.Count, 1, 2);

        // The scale stands still for five frames, and the vertices read next are those of the
        // last. Opposite corners lie exactly one texture size apart, so a texel covers one pixel.
        var resting = Enumerable.Range(0, 5).Select(_ => DrawFrame(scale: 0.9f)).ToList()[^1];
        var (topLeft, bottomRight) = (list.Vertices[0].Position, list.Vertices[2].Position);
        Assert.Equal(Vector2.Round(topLeft), topLeft);
        Assert.Equal(resting.Size, bottomRight - topLeft);
    }

    [Fact]
    public void A_text_is_kept_while_it_is_shown_and_forgotten_later()
    {
        var first = DrawFrame(scale: 0.72f);
        for (int frame = 0; frame < 1000; frame++)
            Assert.Same(first, DrawFrame(scale: 0.72f));

        // Frames that end without drawing the text let it age until it is dropped.
        for (int frame = 0; frame < 1000; frame++)
            typesetter.EndFrame();

        Assert.NotSame(first, DrawFrame(scale: 0.72f));
    }

    Texture DrawFrame(float scale)
    {
        list.Begin(HeadlessHost.DefaultScreenSize, Color.White);
        // The offset is fractional on purpose, so whole-pixel corners can only come from rounding.
        // The negative scale turns upward y into the screen's downward y.
        typesetter.Draw(list, Price, new Matrix3x2(scale, 0, 0, -scale, 200.3f, 300.6f), opacity: 1);
        typesetter.EndFrame();
        return list.Batches[0].Texture!;
    }
}

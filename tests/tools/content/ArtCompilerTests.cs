/*
 * Writes small SVG sheets into a temporary art folder, compiles them and judges the atlases that
 * come out. The folder a sheet lies in names its atlas, while parts and palettes are shared
 * between atlases. Each atlas becomes a JSON file that lists its sprites, and PNG pages named by
 * atlas, page and level of detail. Sprite looks up a placement in the JSON and SampledColors reads
 * the pixels there, so both need a Compile first.
 */
using System.Text.Json;
using SkiaSharp;

namespace Tumbelin.Tests;

public sealed class ArtCompilerTests : TempFolder
{
    const string Dot = """<symbol id="dot" viewBox="0 0 4 4"><rect width="4" height="4"/></symbol>""";

    [Theory]
    [InlineData("""<symbol id="a" viewBox="0 0 4 4"><use href="#gone"/></symbol>""", "'gone'")]
    [InlineData("""<symbol id="a" viewBox="0 0 4 4"><rect fill="url(#gone)"/></symbol>""", "'gone'")]
    [InlineData("""<symbol id="a" viewBox="0 0 4 4"><rect fill="var(--fur)"/></symbol>""", "--fur")]
    [InlineData("""<symbol id="a" viewBox="0 0 4 4"><use href="#a"/></symbol>""", "contains itself")]
    [InlineData("""<symbol id="a" viewBox="0 0 4"/>""", "four numbers")]
    [InlineData("""<symbol id="a" viewBox="0 0 4 4" data-border="3 0 3 0"/>""", "overlap")]
    [InlineData("""<symbol id="a" viewBox="0 0 4 4" data-scale="0"/>""", "positive number")]
    [InlineData("""<symbol id="a" viewBox=0/>""", "token")]
    [InlineData(Dot, "already taken")]
    public void A_mistake_fails_the_build_with_its_file_and_line(string secondLine, string complaint)
    {
        // This sheet takes the id "dot", which is what makes the last case a duplicate. Sheet puts
        // the body below the svg tag, hence the expected row 2.
        Sheet("A/good.svg", Dot);
        Sheet("B/bad.svg", secondLine);

        var failure = Record.Exception(Compile);

        // The base exception is taken because the error may arrive wrapped in others.
        var error = Assert.IsType<ContentError>(failure?.GetBaseException());
        Assert.Equal(("bad.svg", 2), (Path.GetFileName(error.File), error.Row));
        Assert.Contains(complaint, error.Problem);
    }

    [Fact]
    public void Each_palette_colours_the_shared_parts_and_gets_its_own_page()
    {
        Write("palettes/coats.csv", "name,red,blue\nfur,#FF0000,#0000FF\n");
        Sheet("parts/cat.svg", """<defs><rect id="body" x="-5" y="-8" width="10" height="8" fill="var(--fur)"/></defs>""");
        Sheet("Cats/cats.svg", """<symbol id="cat-{palette}" viewBox="-5 -8 10 8"><use href="#body"/></symbol>""",
            "data-palettes='red blue'");

        Compile();

        var (red, blue) = (Sprite("Cats", "cat-red"), Sprite("Cats", "cat-blue"));
        // A unit of the viewBox becomes two pixels, so 10 by 8 gives 20 by 16. The pivot is where
        // the point 0,0 falls, counted from the top left: 5 * 2 = 10 and 8 * 2 = 16.
        Assert.Equal((20, 16, 10, 16), (red.Width, red.Height, red.PivotX, red.PivotY));
        Assert.NotEqual(red.Page, blue.Page);
        Assert.Equal([SKColors.Red], SampledColors("Cats", red, level: 0));
        Assert.Equal([SKColors.Blue], SampledColors("Cats", blue, level: 0));
    }

    [Fact]
    public void A_scale_enlarges_a_sprite_with_its_pivot_and_what_is_drawn_in_it()
    {
        Sheet("Icons/icons.svg", """
            <symbol id="big" viewBox="-4 -2 8 4" data-scale="1.5"><rect x="-4" y="-2" width="8" height="4" fill="red"/></symbol>
            """);

        Compile();

        var big = Sprite("Icons", "big");
        // Two pixels a unit times 1.5 makes three: 8 by 4 becomes 24 by 12, and the origin, 4 and
        // 2 units in, lands at 12,6.
        Assert.Equal((24, 12, 12, 6), (big.Width, big.Height, big.PivotX, big.PivotY));
        Assert.Equal([SKColors.Red], SampledColors("Icons", big, level: 0));
    }

    [Fact]
    public void No_level_of_detail_mixes_a_sprite_with_its_neighbours_or_the_empty_page()
    {
        // Thirty distinct colours on shapes from 1.5 by 31 to 30.5 by 2 units, so that odd widths
        // and thin sprites meet in packing. The red part peaks at 30 * 8 = 240 and stays within a
        // byte.
        var colors = Enumerable.Range(1, 30).Select(size => new SKColor((byte)(size * 8), 90, (byte)(255 - size * 8))).ToList();
        Sheet("Tiles/tiles.svg", string.Concat(colors.Select((color, index) =>
            $"<symbol id='t{index}' viewBox='0 0 {index + 1}.5 {31 - index}'>"
            + $"<rect width='40' height='40' fill='#{color.ToString()[3..]}'/></symbol>")));

        Compile();

        foreach (var (index, color) in colors.Index())
            Assert.All([0, 1, 2], level => Assert.Equal([color], SampledColors("Tiles", Sprite("Tiles", $"t{index}"), level)));
    }

    [Fact]
    public void Only_atlases_that_a_change_reaches_are_drawn_again_and_removed_ones_go()
    {
        Sheet("parts/p.svg", """<rect id="part" width="4" height="4" fill="red"/>""");
        Sheet("User/a.svg", """<symbol id="user" viewBox="0 0 4 4"><use href="#part"/></symbol>""");
        Sheet("Bystander/a.svg", Dot);
        Sheet("Removed/a.svg", Dot.Replace("dot", "old"));
        Compile();
        // The marker replaces a finished page, so drawing Bystander again would wipe it out. Only
        // User refers to the part that changes next.
        File.WriteAllText(Output("Bystander-0.0.png"), "untouched");

        Sheet("parts/p.svg", """<rect id="part" width="4" height="4" fill="blue"/>""");
        Directory.Delete(Path.Combine(Folder, "art", "Removed"), recursive: true);
        Compile();

        Assert.Equal([SKColors.Blue], SampledColors("User", Sprite("User", "user"), level: 0));
        Assert.Equal("untouched", File.ReadAllText(Output("Bystander-0.0.png")));
        Assert.Empty(Directory.GetFiles(Output(""), "Removed*"));
    }

    void Compile() => ArtCompiler.Compile(Path.Combine(Folder, "art"), Folder);

    string Output(string file) => Path.Combine(Folder, "Atlas", file);

    void Sheet(string path, string body, string attributes = "") =>
        Write(path, $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>\n{body}\n</svg>");

    void Write(string path, string text)
    {
        path = Path.Combine(Folder, "art", path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    AtlasFile.Entry Sprite(string atlas, string name) =>
        JsonSerializer.Deserialize<AtlasFile>(File.ReadAllText(Output(atlas + ".json")), JsonSerializerOptions.Web)!
            .Sprites.Single(sprite => sprite.Name == name);

    /// <summary>The colours that filtering can reach: those of the sprite and of one texel around it.</summary>
    List<SKColor> SampledColors(string atlas, AtlasFile.Entry sprite, int level)
    {
        using var page = SKBitmap.Decode(Output($"{atlas}-{sprite.Page}.{level}.png"));
        // Starts one texel before the sprite and ends one after it. With start 8, length 20 and
        // level 1 that is 3 to 14, around the sprite's own 4 to 13. This relies on the sprite
        // starting at a multiple of 1 << level.
        IEnumerable<int> Texels(int start, int length) =>
            Enumerable.Range((start >> level) - 1, ((length - 1) >> level) + 3);
        var rows = Texels(sprite.Y, sprite.Height);
        // The spread reads the pixels before the method returns, while the page is not yet
        // disposed.
        return [.. Texels(sprite.X, sprite.Width).SelectMany(x => rows.Select(y => page.GetPixel(x, y))).Distinct()];
    }
}

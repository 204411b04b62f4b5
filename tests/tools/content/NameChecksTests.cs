/*
 * Misspells one name in copied tables, or in a scrap of code, and expects the checks to report the
 * right row and the name that leads nowhere. Each test has its own temporary folder, which Dispose
 * removes, so the built tables stay as they are.
 */
namespace Tumbelin.Tests;

/// <summary>Each case misnames one thing in a copy of the game's own tables, or in a line of code.</summary>
public sealed class NameChecksTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    [Theory]
    [InlineData("Buff", "icon-buff-npc-speed", "icon-buff-npc-sped", "column Icon: there is no sprite 'icon-buff-npc-sped'")]
    [InlineData("Item", "UI_Icon_AdTicket", "UI_Icon_Ads", "no sprite 'UI_Icon_Ads' in the atlas UIIcon")]
    [InlineData("Stage_Base", "product-chicken-3", "product-chicken-9", "column PopupProductImage")]
    [InlineData("Stage_Base", "box-burger,", "product-burger-1,", "no sprite 'product-burger-1_0'")]
    [InlineData("Stage_Base", "bgm_stage1", "bgm_stage9", "no sound 'bgm_stage9'")]
    [InlineData("Shop", "12161,", "12162,", "no text 12162")]
    [InlineData("String", "10007,", "19999,", "no text 10007, which Texts.Quit names")]
    public void A_name_that_leads_nowhere_fails_the_build(string table, string right, string wrong, string problem)
    {
        foreach (var source in new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "Source", "tables")).GetFiles())
            source.CopyTo(Path.Combine(folder, source.Name));
        string file = Path.Combine(folder, $"{table}.csv");
        string[] lines = File.ReadAllLines(file);
        // Only the first line with the name is spoilt. The index counts from 0 and rows from 1,
        // hence the + 1 below. If the tables no longer hold the name, the index is -1 and the test
        // fails on the next line.
        int spoilt = Array.FindIndex(lines, line => line.Contains(right, StringComparison.Ordinal));
        lines[spoilt] = lines[spoilt].Replace(right, wrong);
        File.WriteAllLines(file, lines);

        var error = Assert.Throws<ContentError>(() => NameChecks.Run(folder, BuiltContent.Default));

        Assert.Contains(problem, error.Problem);
        Assert.Equal((file, spoilt + 1), (error.File, error.Row));
    }

    [Fact]
    public void Sprites_misspelt_in_code_are_reported_and_other_literals_are_left_alone()
    {
        File.WriteAllText(Path.Combine(folder, "Screen.cs"), """
            Row(Icon("ui-star", 40), Illustration("no-such-thing"));
            Illustration($"ui-round-{color}").Named("tall-stack").Holding(Panel("ui-pip" + state));
            Shortcut(Texts.Support, "icon-suport");
            """);

        // Both misspellings must come in one exception, so the check may not stop at the first.
        var errors = Assert.Throws<AggregateException>(() => SpritesInCode.Check([folder], BuiltContent.Default));

        Assert.Equal(
            [(1, "there is no sprite 'no-such-thing'"), (3, "there is no sprite 'icon-suport'")],
            errors.InnerExceptions.Cast<ContentError>().Select(error => (error.Row, error.Problem)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}

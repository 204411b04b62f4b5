namespace Tumbelin.Tests;

/// <summary>The stage files' README tells how much floor each kind of slot takes and where its pad lies.</summary>
public sealed class SlotShapesTests
{
    [Fact]
    public void The_table_of_slot_shapes_matches_the_furniture()
    {
        string readme = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Source", "stages", "README.md"));
        string table = SlotShapes.Table(BuiltContent.Default);

        Assert.True(readme.ReplaceLineEndings().Contains(table.ReplaceLineEndings(), StringComparison.Ordinal),
            $"content/stages/README.md should hold this table, measured on the furniture:\n{table}");
    }
}

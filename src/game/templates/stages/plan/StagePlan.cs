namespace Tumbelin.Game.Templates;

/// <summary>A stage file that has been read: where everything in one shop and its neighbourhood stands.</summary>
public sealed record StagePlan(E_Stage_Concept Theme, Color Lawn, IReadOnlyList<Statement> Statements)
{
    public const string Extension = ".stage";

    /// <summary>The folder of the stage files in the built content.</summary>
    public const string Folder = "Stages";

    public static string NameOf(int stageIndex) => $"Stage{stageIndex:D2}";

    public IEnumerable<Statement> All(Keyword keyword) => Statements.Where(statement => statement.Keyword == keyword);

    public IEnumerable<Statement> Slots(SlotKind kind) => All(Keyword.Slot).Where(slot => slot.SlotKind == kind);

    /// <summary>A statement that every plan has exactly once.</summary>
    public Statement The(Keyword keyword) => All(keyword).First();

    /// <summary>A picture's sprite: the theme's own if there is one, or else the one that all shops share.</summary>
    public Sprite? FindSprite(string picture, BuiltContent content) =>
        content.Sprite(new Placement(Theme, 0).Themed($"scenery-{picture}")) ?? content.Sprite($"scenery-{picture}");
}

using Tumbelin.Game.GameData;

namespace Tumbelin.Content;

/// <summary>A cell as the designer wrote it, and where.</summary>
sealed record Cell(string File, int Line, Column Column, string Text)
{
    /// <summary>The value of a whole-number cell that has passed its check.</summary>
    public int Number => string.IsNullOrWhiteSpace(Text) ? 0 : int.Parse(Text);

    public ContentError Error(string problem) => new(File, Line, $"column {Column.Name}: {problem}");
}

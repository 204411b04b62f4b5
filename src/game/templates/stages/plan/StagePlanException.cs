namespace Tumbelin.Game.Templates;

/// <summary>A mistake in a stage file.</summary>
public sealed class StagePlanException(string file, int line, string problem) : FormatException($"{file}({line}): {problem}")
{
    public int Line { get; } = line;
    public string Problem { get; } = problem;
}

namespace Tumbelin.Content;

/// <summary>A mistake in a content file. Its message has the form that MSBuild and editors turn into a link.</summary>
public sealed class ContentError(string file, int row, string problem) : Exception($"{file}({row}): error CONTENT: {problem}")
{
    public string File { get; } = file;

    /// <summary>The line of the file, counted from 1.</summary>
    public int Row { get; } = row;

    public string Problem { get; } = problem;
}

namespace Tumbelin.Playtest;

/// <summary>
/// Finds the texts on screen that do not fit their boxes with every word whole, even in the smallest type they may take.
/// Such a text is either cut inside a word or spills over its tile, button or pill.
/// </summary>
public static class WholeWords
{
    public static IEnumerable<string> Faults(Node root, Typesetter typesetter, Language language) =>
        from label in root.GetAllInChildren<Label>()
        where label.Text.Length > 0 && IsSeen(label.Node) && !typesetter.FitsWhole(label.Request)
        let box = label.Request.BoxSize
        select $"{language}: \"{label.Text.ReplaceLineEndings(" ")}\" does not fit whole in {box.X:0} x {box.Y:0} at {PathOf(label.Node)}";

    static bool IsSeen(Node node) => node.Opacity > 0 && (node.Parent is null || IsSeen(node.Parent));

    static string PathOf(Node node) => node.Parent is { Parent: not null } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;
}

namespace Tumbelin.Playtest;

/// <summary>
/// Finds the texts on screen that do not fit their boxes with every word whole, even in the smallest type they may take.
/// Such a text is either cut inside a word or spills over its tile, button or pill.
/// </summary>
public static class WholeWords
{
    public static IEnumerable<string> Faults(Node root, Typesetter typesetter, Language language) =>
        from label in root.GetAllInChildren<Label>()
        where label.Text.Length > 0 && IsSeen(label.Node)
        let box = label.Request.BoxSize
        let text = label.Text.ReplaceLineEndings(" ")
        let fault = !typesetter.FitsWhole(label.Request) ? $"does not fit whole in {box.X:0} x {box.Y:0}"
            : IsUnmarkedBreak(label, typesetter) ? "breaks between characters; mark its words with U+200B" : null
        where fault is not null
        select $"{language}: \"{text}\" {fault} at {PathOf(label.Node)}";

    // A paragraph may break between any two characters, as Japanese and Chinese are printed. A tile, button or pill holds a
    // word or two, and breaks only where its text marks it may.
    static bool IsUnmarkedBreak(Label label, Typesetter typesetter) =>
        !label.FitsHeight && !BreakRules.MarksWords(label.Text) && typesetter.BreaksBetweenCharacters(label.Request);

    static bool IsSeen(Node node) => node.Opacity > 0 && (node.Parent is null || IsSeen(node.Parent));

    static string PathOf(Node node) => node.Parent is { Parent: not null } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;
}

using System.Text.RegularExpressions;

namespace Tumbelin.Content;

/// <summary>
/// Checks the sprite names that code spells out. Names that it puts together are left to <see cref="Art.Sprite"/>, which
/// logs an error when it runs.
/// </summary>
public static partial class SpritesInCode
{
    /// <summary>A literal handed straight to something that takes a sprite, or one that begins as only sprites do.</summary>
    [GeneratedRegex("""
        \b(Art\.Sprite|Icon|Illustration|Panel|Backed|ShowIcon) \( "(?<name>[\w-]+)" [,)]
        | "(?<name>(ui|icon|fx|cat|car|scene)(-[a-z0-9]+)+)" (?!\s*\+)
        """, RegexOptions.IgnorePatternWhitespace)]
    static partial Regex SpriteName { get; }

    public static void Check(IEnumerable<string> folders, BuiltContent built)
    {
        List<ContentError> errors =
        [
            .. from folder in folders
               from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
               from line in File.ReadLines(file).Index()
               from match in SpriteName.Matches(line.Item)
               let name = match.Groups["name"].Value
               where built.Sprite(name) is null
               select new ContentError(file, line.Index + 1, $"there is no sprite '{name}'"),
        ];
        if (errors.Count > 0)
            throw new AggregateException(errors);
    }
}

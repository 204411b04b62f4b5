namespace Tumbelin.Content;

/// <summary>Turns the folder that designers edit into the folder that the game loads.</summary>
public static class ContentCompiler
{
    public static void Compile(string source, string output)
    {
        Parallel.Invoke(
            () => ArtCompiler.Compile(Path.Combine(source, "art"), output),
            () => TableCompiler.Compile(Path.Combine(source, "tables"), output),
            () => SoundCompiler.Compile(Path.Combine(source, "sound"), output),
            () => FontCopier.Copy(output));

        // Tables and stages name what was built above, so they are checked against it last.
        var built = new BuiltContent(output);
        NameChecks.Run(Path.Combine(source, "tables"), built);
        StageCompiler.Compile(source, built, output);
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Tumbelin.Content;

/// <summary>Makes an atlas of each folder of SVG sheets: <c>Atlas/Name.json</c> and its pages at every level of detail.</summary>
public static class ArtCompiler
{
    /// <summary>Raise this after changing how atlases are packed or written, to have them all drawn again.</summary>
    const byte Revision = 1;

    /// <summary>Checks all the art, then draws the atlases that differ from what the output folder holds.</summary>
    public static void Compile(string sourceFolder, string outputFolder)
    {
        var library = new ArtLibrary(sourceFolder);
        var atlases = library.AtlasFolders.AsParallel().AsOrdered()
            .Select(folder => (Name: Path.GetFileName(folder),
                Drawings: SvgFile.FilesIn(folder, "*.svg").SelectMany(library.ReadSheet).ToList()))
            .ToList();
        // The game finds a sprite by its name alone, so no two atlases may share one.
        SvgFile.IndexById(atlases.SelectMany(atlas => atlas.Drawings).Select(drawing => drawing.Symbol));

        string target = Directory.CreateDirectory(Path.Combine(outputFolder, AtlasFile.Folder)).FullName;
        var stale = atlases.Where(atlas => !IsCurrent(Path.Combine(target, atlas.Name + ".json"), atlas.Drawings)).ToList();
        var current = atlases.Except(stale).Select(atlas => atlas.Name).ToHashSet();
        foreach (string file in Directory.GetFiles(target).Where(file => !current.Contains(AtlasOf(file))))
            File.Delete(file);
        Parallel.ForEach(stale, atlas => Write(atlas.Name, atlas.Drawings, target));
    }

    static string AtlasOf(string file) => Path.GetFileName(file).Split('-', '.')[0];

    static bool IsCurrent(string index, List<Drawing> drawings) =>
        File.Exists(index) && File.ReadAllText(index).Contains(Fingerprint(drawings));

    static string Fingerprint(List<Drawing> drawings)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData([Revision]);
        foreach (var drawing in drawings)
            hash.AppendData(Encoding.UTF8.GetBytes($"{drawing.Name} {drawing.Palette} {drawing.Document}"));
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    static void Write(string name, List<Drawing> drawings, string target)
    {
        // Each palette has pages of its own, so that a shop loads only its theme.
        var pages = drawings.GroupBy(drawing => drawing.Palette).SelectMany(group => AtlasPage.Pack([.. group])).ToList();
        Parallel.For(0, pages.Count, i => pages[i].Write(Path.Combine(target, $"{name}-{i}")));

        var index = new AtlasFile(
            [.. pages.Select((page, i) => new AtlasFile.Page($"{AtlasFile.Folder}/{name}-{i}", page.Width, page.Height))],
            [.. pages.SelectMany((page, i) => page.Entries(i))],
            Fingerprint(drawings));

        // Written last: an interrupted build leaves no index, and so is done again.
        File.WriteAllText(Path.Combine(target, name + ".json"), index.ToJson());
    }
}

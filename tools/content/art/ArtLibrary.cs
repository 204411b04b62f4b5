/*
 * Lists the atlas folders and turns sheets into drawings. ReadSheet loads a sheet in each palette
 * it names, and Read indexes its ids and gives each symbol a linker that can also find the shared
 * parts. Parts are kept per palette for all threads, since ArtCompiler reads sheets in parallel.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Tumbelin.Content;

/// <summary>The art folder: reads its sheets against the parts and palettes that they share.</summary>
sealed class ArtLibrary(string folder)
{
    const string PartsFolder = "parts";
    const string PalettesFolder = "palettes";

    readonly Palettes palettes = new(Path.Combine(folder, PalettesFolder));
    readonly ConcurrentDictionary<string, Lazy<Dictionary<string, XElement>>> partsByPalette = new();

    public IEnumerable<string> AtlasFolders =>
        Directory.GetDirectories(folder).Where(path => Path.GetFileName(path) is not (PartsFolder or PalettesFolder)).Order();

    /// <summary>One drawing for each top-level symbol of the sheet, in each palette that the sheet asks for.</summary>
    public IEnumerable<Drawing> ReadSheet(string path)
    {
        var plain = SvgFile.Load(path, palette: null);
        return plain.Attribute("data-palettes") is { } names
            ? names.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .SelectMany(name => Read(SvgFile.Load(path, name), name))
            : Read(plain, palette: null);
    }

    IEnumerable<Drawing> Read(XElement sheet, string? palette)
    {
        // Only symbols directly under the root become sprites; nested ones are indexed with the
        // other inner elements.
        var symbols = sheet.Elements(SvgFile.Svg + "symbol").ToList();
        var scope = new SheetScope(
            SvgFile.IndexById(sheet.Descendants().Except(symbols)), Parts(palette), SvgFile.IndexById(symbols));
        return symbols.Select(symbol => new Drawing(symbol, palette, new SymbolLinker(sheet, scope, palettes, palette)));
    }

    /// <summary>
    /// GetOrAdd alone may run its factory twice when threads race; the Lazy makes them share one
    /// load. A null palette cannot be a key, so it is stored under "".
    /// </summary>
    Dictionary<string, XElement> Parts(string? palette) => partsByPalette.GetOrAdd(palette ?? "", _ => new(() =>
    {
        var files = SvgFile.FilesIn(Path.Combine(folder, PartsFolder), "*.svg");
        return SvgFile.IndexById(files.SelectMany(file => SvgFile.Load(file, palette).Descendants()));
    })).Value;
}

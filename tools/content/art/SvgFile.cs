using System.Xml;
using System.Xml.Linq;

namespace Tumbelin.Content;

/// <summary>Reads SVG files so that every element remembers the file and line it came from.</summary>
static class SvgFile
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    sealed record Origin(string Path);

    /// <summary>The root element, with <c>{palette}</c> replaced when a palette is given.</summary>
    public static XElement Load(string path, string? palette)
    {
        string text = File.ReadAllText(path);
        try
        {
            var root = XElement.Parse(palette is null ? text : text.Replace("{palette}", palette), LoadOptions.SetLineInfo);
            root.AddAnnotation(new Origin(path));
            return root.Name == Svg + "svg" ? root : throw root.Error($"The root must be <svg xmlns=\"{Svg}\">.");
        }
        catch (XmlException malformed)
        {
            throw new ContentError(path, malformed.LineNumber, malformed.Message);
        }
    }

    /// <summary>The files of a folder in the same order on every machine; none if the folder is missing.</summary>
    public static IEnumerable<string> FilesIn(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern).Order(StringComparer.Ordinal) : [];

    public static Dictionary<string, XElement> IndexById(IEnumerable<XElement> elements)
    {
        var index = new Dictionary<string, XElement>();
        foreach (var element in elements)
        {
            if (element.Attribute("id")?.Value is { } id && !index.TryAdd(id, element))
                throw element.Error($"The id '{id}' is already taken at {index[id].Path()}({index[id].Line()}).");
        }

        return index;
    }

    public static XElement Root(this XElement element) => element.AncestorsAndSelf().Last();

    public static ContentError Error(this XElement element, string problem) => new(element.Path(), element.Line(), problem);

    static string Path(this XElement element) => element.Root().Annotation<Origin>()!.Path;

    static int Line(this XElement element) => ((IXmlLineInfo)element).LineNumber;
}

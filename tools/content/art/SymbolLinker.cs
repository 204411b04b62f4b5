using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tumbelin.Content;

/// <summary>
/// What an id can mean in a sheet: one of its own definitions, a shared part, or one of its sprites, in that order.
/// </summary>
sealed record SheetScope(
    Dictionary<string, XElement> Own, Dictionary<string, XElement> Parts, Dictionary<string, XElement> Sprites);

/// <summary>
/// Makes one symbol into an SVG document that stands alone, holding only the definitions that the symbol reaches.
/// </summary>
sealed partial class SymbolLinker(XElement sheet, SheetScope scope, Palettes palettes, string? palette)
{
    readonly Dictionary<XElement, string> linkedIds = [];
    readonly HashSet<XElement> beingLinked = [];
    readonly XElement definitions = new(SvgFile.Svg + "defs");

    public XElement Link(XElement symbol)
    {
        var document = new XElement(SvgFile.Svg + "svg",
            new XAttribute("stroke-width", "2.4"),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            new XAttribute("font-family", "Quicksand, sans-serif"),
            new XAttribute("font-weight", "700"));
        foreach (var attribute in CopyAttributes(sheet))
            document.SetAttributeValue(attribute.Name, attribute.Value);
        document.Add(sheet.Descendants(SvgFile.Svg + "style").Select(Copy), definitions);
        document.Add(Copy(symbol));
        return document;
    }

    /// <summary>A symbol becomes a plain group, so that using one puts its pivot at the origin and scales nothing.</summary>
    XElement Copy(XElement source) => new(
        source.Name.LocalName == "symbol" ? SvgFile.Svg + "g" : source.Name,
        CopyAttributes(source),
        source.Nodes().Select(node => node switch
        {
            XElement child => Copy(child),
            XText text => new XText(Expand(text.Value, source)),
            _ => (XNode?)null,
        }));

    IEnumerable<XAttribute> CopyAttributes(XElement source) =>
        from attribute in source.Attributes()
        let name = attribute.Name.LocalName
        where !attribute.IsNamespaceDeclaration && name != "id"
        let value = Expand(attribute.Value, source)
        select name == "href"
            ? new XAttribute(name, "#" + Resolve(value.TrimStart('#'), source))
            : new XAttribute(attribute.Name, value);

    string Expand(string text, XElement source)
    {
        text = Variable.Replace(text, match => palettes.Find(palette, match.Groups[1].Value)
            ?? throw source.Error($"{match.Value} has no value in the palette '{palette ?? "(none)"}'."));
        return Reference.Replace(text, match => $"url(#{Resolve(match.Groups[1].Value, source)})");
    }

    string Resolve(string id, XElement source)
    {
        // A sheet may reuse a part's name without changing what other parts mean by it.
        var (near, far) = source.Root() == sheet ? (scope.Own, scope.Parts) : (scope.Parts, scope.Own);
        var target = near.GetValueOrDefault(id) ?? far.GetValueOrDefault(id) ?? scope.Sprites.GetValueOrDefault(id)
            ?? throw source.Error($"Nothing has the id '{id}'.");
        if (linkedIds.TryGetValue(target, out string? known))
            return known;
        if (!beingLinked.Add(target))
            throw source.Error($"'{id}' contains itself.");

        var copy = Copy(target);
        string linkedId = $"d{linkedIds.Count}";
        linkedIds[target] = linkedId;
        copy.SetAttributeValue("id", linkedId);
        definitions.Add(copy);
        return linkedId;
    }

    [GeneratedRegex(@"var\(--([^)\s]+)\)")]
    static partial Regex Variable { get; }

    [GeneratedRegex("""url\(['"]?#([^)'"]+)['"]?\)""")]
    static partial Regex Reference { get; }
}

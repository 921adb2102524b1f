using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Stovetide.Engine;

/// <summary>
/// One SVG file of the art folder. Each <c>symbol</c> in it is a picture; everything else with an id is a part that
/// pictures use. An id that the file lacks is looked up in <paramref name="shared"/>, and so on up the folders.
/// </summary>
sealed partial class ArtSheet(XElement root, ArtSheet? shared)
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly Dictionary<string, XElement> parts = IndexById(root);

    public IEnumerable<string> SymbolIds => root.Descendants(Svg + "symbol").Select(symbol => (string)symbol.Attribute("id")!);

    public XElement? Symbol(string id) => parts.GetValueOrDefault(id) is { Name.LocalName: "symbol" } symbol ? symbol : null;

    /// <summary>A document that holds one symbol and just the parts it reaches: far quicker to parse than the sheet.</summary>
    public string Extract(XElement symbol)
    {
        var body = AsGroup(symbol);
        var defs = new XElement(Svg + "defs");
        var included = body.DescendantsAndSelf().Select(IdOf).OfType<string>().ToHashSet();
        var pending = new Queue<XElement>([body]);
        while (pending.TryDequeue(out var element))
        {
            foreach (var id in References(element).Where(included.Add))
            {
                var part = AsGroup(Find(id) ?? throw new InvalidDataException($"nothing has the id \"{id}\""));
                defs.Add(part);
                pending.Enqueue(part);
            }
        }

        var viewBox = (string)symbol.Attribute("viewBox")!;
        var box = viewBox.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var inherited = root.Attributes().Where(a => !a.IsNamespaceDeclaration && a.Name.LocalName is not ("width" or "height" or "viewBox"));
        return new XElement(Svg + "svg",
            new XAttribute("viewBox", viewBox), new XAttribute("width", box[2]), new XAttribute("height", box[3]),
            defs, new XElement(Svg + "g", inherited, body)).ToString(SaveOptions.DisableFormatting);
    }

    XElement? Find(string id) => parts.GetValueOrDefault(id) ?? shared?.Find(id);

    // A symbol used inside another keeps its own origin, which a real <symbol> would shift to its box's corner.
    static XElement AsGroup(XElement part) => part.Name.LocalName == "symbol"
        ? new XElement(Svg + "g", part.Attributes().Where(a => a.Name != "viewBox" && a.Name != "data-slice"), part.Elements())
        : new XElement(part);

    static IEnumerable<string> References(XElement element) =>
        from attribute in element.DescendantsAndSelf().Attributes()
        let id = attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#') : UrlReference().Match(attribute.Value).Groups[1].Value
        where id.Length > 0
        select id;

    static string? IdOf(XElement element) => (string?)element.Attribute("id");

    static Dictionary<string, XElement> IndexById(XElement root)
    {
        var index = new Dictionary<string, XElement>();
        foreach (var element in root.Descendants())
        {
            if (IdOf(element) is { } id && !index.TryAdd(id, element))
                throw new InvalidDataException($"the id \"{id}\" is used twice");
        }
        return index;
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}

using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Stovetide.Engine;

/// <summary>
/// The pictures of an art folder, named "folder/sheet/symbol". Sheets are read on first use.
/// It holds nothing of a running game, so worlds on several threads may share one.
/// </summary>
public sealed class ArtLibrary(string folder)
{
    const string SharedSheet = "shared";

    readonly ConcurrentDictionary<string, ArtSheet?> sheets = new();
    readonly ConcurrentDictionary<string, Picture?> pictures = new();

    public Picture? Find(string name) => pictures.GetOrAdd(name, static (key, library) => library.Read(key), this);

    /// <summary>The names of all sheets whose name begins with <paramref name="prefix"/>, in a stable order.</summary>
    public IEnumerable<string> SheetNames(string prefix = "") => Directory
        .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
        .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public IEnumerable<Picture> PicturesOf(string sheet) => Sheet(sheet)?.SymbolIds.Select(id => Find($"{sheet}/{id}")!) ?? [];

    Picture? Read(string name)
    {
        var slash = name.LastIndexOf('/');
        return slash > 0 && Sheet(name[..slash]) is { } sheet && sheet.Symbol(name[(slash + 1)..]) is { } symbol
            ? new SvgPicture(name, sheet, symbol)
            : null;
    }

    ArtSheet? Sheet(string name) => sheets.GetOrAdd(name, _ =>
    {
        var file = Path.Combine(folder, name + ".svg");
        return File.Exists(file) ? new ArtSheet(XElement.Load(file), SharedAbove(name)) : null;
    });

    ArtSheet? SharedAbove(string name)
    {
        var folders = name.Split('/')[..^1];
        return Enumerable.Range(0, folders.Length + 1).Reverse()
            .Select(depth => string.Join('/', [.. folders[..depth], SharedSheet]))
            .Where(candidate => candidate != name)
            .Select(Sheet)
            .FirstOrDefault(sheet => sheet is not null);
    }
}

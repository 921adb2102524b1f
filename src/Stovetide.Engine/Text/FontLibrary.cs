using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Stovetide.Engine;

/// <summary>The game's typeface, and the system's for the scripts that it lacks.</summary>
public sealed class FontLibrary
{
    readonly Lazy<SKTypeface> inter = new(() => ReadPackedFont("Inter-Bold.ttf"));
    readonly ConcurrentDictionary<(int, string), Glyph> glyphs = new();

    public SKTypeface Typeface => inter.Value;

    /// <summary>
    /// A character's glyph in text of that language, with its advance at size 1. Id 0 means that no font has it.
    /// </summary>
    internal Glyph GlyphOf(int codePoint, string language) =>
        glyphs.GetOrAdd((codePoint, language), static (key, fonts) => fonts.Look(key.Item1, key.Item2), this);

    Glyph Look(int codePoint, string language)
    {
        const float measuringSize = 1000;
        var face = inter.Value;
        using var font = new SKFont(face, measuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        if (font.GetGlyph(codePoint) == 0 && SystemFonts.Having(codePoint, language) is { } fallback)
            font.Typeface = face = fallback;
        var id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.GetGlyphWidths([id])[0] / measuringSize);
    }

    // The package keeps its files in one resource: the index's length, a version and a count, then a path, an offset
    // and a size for each file. Offsets count from the end of the index.
    static SKTypeface ReadPackedFont(string fileName)
    {
        var package = Assembly.Load(File.ReadAllBytes(Path.Combine(ProgramFiles.Folder, "fonts", "inter.pack")));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = filesStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        }
        throw new FileNotFoundException(fileName);
    }
}

readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

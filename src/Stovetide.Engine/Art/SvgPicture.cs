/*
 * Draws one symbol of an art sheet: bounds and slice are read once at construction, but the symbol
 * is extracted and parsed again on every paint.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Stovetide.Engine;

/// <summary>A symbol of an art sheet. Its view box is its bounds, and "data-slice" gives its borders: left, top, right, bottom.</summary>
sealed class SvgPicture(string name, ArtSheet sheet, XElement symbol) : Picture(name, ReadBounds(symbol), ReadSlice(symbol))
{
    protected override void Paint(SKCanvas canvas)
    {
        // Owns the parsed picture, so it must live until the canvas has drawn it.
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(sheet.Extract(symbol)) ?? throw new InvalidDataException("it is not valid SVG"));
    }

    /// <summary>
    /// SVG's y runs down and the box's runs up: "0 -10 20 30" gives y = 10 - 30 = -20, the lower
    /// edge.
    /// </summary>
    static Box ReadBounds(XElement symbol) => Numbers(symbol, "viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
        ? new Box(x, -y - height, width, height)
        : throw new InvalidDataException($"the symbol \"{symbol.Attribute("id")?.Value}\" has no viewBox");

    /// <summary>
    /// Any count but four yields no borders rather than an error.
    /// </summary>
    static Insets ReadSlice(XElement symbol) =>
        Numbers(symbol, "data-slice") is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : default;

    /// <summary>
    /// A missing attribute gives an empty array, which neither caller's pattern matches.
    /// </summary>
    static float[] Numbers(XElement symbol, string attribute) =>
        [.. (symbol.Attribute(attribute)?.Value ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];
}

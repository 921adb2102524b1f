using System.Diagnostics;
using SkiaSharp;

#pragma warning disable RS0030 // A bench times frames by the real clock.

namespace Stovetide.Tools;

/// <summary>
/// The least a frame of that much could cost: a bare loop that draws as many sprites, over as many pixels, and as many texts,
/// through the same drawing library on the same surface, with no game around it. A frame of it follows each of the game's,
/// so that both meet the same load on a shared machine.
/// </summary>
sealed class Floor : IDisposable
{
    const string Sheet = "kit/icons";
    const int Kinds = 12;
    const int SideStep = 8;
    const float FontSize = 28;
    const string Words = "Table 7: 2 x Pancakes";

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Picture[] pictures = [.. ShippedContent.Instance.Art.PicturesOf(Sheet).Take(Kinds)];
    readonly Dictionary<int, SKImage[]> rasters = [];
    readonly SKTextBlob text;
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKPaint ink = new() { IsAntialias = true, Color = new SKColor(0x5a, 0x30, 0x18) };
    readonly Random random = new(1);

    public Floor()
    {
        using var font = new SKFont(ShippedContent.Instance.Fonts.Typeface, FontSize);
        text = SKTextBlob.Create(Words, font)!;
    }

    /// <summary>Draws one frame like <paramref name="drawn"/>, and tells how long it took.</summary>
    public TimeSpan Frame(BenchWindow window, Renderer.DrawnCount drawn)
    {
        // Like the game's, the sprites are rasters of just the size shown, placed on whole pixels.
        var side = SideStep * Math.Max(1, (int)MathF.Round(MathF.Sqrt(drawn.SpritePixels / Math.Max(1, drawn.Sprites)) / SideStep));
        var sprites = RastersOf(side);
        var size = window.Size;

        var start = Stopwatch.GetTimestamp();
        var canvas = window.Begin();
        canvas.Clear(SKColors.Teal);
        for (var sprite = 0; sprite < drawn.Sprites; sprite++)
        {
            var (x, y) = (random.Next(Math.Max(1, size.Width - side)), random.Next(Math.Max(1, size.Height - side)));
            canvas.DrawImage(sprites[sprite % sprites.Length], SKRect.Create(x, y, side, side), Smooth, paint);
        }
        for (var label = 0; label < drawn.Texts; label++)
            canvas.DrawText(text, random.NextSingle() * size.Width * 0.8f, random.NextSingle() * size.Height, ink);
        window.Present();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose()
    {
        foreach (var image in rasters.Values.SelectMany(images => images))
            image.Dispose();
        text.Dispose();
        paint.Dispose();
        ink.Dispose();
    }

    SKImage[] RastersOf(int side)
    {
        if (!rasters.TryGetValue(side, out var images))
            rasters[side] = images = [.. pictures.Select(picture => picture.Rasterise(side, side))];
        return images;
    }
}

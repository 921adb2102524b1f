using System.Diagnostics;
using SkiaSharp;

namespace Stovetide.Tools;

/// <summary>
/// The least a frame of that much could cost: a bare loop that draws as many sprites, over as many pixels, and as many texts,
/// through the same drawing library on the same surface, with no game around it.
/// </summary>
sealed class Floor : IDisposable
{
    const string Sheet = "kit/icons";
    const int Kinds = 12;
    const int RasterSide = 128;
    const float FontSize = 28;
    const string Words = "Table 7: 2 x Pancakes";

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKImage[] sprites;
    readonly SKTextBlob text;
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKPaint ink = new() { IsAntialias = true, Color = new SKColor(0x5a, 0x30, 0x18) };

    public Floor()
    {
        sprites = [.. ShippedContent.Instance.Art.PicturesOf(Sheet).Take(Kinds).Select(picture => picture.Rasterise(RasterSide, RasterSide))];
        using var font = new SKFont(ShippedContent.Instance.Fonts.Typeface, FontSize);
        text = SKTextBlob.Create(Words, font)!;
    }

    /// <summary>Draws that many frames like <paramref name="drawn"/>, and gives their times.</summary>
    public FrameTimes Measure(BenchWindow window, Renderer.DrawnCount drawn, int frames)
    {
        var times = new FrameTimes();
        var size = window.Size;
        var side = drawn.Sprites > 0 ? MathF.Sqrt(drawn.SpritePixels / drawn.Sprites) : 0;
        var random = new Random(1);
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            var canvas = window.Begin();
            canvas.Clear(SKColors.Teal);
            for (var sprite = 0; sprite < drawn.Sprites; sprite++)
            {
                var (x, y) = (random.NextSingle() * (size.Width - side), random.NextSingle() * (size.Height - side));
                canvas.DrawImage(sprites[sprite % sprites.Length], SKRect.Create(x, y, side, side), Smooth, paint);
            }
            for (var label = 0; label < drawn.Texts; label++)
                canvas.DrawText(text, random.NextSingle() * size.Width * 0.8f, random.NextSingle() * size.Height, ink);
            window.Present();
            times.Add(Stopwatch.GetElapsedTime(start));
        }
        return times;
    }

    public void Dispose()
    {
        Array.ForEach(sprites, sprite => sprite.Dispose());
        text.Dispose();
        paint.Dispose();
        ink.Dispose();
    }
}

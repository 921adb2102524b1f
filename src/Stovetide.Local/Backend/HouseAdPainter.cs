using System.Collections.Concurrent;
using SkiaSharp;
using Stovetide.Game.Sdk;

namespace Stovetide.Local;

/// <summary>Makes the house ads' files from the art folder, each once in a process and language.</summary>
static class HouseAdPainter
{
    // Painted under the game's name, in the player's language.
    const string DisclaimerKey = "standin_ad_label";
    const int IconSide = 188;
    const int PosterWidth = 1600;
    const int PosterHeight = 900;

    // The band of a poster that is left free for the game's name, as a share of its height from the top.
    const float TitleLine = 0.14f;

    static readonly SKColor Ink = new(0x5a, 0x30, 0x18);
    static readonly ConcurrentDictionary<(string Game, SKSizeI Size, string Disclaimer), byte[]> Painted = new();

    public static byte[] Png(string game, string title, OrbAdsType type) =>
        Painted.GetOrAdd((game, SizeOf(type), Texts.Get(DisclaimerKey)), key =>
        {
            var art = World.Current.Content.Art;
            return type == OrbAdsType.Icon
                ? BitmapPicture.EncodePng(art.Find($"events/ads/{game}-icon")!, IconSide, IconSide)
                : Poster(art.Find($"events/ads/{game}")!, title, key.Disclaimer, key.Size);
        });

    static SKSizeI SizeOf(OrbAdsType type) => type switch
    {
        OrbAdsType.Icon => new(IconSide, IconSide),
        OrbAdsType.Banner => new(960, 200),
        OrbAdsType.Square => new(600, 600),
        OrbAdsType.AdFullPortrait or OrbAdsType.VideoAdPortrait => new(608, 1080),
        _ => new(PosterWidth, PosterHeight),
    };

    // The picture covers the creative from the top down, so every shape keeps the sky that the name stands in.
    static byte[] Poster(Picture picture, string title, string disclaimer, SKSizeI size)
    {
        var scale = Math.Max((float)size.Width / PosterWidth, (float)size.Height / PosterHeight);
        using var scene = picture.Rasterise((int)MathF.Ceiling(PosterWidth * scale), (int)MathF.Ceiling(PosterHeight * scale));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.DrawImage(scene, (size.Width - scene.Width) / 2, 0, SKSamplingOptions.Default);

        var titleSize = Math.Min(scene.Height * 0.14f, size.Width * 0.125f);
        var baseline = scene.Height * TitleLine + titleSize * 0.36f;
        Letter(surface.Canvas, title, titleSize, new SKPoint(size.Width / 2f, baseline));
        Letter(surface.Canvas, disclaimer, titleSize * 0.3f, new SKPoint(size.Width / 2f, baseline + titleSize * 0.55f));

        using var image = surface.Snapshot();
        return BitmapPicture.EncodePng(image);
    }

    static void Letter(SKCanvas canvas, string text, float height, SKPoint baseline)
    {
        using var font = new SKFont(FaceFor(text), height);
        using var outline = new SKPaint { Color = Ink, IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        outline.StrokeWidth = height / 5;
        foreach (var paint in (SKPaint[])[outline, fill])
            canvas.DrawText(text, baseline, SKTextAlign.Center, font, paint);
    }

    // The game's own typeface, or the system's for a script that it lacks, as Japanese.
    static SKTypeface FaceFor(string text)
    {
        var own = World.Current.Content.Fonts.Typeface;
        var lacking = text.EnumerateRunes().FirstOrDefault(letter => !SystemFonts.Has(own, letter.Value));
        return lacking.Value == 0 ? own : SystemFonts.Having(lacking.Value, World.Current.Texts.Language) ?? own;
    }
}

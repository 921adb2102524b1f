using SkiaSharp;

namespace Stovetide.Engine;

/// <summary>A picture decoded from a PNG or the like, one pixel to the unit, centred on its origin.</summary>
public sealed class BitmapPicture : Picture
{
    const int LongestSide = 4096;

    readonly SKImage image;

    BitmapPicture(string name, SKImage image) : base(name, Box.Around(default, new Vector2(image.Width, image.Height))) => this.image = image;

    /// <summary>Null when the bytes are no picture, or an unreasonably large one.</summary>
    public static BitmapPicture? Decode(string name, byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { Width: <= LongestSide, Height: <= LongestSide } image ? new BitmapPicture(name, image) : null;

    public static byte[] EncodePng(SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static byte[] EncodePng(Picture picture, int width, int height)
    {
        using var image = picture.Rasterise(width, height);
        return EncodePng(image);
    }

    protected override void Paint(SKCanvas canvas) => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell));
}

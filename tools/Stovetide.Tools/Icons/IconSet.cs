using System.Buffers.Binary;

namespace Stovetide.Tools;

/// <summary>Icon containers that hold one PNG for each size, as both Windows and macOS accept them.</summary>
static class IconSet
{
    public readonly record struct Entry(string Type, int Side);

    /// <summary>
    /// Windows' icon file, all numbers little-endian: a 6-byte header (0, type 1, count), a 16-byte entry for each
    /// image (width and height, where 0 means 256, colours, reserved, planes, bits a pixel, size, offset), then the images.
    /// </summary>
    public static byte[] Ico(IReadOnlyList<(int Side, byte[] Png)> images)
    {
        const int headerBytes = 6, entryBytes = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        var offset = headerBytes + entryBytes * images.Count;
        foreach (var (side, png) in images)
        {
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in images)
            writer.Write(png);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>
    /// macOS's icon set, all numbers big-endian: "icns" and the file's length, then for each image its four-letter
    /// type, its length with these 8 bytes, and the PNG.
    /// </summary>
    public static byte[] Icns(IReadOnlyList<(Entry Entry, byte[] Png)> images)
    {
        const int headBytes = 8;
        var length = headBytes + images.Sum(image => headBytes + image.Png.Length);
        var file = new byte[length];
        Head("icns", length, file.AsSpan());
        var at = headBytes;
        foreach (var (entry, png) in images)
        {
            Head(entry.Type, headBytes + png.Length, file.AsSpan(at));
            png.CopyTo(file, at + headBytes);
            at += headBytes + png.Length;
        }
        return file;
    }

    static void Head(string type, int length, Span<byte> to)
    {
        for (var i = 0; i < 4; i++)
            to[i] = (byte)type[i];
        BinaryPrimitives.WriteInt32BigEndian(to[4..], length);
    }
}

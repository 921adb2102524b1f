using System.Text;

namespace Stovetide.Game;

/// <summary>
/// The save file: a fixed header, the length of the JSON text in 7-bit groups, the text in UTF-8, and an end byte.
/// </summary>
public static class SaveFile
{
    public const string Name = "data.dat";

    const byte EndRecord = 0x0B;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static ReadOnlySpan<byte> Header => [0x00, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 0x06, 1, 0, 0, 0];

    public static byte[] Encode(string json)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        writer.Write(Header);
        writer.Write(json);
        writer.Write(EndRecord);
        return stream.ToArray();
    }

    /// <summary>The text in the bytes, or null when they are not a save. Anything after the end byte is ignored.</summary>
    public static string? Decode(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith(Header))
            return null;
        using var reader = new BinaryReader(new MemoryStream(bytes) { Position = Header.Length });
        try
        {
            var length = reader.Read7BitEncodedInt();
            var start = (int)reader.BaseStream.Position;
            var isWhole = length >= 0 && length < bytes.Length - start && bytes[start + length] == EndRecord;
            return isWhole ? StrictUtf8.GetString(bytes, start, length) : null;
        }
        catch (Exception failure) when (failure is EndOfStreamException or FormatException or DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>All or nothing; the save before stays as the backup.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    public static void Write(GameData record) => Files.Write(Name, Encode(FieldJson.Write(record)), WriteOptions.KeepBackup);

    /// <summary>
    /// The newest good save, or null when there is none. A damaged file is set aside on the way, and its new name added to
    /// <paramref name="setAside"/>.
    /// </summary>
    public static GameData? Read(ICollection<string>? setAside = null) =>
        ReadOrSetAside(Name, setAside) ?? ReadOrSetAside(FileStore.BackupOf(Name), setAside);

    static GameData? ReadOrSetAside(string name, ICollection<string>? setAside)
    {
        try
        {
            if (Files.Read(name) is not { } bytes)
                return null;
            if (FieldJson.TryRead(Decode(bytes), out GameData? record) && record.IsComplete)
                return record;
        }
        catch (IOException failure)
        {
            Log.Error(failure.Message);
        }
        try
        {
            var aside = Files.SetAside(name);
            setAside?.Add(aside);
            Log.Error($"The save {name} could not be read, and was set aside as {aside}.");
        }
        catch (IOException failure)
        {
            // Left where it is; a folder that refuses the rename refuses a new save over it too.
            Log.Error($"The save {name} could not be read, nor set aside: {failure.Message}");
        }
        return null;
    }
}

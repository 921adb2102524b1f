// The build compiles this task for itself against .NET Standard, so it keeps to what that offers.
// Writes the resources of the Windows program as a compiled resource file: its icons, its manifest and its version
// information. The compiler's own version block names the library that the program file starts, so it is replaced.
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using System.Xml.Linq;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

public sealed class WindowsResources : Task
{
    // Resource types, and the ids that Windows looks for.
    const ushort IconType = 3, IconGroupType = 14, VersionType = 16, ManifestType = 24;
    const ushort ApplicationIconId = 32512, ProcessManifestId = 1, VersionId = 1;
    // Neutral language; strings in UTF-16.
    const ushort Language = 0;
    const string StringTable = "000004b0";
    const uint Translation = 0x04b00000;

    [Required] public string Icon { get; set; } = "";
    [Required] public string ManifestFile { get; set; } = "";
    [Required] public string Version { get; set; } = "";
    [Required] public string FileName { get; set; } = "";
    [Required] public string Product { get; set; } = "";
    [Required] public string Company { get; set; } = "";
    [Required] public string Copyright { get; set; } = "";
    [Required] public string Output { get; set; } = "";

    public override bool Execute()
    {
        using var file = new MemoryStream();
        using var res = new BinaryWriter(file);
        // A resource file opens with an empty entry, by which readers know it for one.
        Entry(res, 0, 0, Array.Empty<byte>());
        var icons = Icons(File.ReadAllBytes(Icon));
        for (var i = 0; i < icons.Count; i++)
            Entry(res, IconType, (ushort)(i + 1), icons[i].Image);
        Entry(res, IconGroupType, ApplicationIconId, IconGroup(icons));
        Entry(res, ManifestType, ProcessManifestId, Manifest());
        Entry(res, VersionType, VersionId, VersionInfo());
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(Output)));
        File.WriteAllBytes(Output, file.ToArray());
        return true;
    }

    static void Entry(BinaryWriter res, ushort type, ushort name, byte[] data)
    {
        const int headerSize = 32;
        const ushort movable = 0x30;
        res.Write(data.Length);
        res.Write(headerSize);
        res.Write((ushort)0xFFFF); res.Write(type);
        res.Write((ushort)0xFFFF); res.Write(name);
        res.Write(0); // data version
        res.Write(type == 0 ? (ushort)0 : movable);
        res.Write(Language);
        res.Write(0); // version
        res.Write(0); // characteristics
        res.Write(data);
        Align(res);
    }

    sealed class IconImage
    {
        public IconImage(byte[] directory, byte[] image) => (Directory, Image) = (directory, image);
        public byte[] Directory { get; }
        public byte[] Image { get; }
    }

    // An .ico file is a header, a 16-byte entry for each image that ends in the image's offset, then the images.
    static List<IconImage> Icons(byte[] ico)
    {
        var count = BitConverter.ToUInt16(ico, 4);
        return Enumerable.Range(0, count).Select(i =>
        {
            var entry = 6 + 16 * i;
            var size = BitConverter.ToInt32(ico, entry + 8);
            var offset = BitConverter.ToInt32(ico, entry + 12);
            return new IconImage(ico.Skip(entry).Take(12).ToArray(), ico.Skip(offset).Take(size).ToArray());
        }).ToList();
    }

    // The group is the .ico's header with each entry's offset replaced by the id of its image.
    static byte[] IconGroup(List<IconImage> icons)
    {
        using var group = new MemoryStream();
        using var writer = new BinaryWriter(group);
        writer.Write((ushort)0); writer.Write((ushort)1); writer.Write((ushort)icons.Count);
        for (var i = 0; i < icons.Count; i++)
        {
            writer.Write(icons[i].Directory);
            writer.Write((ushort)(i + 1));
        }
        return group.ToArray();
    }

    // The manifest names the program with a version of four numbers.
    byte[] Manifest()
    {
        var manifest = XDocument.Load(ManifestFile);
        XNamespace assembly = "urn:schemas-microsoft-com:asm.v1";
        manifest.Root.Element(assembly + "assemblyIdentity").SetAttributeValue("version", string.Join(".", VersionNumbers()));
        using var text = new MemoryStream();
        manifest.Save(text);
        return text.ToArray();
    }

    ushort[] VersionNumbers() => (Version.Split('-', '+')[0] + ".0.0.0").Split('.').Take(4).Select(ushort.Parse).ToArray();

    byte[] VersionInfo()
    {
        var parts = VersionNumbers();
        var numbers = string.Join(".", parts);
        using var fixedInfo = new MemoryStream();
        using (var writer = new BinaryWriter(fixedInfo, Encoding.Unicode, leaveOpen: true))
        {
            uint high = (uint)(parts[0] << 16 | parts[1]), low = (uint)(parts[2] << 16 | parts[3]);
            writer.Write(0xFEEF04BDu); writer.Write(0x00010000u);
            writer.Write(high); writer.Write(low); writer.Write(high); writer.Write(low);
            writer.Write(0x3Fu); writer.Write(0u); // flags: the mask, and none set
            writer.Write(0x4u); // for 32- and 64-bit Windows
            writer.Write(0x1u); // a program
            writer.Write(0u); writer.Write(0u); writer.Write(0u);
        }
        var strings = new Dictionary<string, string>
        {
            ["CompanyName"] = Company,
            ["FileDescription"] = Product,
            ["FileVersion"] = numbers,
            ["InternalName"] = Path.GetFileNameWithoutExtension(FileName),
            ["LegalCopyright"] = Copyright,
            ["OriginalFilename"] = FileName,
            ["ProductName"] = Product,
            ["ProductVersion"] = Version,
        };
        var table = Block(StringTable, null, strings.Select(pair => Block(pair.Key, pair.Value, new List<byte[]>())).ToList());
        var variables = Block("Translation", BitConverter.GetBytes(Translation), new List<byte[]>());
        return Block("VS_VERSION_INFO", fixedInfo.ToArray(), new List<byte[]>
        {
            Block("StringFileInfo", null, new List<byte[]> { table }),
            Block("VarFileInfo", null, new List<byte[]> { variables }),
        });
    }

    // A version block: its length, its value's length (in characters for text), whether the value is text, its key,
    // its value and its children, each part starting on a 4-byte boundary.
    static byte[] Block(string key, object value, List<byte[]> children)
    {
        using var block = new MemoryStream();
        using var writer = new BinaryWriter(block);
        var text = value as string;
        var bytes = text is not null ? Encoding.Unicode.GetBytes(text + "\0") : value as byte[] ?? Array.Empty<byte>();
        writer.Write((ushort)0);
        writer.Write((ushort)(text is not null ? text.Length + 1 : bytes.Length));
        var isText = value is not byte[];
        writer.Write((ushort)(isText ? 1 : 0));
        writer.Write(Encoding.Unicode.GetBytes(key + "\0"));
        Align(writer);
        writer.Write(bytes);
        foreach (var child in children)
        {
            Align(writer);
            writer.Write(child);
        }
        writer.Seek(0, SeekOrigin.Begin);
        writer.Write((ushort)block.Length);
        return block.ToArray();
    }

    static void Align(BinaryWriter writer)
    {
        while (writer.BaseStream.Position % 4 != 0)
            writer.Write((byte)0);
    }
}

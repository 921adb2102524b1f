using System.Text;

namespace Stovetide.Tests;

/// <summary>The save file against one put together by hand, so that the reader and the writer cannot agree on a mistake.</summary>
public class SaveFixtureTests
{
    // Stream header, root id 1, header id -1, version 1.0, then a text record with object id 1.
    const string Header = "00" + "01000000" + "FFFFFFFF" + "01000000" + "00000000" + "06" + "01000000";

    static DataController Data => DataController.Instance;

    [Fact]
    public void AHandMadeSaveIsReadWhateverFollowsItsEndAndWrittenBackByteForByte()
    {
        var text = Encoding.UTF8.GetBytes(Compact(Fixture("data.json")));
        byte[] file = [.. Convert.FromHexString(Header), .. LengthPrefix(text.Length), .. text, 0x0B];
        using var driver = Driver.WithData(TinyGame.Options());
        Files.Write(SaveFile.Name, [.. file, .. "the tail of an older, longer save"u8]);

        Data.LoadLocalData();

        var record = Data.GetGameData();
        Assert.Equal(
            ("Marina \"Tide\" Søndergaard", 56789, 639027012345678901L, 851234567.25, 600, 851299100.75),
            (record.playerName, record.gold, record.SaveTime, record.energyTimeStamp, record.itemStates[2].time,
                record.itemStates[2].timeStamp));
        Assert.Equal((2, 851234100, true, 2), (Data.GetMachineLevel(100), record.machineStates[0].timeStamp,
            record.machineStates[0].isUpgrading, Data.GetLevelState(1, 2)));
        Assert.Equal([1], record.SSEventGameData.XmasGiftData.ListGiftProgress);
        Assert.Null(Files.Read("data.dat.damaged"));

        Data.SaveData(record);
        Assert.Equal(Convert.ToHexString(file), Convert.ToHexString(Files.Read(SaveFile.Name)!));
    }

    static string Fixture(string name)
    {
        using var stream = typeof(SaveFixtureTests).Assembly.GetManifestResourceStream(name)!;
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>The text without the blanks and line breaks that stand between its tokens.</summary>
    static string Compact(string json)
    {
        var compact = new StringBuilder();
        var (inText, escaped) = (false, false);
        foreach (var c in json)
        {
            if (inText)
                (inText, escaped) = (escaped || c != '"', !escaped && c == '\\');
            else if (c == '"')
                inText = true;
            else if (char.IsWhiteSpace(c))
                continue;
            compact.Append(c);
        }
        return compact.ToString();
    }

    /// <summary>Seven bits a byte, the lowest first; the high bit says that another byte follows.</summary>
    static byte[] LengthPrefix(int length)
    {
        var bytes = new List<byte>();
        for (; length >= 0x80; length >>= 7)
            bytes.Add((byte)(length | 0x80));
        bytes.Add((byte)length);
        return [.. bytes];
    }
}

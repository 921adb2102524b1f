/*
 * Keeps the watch records of the rewarded videos in a file, encoded as JSON through SaveFile.
 * LoadAdsData either takes over a file that Parse accepts or starts new records from the current
 * settings and writes them at once. Failures the methods expect are logged, and play goes on with
 * the records in memory.
 */
using System.Text.Json;

namespace Stovetide.Game;

public sealed partial class AdsController
{
    public const string FileName = "ads_data.dat";

    public AdsDataCollection adsDataCollection { get; private set; } = new();

    void LoadAdsData()
    {
        try
        {
            if (Files.Read(FileName) is { } bytes)
            {
                adsDataCollection = Parse(bytes);
                return;
            }
        }
        catch (Exception failure) when (failure is InvalidDataException or JsonException or IOException)
        {
            // The bad file is moved away before SaveAdsData writes under the same name, so its
            // content is not overwritten.
            Log.Error($"{FileName} could not be read, and was set aside as {Files.SetAside(FileName)}: {failure.Message}");
        }
        adsDataCollection = new AdsDataCollection(adsSettings);
        SaveAdsData();
    }

    void SaveAdsData()
    {
        try
        {
            Files.Write(FileName, SaveFile.Encode(FieldJson.Write(adsDataCollection)));
        }
        catch (IOException failure)
        {
            Log.Error($"{FileName} could not be written: {failure.Message}");
        }
    }

    static AdsDataCollection Parse(byte[] bytes)
    {
        var json = SaveFile.Decode(bytes) ?? throw new InvalidDataException("It holds no text.");
        var saved = FieldJson.Read<AdsDataCollection>(json);
        // A null record would fail later in every lookup by name, so it rejects the whole file; an
        // empty array is accepted.
        var isWhole = saved.adsCollection?.All(record => record is not null) ?? false;
        return isWhole ? saved : throw new InvalidDataException("A record is missing.");
    }
}

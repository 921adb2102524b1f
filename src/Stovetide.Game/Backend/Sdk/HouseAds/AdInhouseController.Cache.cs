/*
 * Fills the house ad slots and keeps their files on disk. After a login FetchConfig tidies the
 * folder, restores the saved slots and requests the kinds that are missing. LoadAds passes each
 * item of a campaign to Take, which fills the slot at once if the creative is available and
 * otherwise downloads it for Keep to store. The slots live in adsStore, which Keep also saves to
 * Prefs under KeyData.
 */
using System.Text.Json;

namespace Stovetide.Game.Sdk;

public sealed partial class AdInhouseController
{
    public const string AdsFolder = "adinhouse";
    public const string KeyData = "orb_ads_inhouse";

    const int DownloadSeconds = 60;

    OrbAdsStore adsStore = new();

    /// <summary>Empties the folder once it holds that many files.</summary>
    public static void RemoveFile(string folder, int limit)
    {
        try
        {
            // It is all or nothing: with a limit of 20, 19 files stay and 20 are all deleted.
            // ToList makes a copy first, so deleting cannot disturb the list being walked.
            if (Files.List(folder) is var files && files.Count >= limit)
                files.ToList().ForEach(Files.Delete);
        }
        catch (IOException failure)
        {
            Log.Warning($"The house ads' folder could not be emptied: {failure.Message}");
        }
    }

    /// <summary>Empties the kind's slot, and asks for a new campaign. Its items go to the slots of their own kinds.</summary>
    public void LoadAds(OrbAdsType type)
    {
        // Emptied before the request, so the old creative is not handed out again while the new
        // one is on its way.
        adsStore.Set(type, null);
        OrbAds.LoadAds(type, campaign =>
        {
            // A missing campaign or list gives no items, and OfType also drops null entries; the
            // loop body can therefore rely on campaign.
            foreach (var item in campaign?.ads?.OfType<AdsItem>() ?? [])
                Take(campaign!.id, item);
        });
    }

    void FetchConfig() => OrbAds.GetConfig(config =>
    {
        // The folder is emptied before the slots are restored and checked, so the check below sees
        // which creatives are still available after the deletion.
        RemoveFile(AdsFolder, config.fileLimitCount);
        LoadOrbAdsData();
        if (!config.enableFirstRequestAds)
            return;
        foreach (var type in (OrbAdsType[])[OrbAdsType.Icon, PictureKind, VideoKind])
        {
            if (GetAdsData(type) is null)
                LoadAds(type);
        }
    });

    void Take(string campaignId, AdsItem item)
    {
        // The name comes from the server's reply and becomes part of a path below, so it is
        // checked before the path is built.
        if (item.name is null || !FileStore.IsPlainName(item.name))
        {
            Log.Warning("A house ad whose name is no plain file name was left out.");
            return;
        }
        var creative = new OrbAdsData
        {
            id = campaignId,
            type = item.type,
            fileName = item.name,
            urlRedirect = item.installLink,
            filePath = $"{AdsFolder}/{item.name}",
        };
        if (creative.IsAvailable)
            adsStore.Set(creative.type, creative);
        else if (Utils.IsWebAddress(item.url))
            StartRoutine(HttpReply.Await(() => new HttpRequestMessage(HttpMethod.Get, item.url),
                DownloadSeconds, reply => Keep(creative, reply)));
        else
            Log.Warning("A house ad whose file has no web address was left out.");
    }

    void Keep(OrbAdsData creative, HttpReply download)
    {
        if (download.Error is not null)
        {
            Log.Error(download.Error);
            return;
        }
        // A redirect that was not followed, or an empty reply, is no picture: kept, it would count as one downloaded.
        if (download.Status is < 200 or > 299 || download.Body.Length == 0)
        {
            Log.Warning($"A house ad's download brought no picture (HTTP {download.Status}, {download.Body.Length} bytes).");
            return;
        }
        try
        {
            // The file is written before the slot is filled, so a failed write leaves no slot that
            // points to a missing picture.
            Files.Write(creative.GetAdsPath(), download.Body);
        }
        catch (IOException failure)
        {
            Log.Warning($"A house ad could not be kept: {failure.Message}");
            return;
        }
        adsStore.Set(creative.type, creative);
        Prefs.SetString(KeyData, FieldJson.Write(adsStore));
    }

    void LoadOrbAdsData()
    {
        try
        {
            // With nothing saved, or with JSON that cannot be read, the current store stays in
            // use.
            if (Prefs.GetString(KeyData) is { Length: > 0 } json)
                adsStore = FieldJson.Read<OrbAdsStore>(json);
        }
        catch (JsonException failure)
        {
            Log.Error(failure.Message);
        }
    }
}

/*
 * Times the ads shown at launch and on returning to the game, while AppOpenAdManager loads and
 * shows them. Init reads the settings, starts the routine for the first ad and sets a time limit,
 * after which overload lets loading go on regardless. Later returns come through OnForeground,
 * where flags set by other code each use up one return before an ad is considered.
 */
namespace Stovetide.Game;

/// <summary>Decides whether an ad greets the player at the start of the game, and on each return to it.</summary>
public sealed class AppOpen : RunService<AppOpen>
{
    const float Beat = 0.1f;
    const float GiveUpSeconds = 5;
    const float QuietSeconds = 5;

    OpenAdsData appOpenAdsData = new();
    bool inited;
    bool canShowOpenAds = true;
    bool isNotOpenGame;

    // Each of these three spares the player the ad of one return.
    public bool isJustAdsFull { get; set; }
    public bool isJustIAP { get; set; }
    public bool isJustOutByGame { get; set; }

    /// <summary>The run's first ad has been decided, so loading may go on.</summary>
    public bool overload { get; private set; }

    /// <summary>The run's first ad is on screen, and loading waits for it.</summary>
    public bool firstOpenAds { get; set; }

    static bool IsOnline => Shared.Get<INetwork>().IsReachable;
    static AppOpenAdManager Manager => AppOpenAdManager.Instance;

    public void Init()
    {
        // The settings must be read before the routine starts, as it judges the player by them.
        _Init();
        StartRoutine(ShowFirstAd());
        AfterReal(GiveUpSeconds, () => overload = true);
    }

    public void _Init()
    {
        if (FieldJson.TryRead<OpenAdsData>(RemoteServiceController.InstanceOrNull?.GetOpenAdsData(), out var data))
            appOpenAdsData = data;
        // Set even when no remote settings could be read; the defaults then stay in force.
        inited = true;
    }

    /// <summary>
    /// The stored class counts from 0 and typeUser from 1, so a stored 0 needs a 1 in the list. A
    /// mode of 0 turns these ads off.
    /// </summary>
    public bool CheckCanShowOpenAdsData() =>
        IsOnline && appOpenAdsData.activeMode != 0 && HasComeFarEnough()
        && appOpenAdsData.typeUser?.Contains(Prefs.GetInt(PlayerClassifyController.ClassKey) + 1) == true;

    public void CountDownAfterIAP() => AfterReal(QuietSeconds, () => isJustIAP = false);

    public void CountDownAfterAdsFull()
    {
        isJustAdsFull = true;
        AfterReal(QuietSeconds, () => isJustAdsFull = false);
    }

    public void resetOpenAds(float seconds)
    {
        canShowOpenAds = false;
        AfterReal(seconds, () => canShowOpenAds = true);
    }

    /// <summary>Writes the default settings into the data folder, as a pattern for the remote value.</summary>
    public void CreateNormalDataFile()
    {
        Files.WriteText(nameof(OpenAdsData), FieldJson.Write(new OpenAdsData()));
        Log.Info($"Openads data {nameof(OpenAdsData)}");
    }

    /// <summary>
    /// The first call only marks the launch itself. After that one branch runs per return, so two
    /// raised flags spare two returns.
    /// </summary>
    protected override void OnForeground()
    {
        if (!isNotOpenGame)
            isNotOpenGame = true;
        else if (isJustAdsFull)
            isJustAdsFull = false;
        else if (isJustIAP)
            isJustIAP = false;
        else if (isJustOutByGame)
            isJustOutByGame = false;
        else if (!inited)
            _Init();
        else if (canShowOpenAds && CheckCanShowOpenAdsData())
            GreetReturn();
    }

    void GreetReturn()
    {
        // Blocks another greeting for 5 seconds, so quick switching in and out cannot start
        // several.
        resetOpenAds(QuietSeconds);
        AfterReal(Beat, () =>
        {
            // Asked again because the connection may have dropped during the short delay.
            if (!IsOnline)
                return;
            if (!Manager.IsAdAvailable)
                Manager.LoadAd();
            Manager.ShowAdIfAvailable(isFirst: false);
        });
    }

    IEnumerable<Wait> ShowFirstAd()
    {
        if (IsOnline)
        {
            yield return Wait.RealSeconds(Beat);
            Manager.LoadAd();
        }
        if (CheckCanShowOpenAdsData())
        {
            // Ends when the manager reports a result or the 5-second limit from Init sets
            // overload, whichever comes first.
            yield return Wait.Until(() => Manager.hasOpenAds != 0 || overload);
            if (!Manager.IsAdAvailable)
                yield break;
            Manager.ShowAdIfAvailable(isFirst: true);
            yield return Wait.RealSeconds(Beat);
            Log.Info("Open ads true ");
        }
        overload = true;
    }

    /// <summary>
    /// Chapters are compared before levels: against chapter 3, level 10, the text 3_12 and 4_1 pass
    /// but 3_9 does not. A missing or malformed value counts as not far enough.
    /// </summary>
    bool HasComeFarEnough() =>
        Prefs.GetString("MaxPassedLevel").Split('_') is [var first, var second, ..]
        && int.TryParse(first, out var chapter) && int.TryParse(second, out var level)
        && (chapter, level).CompareTo((appOpenAdsData.Chapter, appOpenAdsData.Level)) >= 0;

    void AfterReal(float seconds, Action action) => After(Wait.RealSeconds(seconds), action);
}

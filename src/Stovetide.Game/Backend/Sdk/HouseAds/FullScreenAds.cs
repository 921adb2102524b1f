namespace Stovetide.Game.Sdk;

/// <summary>A house ad over the whole screen, which can be closed once its countdown has run.</summary>
public abstract class FullScreenAd : Component
{
    public required Image adsImage;
    public required Button closeBtn;
    public required Text countDownText;
    public required Image countDownCircle;

    /// <summary>Holds the circle and the text.</summary>
    public required Node countDown;

    /// <summary>In real seconds.</summary>
    public required float waitTime;

    OrbAdsData? adsData;
    Action? onClose;

    public void OnClickAds()
    {
        if (adsData is null)
            return;
        adsData.Report(ActionAdsData.AdsActionType.Click);
        AdInhouseController.Instance?.OnClickAd(adsData);
    }

    public void OnClickClose()
    {
        if (adsData is not null)
            AdInhouseController.Instance?.OnCLoseAd(adsData);
        Node.SetActive(false);
        Node.Destroy();
        onClose?.Invoke();
    }

    /// <summary>The back key is no way round the countdown.</summary>
    public void OnBack()
    {
        if (closeBtn.Node.IsActive)
            OnClickClose();
    }

    /// <summary>Shows the view. It outlives a change of scene, so that its caller always hears of the close.</summary>
    public void Spawn(OrbAdsData? adsData, Action? onClose)
    {
        (this.adsData, this.onClose) = (adsData, onClose);
        Scenes.Persist(this);
    }

    protected override void OnCreated()
    {
        adsImage.Picture = adsData?.Decode();
        adsImage.SetActive(adsImage.Picture is not null);
        StartRoutine(CountDown());
    }

    protected virtual void OnCountedDown() { }

    IEnumerable<Wait> CountDown()
    {
        closeBtn.SetActive(false);
        for (var eslapseTime = 0f; eslapseTime < waitTime; eslapseTime++)
        {
            countDownText.Value = $"{(int)(waitTime - eslapseTime)}";
            countDownCircle.Fill = 1 - eslapseTime / waitTime;
            yield return Wait.RealSeconds(1);
        }
        countDown.SetActive(false);
        closeBtn.SetActive(true);
        OnCountedDown();
    }
}

public sealed class OrbInterstitialAds : FullScreenAd;

/// <summary>The rewarded house ad. Its film is a picture that the camera moves over.</summary>
public sealed class OrbVideoAds : FullScreenAd
{
    public required Button installBtn;

    Action? onUserEarnedReward;

    public void Spawn(OrbAdsData? adsData, Action? onUserEarnedReward, Action? onClose)
    {
        this.onUserEarnedReward = onUserEarnedReward;
        installBtn.SetActive(false);
        Spawn(adsData, onClose);
    }

    protected override void OnCountedDown()
    {
        installBtn.SetActive(true);
        onUserEarnedReward?.Invoke();
    }
}

namespace Stovetide.Tools;

// What a player does on the stand-ins' sheets, by real taps.
public sealed partial class Driver
{
    // Callers pay a moment after the video, and a popup then needs its closing time.
    const float SettleSeconds = 0.4f;

    /// <summary>Taps the button, if one is named, and sits through the video that follows.</summary>
    public void WatchVideo(string? button = null)
    {
        Open(AdCard.NodeName, button);
        Until(() => !Sees(AdCard.NodeName), AdCard.VideoSeconds + 1, "the video to end");
        Wait(SettleSeconds);
    }

    /// <summary>Taps the button, if one is named, and closes the ad that follows as soon as that can be done.</summary>
    public void CloseAd(string? button = null) => Answer(AdCard.NodeName, AdCard.CloseName, button);

    /// <summary>Taps the button, if one is named, and then Buy on the store's sheet.</summary>
    public void ConfirmPurchase(string? button = null) => Answer(LocalStore.SheetName, $"{LocalStore.SheetName}Yes", button);

    public void CancelPurchase(string? button = null) => Answer(LocalStore.SheetName, $"{LocalStore.SheetName}No", button);

    void Answer(string sheet, string choice, string? button)
    {
        Open(sheet, button);
        Wait(SettleSeconds);
        TapWhenReady(choice, 5);
        Wait(SettleSeconds);
    }

    void Open(string sheet, string? button)
    {
        if (button is not null)
            TapWhenReady(button, 5);
        Until(() => Sees(sheet), 5, sheet);
    }
}

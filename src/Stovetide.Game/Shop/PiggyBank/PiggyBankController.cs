/*
 * Decides in OnCreated whether the menu has a bank at all, then keeps its button in step with
 * PiggySavings. While the bank runs, Watch checks the deadline each second, and Show copies the
 * stored value to the badge, bar, timer and pig. A click opens the full or the filling pop-up, and
 * a purchase there comes back through OnBuyPiggyBank.
 */
namespace Stovetide.Game;

/// <summary>The piggy bank of the main menu: its button, its deadlines and its breaking.</summary>
public sealed class PiggyBankController : Component
{
    const int UnlockLevel = 6;
    const int ReminderLead = 1800;
    const float SmashLead = 0.04f;
    const float BreakSeconds = 3.5f;

    PiggyBank tier = new();

    public required SideButton piggyBtn { get; init; }
    public required Bar progress { get; init; }
    public required PiggyBankButtonControl buttonController { get; init; }

    /// <summary>The menu's chains offer the bank only while it is full.</summary>
    public bool CanShowPiggyFull { get; private set; }

    static MainMenuController Menu => MainMenuController.Instance;

    static bool IsUnlocked => LevelDataController.Instance.lastestPassedLevel is { chapter: 1, id: UnlockLevel }
        || DataController.Instance.GetLevelState(1, UnlockLevel) > 0;

    public void OnClickPiggyBtn() => OnClickPiggyBtnTUT(null);

    public void OnClickPiggyBtnTUT(Action? callBack)
    {
        if (PiggySavings.IsFull)
            PiggyBankPanelFullController.Spawn(PiggySavings.Capacity, Menu.cameraCanvas).callBack = callBack;
        else
            PiggyBankPanelController.Spawn(PiggySavings.Value, tier.minValue, PiggySavings.Capacity, callBack, Menu.cameraCanvas);
    }

    /// <summary>Pays first and celebrates afterwards, so that leaving the menu cannot cost the rubies.</summary>
    public void OnBuyPiggyBank(int amount)
    {
        PiggySavings.Break(amount);
        piggyBtn.SetActive(false);
        // The savings are empty by now, so this also clears CanShowPiggyFull, and the menu's
        // chains stop offering the bank.
        Show();
        StartRoutine(Smash(amount));
    }

    public void OnAddGemToPiggyButton() => buttonController.DisplayAddGemToPigggy();

    protected override void OnCreated()
    {
        if (!IsUnlocked || PiggySavings.IsBroken)
        {
            piggyBtn.SetActive(false);
            return;
        }

        // SetUp comes first, since it stores the tier's capacity and starts the clocks that Show,
        // Watch and the reminder read. A bank started just now is due its reminder in 86400 - 1800
        // = 84600 seconds.
        tier = PiggySavings.SetUp();
        Show();
        this.EachSecond(Watch);
        PushNotification.Instance
            .SetPushNotification("piggy_end", PiggySavings.PeriodLeft - ReminderLead, PushNotification.Channel_Sale_Id);
    }

    void Watch()
    {
        // A full bank is held to its two-hour wait and a filling one to its day. Past either, the
        // rubies are lost and a new day begins.
        if ((CanShowPiggyFull ? PiggySavings.FullWaitLeft : PiggySavings.PeriodLeft) < 0)
        {
            PiggySavings.Empty();
            Show();
        }
        if (CanShowPiggyFull)
            piggyBtn.Timer.Value = ToolHelper.GetTextTime(PiggySavings.FullWaitLeft);
    }

    void Show()
    {
        var canBuy = PiggySavings.Value >= tier.minValue;
        CanShowPiggyFull = PiggySavings.IsFull;
        piggyBtn.Badge.SetActive(canBuy);
        piggyBtn.Timer.SetActive(CanShowPiggyFull);
        progress.SetActive(!CanShowPiggyFull);
        progress.Value = (float)PiggySavings.Value / PiggySavings.Capacity;
        // Whole-number division rounds down: 119 of 120 reads 99%.
        progress.Caption.Value = $"{PiggySavings.Value * 100 / PiggySavings.Capacity}%";
        buttonController.Show(canBuy);
    }

    IEnumerable<Wait> Smash(int amount)
    {
        AudioController.Instance.PlaySfx(Sounds.PiggySmash);
        yield return Wait.Seconds(SmashLead);
        var show = PiggyBreakView.Build().Having(new Blocker()).AddTo(Menu.overlayCanvas);
        yield return Wait.Seconds(BreakSeconds);
        show.Destroy();
        Menu.IncreaseGem(Vector3.Zero, amount, isPaid: true);
    }
}

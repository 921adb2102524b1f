/*
 * Runs the menu button for the season's gift offers. On start it registers itself as the shared
 * instance and records the end of the gifts if their last date has passed. Within the dates it
 * shows the button, prepares the offers and ticks the timer once a second until time runs out.
 */
namespace Stovetide.Game;

/// <summary>The menu's button for the season's gifts, which run to dates of their own.</summary>
public sealed class SSEventController(SideButton goBtnBlack, Node cameraCanvas) : Component
{
    const string ResetKey = "ssevent_gift_box_reset";

    public static DateTime StartTime { get; } = new(2024, 2, 10);
    public static DateTime EndTime => SSEventDataController.EndTime;
    public static SSEventController Instance => Shared.Get<SSEventController>();

    /// <summary>Empty outside the gifts' dates.</summary>
    public List<GiftBoxElement> blackGiftData { get; private set; } = [];

    static SSEventGiftBoxData Record => DataController.Instance.XmasGiftData;

    /// <summary>
    /// Once IsEndEvent is set, turning the device's clock back does not bring the button back.
    /// </summary>
    public bool CanDisplayEvent() => !Record.IsEndEvent && Time.LocalNow > StartTime && Time.LocalNow < EndTime;

    public void OnShowBlackPanel(int index) => SSEventPanelView.Build().AddTo(cameraCanvas).Init(index, blackGiftData);

    protected override void OnStart()
    {
        Shared.Set(this);
        if (!Record.IsEndEvent && EndTime < Time.LocalNow)
        {
            Record.IsEndEvent = true;
            DataController.Instance.SaveData(true);
        }
        if (!CanDisplayEvent())
            return;
        goBtnBlack.SetActive(true);
        blackGiftData = ListGiftData.Prepare(Record, ResetKey);
        StartRoutine(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        // SecondsLeft drops the fraction, so 0.4 and -0.4 both give 0; the button hides once a
        // full second has passed.
        while (SSEventDataController.SecondsLeft() is >= 0 and var left)
        {
            goBtnBlack.Timer.Value = ToolHelper.GetTextTime(left);
            yield return Wait.RealSeconds(1);
        }
        goBtnBlack.SetActive(false);
    }
}

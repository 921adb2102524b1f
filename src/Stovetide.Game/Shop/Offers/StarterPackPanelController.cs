namespace Stovetide.Game;

/// <summary>The starter pack, as a pop-up or as a card of the shop.</summary>
public sealed class StarterPackPanelController : OfferPanel
{
    const string SeenKey = "lv1_6_1_starterpack";

    public required Node timer;

    protected override UIType Kind => anim is null ? UIType.none : UIType.StarterPackPanel;

    public override void OnClickClosePanel()
    {
        Scenes.Find<StarterPackController>()?.CalculateTimeAndDisplay();
        base.OnClickClosePanel();
    }

    protected override void OnEnabled()
    {
        var tutorials = Data.GetGameData().completedTutorialsString;
        if (!tutorials.Contains(SeenKey))
            tutorials.Add(SeenKey);
        APIController.Instance.FunnelLog(APIController.FTUE_NAME.LV1_5_1_UNLOCK_STARTERPACK);
        base.OnEnabled();
    }

    // Written as the whole seconds left drop, as the button beside it is, so that the two never disagree.
    protected override float SecondsToNextTick => ToolHelper.UntilNextSecond(Remaining);

    double Remaining => StarterPackController.EndOf(pack.id) - DataController.UtcStamp;

    protected override void ShowTimeLeft()
    {
        // Read each time, as the button beside it does, so that the two never disagree.
        var remaining = Remaining;
        timer.SetActive(remaining > 0);
        countDownText.Value = ToolHelper.GetTextTime(remaining);
    }

    protected override void Grant() => StarterPackController.OnClickBuyPack();
}

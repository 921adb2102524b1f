namespace Stovetide.Game;

/// <summary>A bubble by an icon, which the next press anywhere closes.</summary>
public sealed class TooltipController : Component
{
    public required Node tipPanel;
    public required Image icon;
    public required Text amountText;
    public required Text descriptionText;

    long openedAt;

    static LevelData Level => LevelDataController.Instance.currentLevel;

    /// <summary>
    /// Gives something a closed bubble below it: above, it would cover the header of the card that it explains.
    /// </summary>
    public static TooltipController AddTo(IHasNode subject)
    {
        var (icon, amount, words) =
            (Image.Of(null, 72), Label.Outlined("", 36).AtMost(110), Label.Body("", width: 340, size: 28));
        var bubble = Row(14, Column(0, icon, amount), words).Padded(new Insets(24, 18)).AtLeast(160, 100)
            .On(Frames.Bubble(tailSide: Align.Top)).Named("Tip").Pivoted(Align.Top).Anchored(Align.Bottom, 0, -22).Hidden()
            .AddTo(subject);
        return subject.Node.Add(new TooltipController
        {
            tipPanel = bubble.Node,
            icon = icon,
            amountText = amount,
            descriptionText = words,
        });
    }

    public void OnClickNormalTip() => Open(null, withIcon: false);

    public void InitWithMessage(string message) => Open(message, withIcon: false);

    public void OnClickObjectiveTips()
    {
        var target = Level.Objective();
        Open(Level.ObjectiveType() switch
        {
            ObjectiveTypes.Gold => Text.Key("tooltip_earn_coin", Label.Number(target)),
            ObjectiveTypes.Hearts => Text.Key("tooltip_earn_like", Label.Number(target)),
            ObjectiveTypes.Dishes => Text.Key("tooltip_earn_dish", Label.Number(target)),
            _ => (Phrase?)null,
        });
        amountText.Value = Label.Number(target);
        amountText.SetActive(true);
    }

    public void OnClickLimitTips() => Open(Level.LimitType() switch
    {
        LimitTypes.Time => Text.Key("tooltip_time_limit"),
        LimitTypes.Customers => Text.Key("tooltip_cus_limit"),
        _ => (Phrase?)null,
    });

    public void OnClickConditionTips() => Open(Level.ConditionType() switch
    {
        ConditionTypes.NoBurning => Text.Key("tooltip_burn_limit"),
        ConditionTypes.NoThrowing => Text.Key("tooltip_throw_limit"),
        ConditionTypes.NoLostCustomer => Text.Key("tooltip_leave_limit"),
        _ => (Phrase?)null,
    });

    protected override void OnFrame()
    {
        // A quick click is pressed and released within one frame, and must not close the bubble that it opens.
        if (Input.PointerPressed && Time.Frame > openedAt)
            tipPanel.SetActive(false);
    }

    void Open(Phrase? description, bool withIcon = true)
    {
        descriptionText.Phrase = description ?? descriptionText.Phrase;
        icon.Art = Node.Get<Image>()?.Art;
        icon.SetActive(withIcon);
        amountText.SetActive(false);
        tipPanel.SortingOrder = OrderAbove(tipPanel.Parent) + 1;
        tipPanel.SetActive(true);
        openedAt = Time.Frame;
    }

    // One above the layer that it stands on, so that it lies over the lines beneath it, whatever their order among siblings.
    static int OrderAbove(Node? node) => node is null ? 0 : node.SortingOrder ?? OrderAbove(node.Parent);
}

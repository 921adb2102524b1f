namespace Stovetide.Game;

/// <summary>
/// The bubble that shows what a gift holds. A small one goes at the next press; a large one has a close button.
/// </summary>
public sealed class RewardTooltipControlelr : Component
{
    const int MostInSmallLayout = 4;

    // In world units; it leaves room for the close button.
    const float EdgeGap = 0.3f;

    bool autoClose;
    long openedAt;

    public required Node goPanel { get; init; }
    public required Func<RewardElementController> rewardElement { get; init; }
    public required Node goTf1 { get; init; }
    public required Node goTf2 { get; init; }
    public required Node goClose { get; init; }

    public required Node goTail { get; init; }

    /// <summary>
    /// Lists amounts by reward id over a world position, the top of the gift; where the gift's bottom is given the bubble
    /// may hang below it instead, and with the gift's width stand beside it (see <see cref="TooltipPlacement"/>). With
    /// <paramref name="isUnlimitedBoost"/> items count in minutes.
    /// </summary>
    public void Init(
        IReadOnlyCollection<KeyValuePair<string, int>> dict, Vector3 position, bool isUnlimitedBoost = false, Vector3? below = null,
        float giftWidth = 0) =>
        InitWithAvatar(null, dict, position, isUnlimitedBoost, below, giftWidth);

    public void InitWithAvatar(
        string? avatar, IReadOnlyCollection<KeyValuePair<string, int>> dict, Vector3 position, bool isUnlimitedBoost = false,
        Vector3? below = null, float giftWidth = 0)
    {
        autoClose = dict.Count + (avatar is null ? 0 : 1) <= MostInSmallLayout;
        var layout = autoClose ? goTf1 : goTf2;
        layout.SetActive(true);
        goClose.SetActive(!autoClose);
        // A bubble long enough for a close of its own stays until it is closed, and the back key closes it before the
        // panel it was asked from; a short one is a glance that the next touch, or the key, goes past.
        if (!autoClose)
            UIController.Instance.Open(this, OnClickClose);
        goPanel.Position = position;
        openedAt = Time.Frame;
        if (avatar is not null)
            rewardElement().AddTo(layout).InitAvatar(avatar);
        foreach (var (id, amount) in dict)
            rewardElement().AddTo(layout).Init(id, RewardCatalog.AmountText(id, amount, isUnlimitedBoost));
        TooltipPlacement.Place(goPanel, layout, goTail, below ?? position, EdgeGap, giftWidth);
    }

    public void OnClickClose() => Node.Destroy();

    protected override void OnFrame()
    {
        // A quick click counts too, but not the one that opened the bubble.
        if (autoClose && Input.PointerTouching && Time.Frame > openedAt)
            Node.Destroy();
    }
}

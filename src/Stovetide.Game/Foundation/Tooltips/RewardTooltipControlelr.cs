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

    /// <summary>
    /// Lists amounts by reward id over a world position. With <paramref name="isUnlimitedBoost"/> items count in minutes.
    /// </summary>
    public void Init(IReadOnlyCollection<KeyValuePair<string, int>> dict, Vector3 position, bool isUnlimitedBoost = false) =>
        InitWithAvatar(null, dict, position, isUnlimitedBoost);

    public void InitWithAvatar(
        string? avatar, IReadOnlyCollection<KeyValuePair<string, int>> dict, Vector3 position, bool isUnlimitedBoost = false)
    {
        autoClose = dict.Count + (avatar is null ? 0 : 1) <= MostInSmallLayout;
        var layout = autoClose ? goTf1 : goTf2;
        layout.SetActive(true);
        goClose.SetActive(!autoClose);
        goPanel.Position = position;
        openedAt = Time.Frame;
        if (avatar is not null)
            rewardElement().AddTo(layout).InitAvatar(avatar);
        foreach (var (id, amount) in dict)
            rewardElement().AddTo(layout).Init(id, RewardCatalog.AmountText(id, amount, isUnlimitedBoost));
        KeepOnScreen(layout);
    }

    public void OnClickClose() => Node.Destroy();

    protected override void OnFrame()
    {
        // A quick click counts too, but not the one that opened the bubble.
        if (autoClose && Input.PointerTouching && Time.Frame > openedAt)
            Node.Destroy();
    }

    // Only the body moves, so that the tail still points at the gift.
    static void KeepOnScreen(Node body)
    {
        var (view, area) = (Screen.View.Grow(-EdgeGap), body.WorldRect);
        var shift = Math.Max(0, view.Left - area.Left) - Math.Max(0, area.Right - view.Right);
        body.Position += new Vector3(shift, -Math.Max(0, area.Top - view.Top), 0);
    }
}

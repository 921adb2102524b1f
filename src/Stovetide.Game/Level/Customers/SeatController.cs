namespace Stovetide.Game;

/// <summary>One place at the counter, with the board that shows its guest's order and patience.</summary>
public sealed class SeatController : Component
{
    public const int MostDishes = 3;

    const float ShrinkTime = 0.22f;

    // The bar's two round ends, and how much shorter than the board it is when full.
    const float BarEnds = 20;
    const float BarMargin = 30;

    static readonly float[] Heights = [132, 132, 208, 294];
    static readonly string[] frontBars =
        ["level/board/patience-green", "level/board/patience-amber", "level/board/patience-red"];

    public required Node orderBoard;
    public required Rig orderAnimator;

    /// <summary>Five slots from top to bottom, under one node that stays in the middle of the board.</summary>
    public required IReadOnlyList<Node> productsPos;

    /// <summary>The part that grows upwards with the number of dishes.</summary>
    public required Node card;

    public required IReadOnlyList<Node> dividers;
    public required Image frontBar;
    public required Node heartIcon;
    public required Node tickIcon;
    public required Node GoWCFood;
    public required Node alarm;
    public required Node frost;

    float patience = 1;

    /// <summary>Readies the board for a new guest.</summary>
    public void Open(int dishes, bool withHeart)
    {
        orderAnimator.Stop();
        orderBoard.SetActive(true);
        tickIcon.SetActive(false);
        frost.SetActive(false);
        heartIcon.SetActive(withHeart);
        card.Height = Heights[dishes];
        PlaceSlots(dishes);
        UpdateWaitBar(1);
    }

    public void Show(bool hasWCFood)
    {
        GoWCFood.SetActive(hasWCFood);
        orderAnimator.Play("Appear");
    }

    public void Hide() => orderAnimator.Play("Disappear");

    /// <summary>Shrinks the board around the dishes that are left.</summary>
    public void FitTo(int dishes)
    {
        PlaceSlots(dishes);
        if (dishes == 0)
            alarm.SetActive(false);
        card.StopTweens();
        card.Tween(card.Height, Heights[dishes], ShrinkTime, height =>
        {
            card.Height = height;
            SizeBar();
        }).Eased(Ease.SineIn);
    }

    public void UpdateWaitBar(float fillAmount)
    {
        patience = Math.Clamp(fillAmount, 0, 1);
        frontBar.Art = frontBars[Patience.IsContent(patience) ? 0 : patience > Patience.LowShare ? 1 : 2];
        alarm.SetActive(patience <= Patience.LowShare);
        SizeBar();
    }

    void SizeBar() => frontBar.Node.Height = float.Lerp(BarEnds, card.Height - BarMargin, patience);

    // The bubbles stay where they are, so that they can glide to their new slots.
    void PlaceSlots(int dishes)
    {
        var slots = productsPos[0].Parent!;
        var rise = Heights[dishes] / 2 - slots.Y;
        slots.Y += rise;
        foreach (var slot in productsPos)
        {
            foreach (var bubble in slot.Children)
                bubble.Y -= rise / slot.Scale;
        }
        for (var index = 0; index < dividers.Count; index++)
            dividers[index].SetActive(dishes > index + 1);
    }
}

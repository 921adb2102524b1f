namespace Stovetide.Game;

/// <summary>Moves a scroll view by buttons: the whole way sideways, or half of it up or down.</summary>
public sealed class ScrollBtnController(ScrollView scrollRect) : Component
{
    const float Seconds = 0.25f;

    public void OnLeftScroll() => MoveBy(-1);

    public void OnRightScroll() => MoveBy(1);

    public void OnTopScroll() => MoveBy(-0.5f);

    public void OnBotScroll() => MoveBy(0.5f);

    void MoveBy(float share) =>
        this.Tween(scrollRect.Progress, scrollRect.Progress + share, Seconds, value => scrollRect.Progress = value)
            .Eased(Ease.QuintOut);
}

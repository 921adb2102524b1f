namespace Stovetide.Game;

/// <summary>
/// Moves a scroll view by buttons: the whole way sideways, or half of it up or down. A button that it is given shows only
/// while there is somewhere for it to go.
/// </summary>
public sealed class ScrollBtnController(ScrollView scrollRect) : Component
{
    const float Seconds = 0.25f;

    // Closer than this to an end counts as there, as a glide to a level stops short by up to 20.
    const float AtAnEnd = 24;

    /// <summary>The button towards the beginning (top or left), if there is one.</summary>
    public Node? toStart { get; init; }

    /// <summary>The button towards the end (bottom or right), if there is one.</summary>
    public Node? toEnd { get; init; }

    public void OnLeftScroll() => MoveBy(-1);

    public void OnRightScroll() => MoveBy(1);

    public void OnTopScroll() => MoveBy(-0.5f);

    public void OnBotScroll() => MoveBy(0.5f);

    protected override void OnLateFrame()
    {
        var ((start, end), offset) = (scrollRect.Range, scrollRect.Offset);
        toStart?.SetActive(Math.Abs(offset - start) > AtAnEnd);
        toEnd?.SetActive(Math.Abs(end - offset) > AtAnEnd);
    }

    void MoveBy(float share) =>
        this.Tween(scrollRect.Progress, scrollRect.Progress + share, Seconds, value => scrollRect.Progress = value)
            .Eased(Ease.QuintOut);
}

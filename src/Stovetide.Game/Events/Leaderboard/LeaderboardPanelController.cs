/*
 * Drives the running board, weekly or seasonal. Init shows a given board or, on null, starts
 * WaitForBoard, which calls Init again with the facade's latest data. FillCell turns a list index
 * into a row, and OnLateFrame compares the player's rank with the scroll offset to decide which
 * pinned row shows. They share the board field, and while it is null cells stay blank and the
 * pinned rows are left alone.
 */
namespace Stovetide.Game;

/// <summary>The running board. The player's own row waits at the top or bottom edge while it is scrolled out of view.</summary>
public sealed class LeaderboardPanelController : EventPanel
{
    public const int ListLength = 50;

    const float LeastLoadingSeconds = 1;
    const float SettleSeconds = 0.2f;
    const int LastSeasonLevel = 40;

    LeaderboardData? board;

    public required bool IsSSEvent { get; init; }
    public required RecyclingList<LeaderboardElementController> scrollView { get; init; }
    public required Node goLoading { get; init; }
    public required LeaderboardElementController playerElement1 { get; init; }
    public required LeaderboardElementController playerElement2 { get; init; }

    static APIController Api => APIController.Instance;

    bool IsLoaded => IsSSEvent ? Api.IsLoadedSSEventLBData : Api.IsLoadedLBData;
    LeaderboardData LatestBoard => IsSSEvent ? Api.SSEventLeaderboardRunningData : Api.LeaderboardRunningData;

    /// <summary>With no board the panel waits, for as long as it takes, until the facade has one.</summary>
    public void Init(LeaderboardData? llb)
    {
        board = llb;
        goLoading.SetActive(llb is null);
        if (llb is null)
        {
            StartRoutine(WaitForBoard());
            return;
        }
        scrollView.Count = ListLength;
        scrollView.CenterOn(llb.top);
        var own = new LeaderboardElementData(llb.top, llb.username, llb.avatar, llb.score, llb.reward);
        playerElement1.Init(own, isMe: true);
        playerElement2.Init(own, isMe: true);
    }

    /// <summary>Shows the rows afresh, as after a change of name or avatar.</summary>
    public void Refresh()
    {
        // Without a board the wait is still running and will call Init itself, so nothing is
        // started a second time.
        if (board is not null)
            Init(LatestBoard);
    }

    public void FillCell(LeaderboardElementController cell, int index)
    {
        // The list's count is fixed, so a shorter board leaves indexes without a row; their cells
        // turn transparent and ignore input.
        var row = board?.userDatas.ElementAtOrDefault(index);
        (cell.Node.Alpha, cell.Node.IgnoresInput) = row is null ? (0, true) : (1, false);
        if (row is not null)
            cell.Init(new LeaderboardElementData(index + 1, row.username, row.avatar, row.score, row.reward),
                index + 1 == board?.top);
    }

    public override void OnClickPlay()
    {
        // Only during the seasonal event, and with state 0 for level 40, does play go through the
        // event hub; otherwise the base panel handles it.
        if (IsSSEvent && SSEventDataController.Instance.IsInSSEvent()
            && EventDataController.Instance.GetLevelState(Chapters.Seasonal, LastSeasonLevel) == 0)
        {
            EventSystemController.Instance.OnClickSSEventBtn();
            OnClose();
            return;
        }
        base.OnClickPlay();
    }

    public void OnCheat(int score)
    {
        if (IsSSEvent)
            Api.PostSSEventScore(score);
        else
            Api.PostScore(score);
        Refresh();
    }

    protected override void OnLateFrame()
    {
        if (board is null)
            return;
        // The distance from the view's top to the player's row: at rank 10 and offset 500 it is 9
        // * 100 - 500 = 400. Below 0 the row is cut off at the top; in a list 540 high, above 440
        // it is cut off at the bottom.
        var belowTopEdge = (board.top - 1) * LeaderboardRowView.Pitch - scrollView.Scroll.Offset;
        playerElement1.SetActive(belowTopEdge < 0);
        playerElement2.SetActive(belowTopEdge > scrollView.Node.Height - LeaderboardRowView.Pitch);
    }

    IEnumerable<Wait> WaitForBoard()
    {
        yield return Wait.Seconds(LeastLoadingSeconds);
        yield return Wait.Until(() => IsLoaded);
        yield return Wait.Seconds(SettleSeconds);
        Init(LatestBoard);
    }
}

namespace Stovetide.Game;

/// <summary>The day's remaining steps, the first on offer.</summary>
public sealed class RelaxCornerPanel : LadderPanel
{
    public required RelaxCornerController relaxCornerController { get; init; }
    public required RecyclingList<RelaxCornerElement> scrollView { get; init; }

    static int CurrentId => RelaxCornerController.relaxCornerData.currentID;

    public void Init(Action? closed)
    {
        callBack = closed;
        scrollView.Bind += (card, index) => card.Init(RelaxCornerController.Steps[CurrentId + index]);
        InitViewPort();
        CloseAtEndOf(relaxCornerController);
    }

    public void InitViewPort()
    {
        if (RelaxCornerController.IsFinished)
        {
            callBack = null;
            relaxCornerController.ChecUnlockRelaxCorner();
            OnClose();
        }
        scrollView.Count = Math.Max(0, RelaxCornerConfig.Steps - CurrentId);
        scrollView.CenterOn(0);
    }
}

/// <summary>The offer of a pack. It stays open when the day ends.</summary>
public sealed class RelaxCornerPackPanel : LadderPanel
{
    /// <summary>The purchase opens the ladder, so the offer must not open it too.</summary>
    public void OnPurchaseComplete()
    {
        callBack = null;
        OnClose();
    }
}

namespace Stovetide.Game;

/// <summary>Lists what one of an event restaurant's boxes holds, over its gift button.</summary>
public sealed class EventRewardTooltipController(int chapter, Node giftBtn)
{
    public static EventRewardTooltipController Spawn(int chapter, Node giftBtn) => new(chapter, giftBtn);

    // It hangs from the panel's root, so that nothing on the panel covers it.
    public void Init(int threshold) => EventBox.ShowTooltip(
        chapter, threshold, giftBtn.GetInParents<Modal>()!.Node, giftBtn);
}

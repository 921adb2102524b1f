/*
 * Drives one item's button in an upgrade tab, from its mystery box while locked to its picture,
 * stars and badges once unlocked. Init draws the whole button from the item and can be run again
 * after a claim, while ShowStatus redraws just the badges and stars on each refresh. A click on an
 * unlocked item goes to the parent UpgradeController, which takes the focus from the previous
 * button; a locked one gets a message, worded by the subclass.
 */
namespace Stovetide.Game;

/// <summary>The nodes of one item's button.</summary>
public sealed record UpgradeTile(
    Image Face, Node Picture, Text Name, Node Box, Node Pips, Node[] Levels, Node Focus, Node Recommend);

/// <summary>One machine or ingredient in an upgrade tab.</summary>
public abstract class UpgradeBtnController : Component
{
    const float RevealSeconds = 0.7f;

    public required Upgrade Item { get; init; }
    public required UpgradeTile Tile { get; init; }
    public required UpgradeMarks Marks { get; init; }

    protected abstract string LockedMessage { get; }

    public void Init()
    {
        ShowLocked(!Item.IsUnlocked);
        Tile.Recommend.SetActive(Item.IsUnlocked && Item.IsRecommended);
        UpgradeTabView.ShowPicture(Tile.Picture, Item);
        ShowStatus(blink: false);
    }

    public void ShowStatus(bool blink)
    {
        Marks.ShowFor(Item);
        UpgradeStars.Show(Tile.Levels, Item, blink);
    }

    public void OnClick()
    {
        if (Item.IsUnlocked)
            Select();
        else
            Scenes.Get<ItemMessagePanel>().Show(LockedMessage);
    }

    public void Select()
    {
        // This comes before the focus is lit: when this button is already the current one,
        // OnSelect calls its OnLostFocus, which would put the light out again.
        Node.GetInParents<UpgradeController>()!.OnSelect(this);
        Tile.Focus.SetActive(true);
        Dress();
    }

    public void OnLostFocus()
    {
        Tile.Focus.SetActive(false);
        Dress();
    }

    /// <summary>The item bursts out of its box.</summary>
    public IEnumerable<Wait> PlayOpenMysteryBox()
    {
        // The box goes back on first, since Init may already have drawn the item as unlocked. The
        // preference is written after the wait, so a reveal that is cut short is not recorded.
        ShowLocked(true);
        Flourish.Burst(this, 2);
        yield return Wait.Seconds(RevealSeconds);
        ShowLocked(false);
        Prefs.SetInt($"box_open{Item.Id}", 1);
    }

    void ShowLocked(bool locked)
    {
        Tile.Name.Value = locked ? "? ? ?" : Item.Name;
        Tile.Box.SetActive(locked);
        Tile.Picture.SetActive(!locked);
        Tile.Pips.SetActive(!locked);
        Dress();
    }

    /// <summary>
    /// The colour is read from the nodes, so call this after switching Box or Focus. The box wins:
    /// a locked tile stays grey even when focused.
    /// </summary>
    void Dress() => Tile.Face.Art = Frames.TileArt(Tile.Box.ActiveSelf ? Hue.Grey : Tile.Focus.ActiveSelf ? Hue.Gold : Hue.Cream);
}

public sealed class MachineBtnController : UpgradeBtnController
{
    protected override string LockedMessage =>
        Texts.Get("unlock_machin_panel_message", "Continue playing to unlock this machine");

    public void OnSelectMachine() => OnClick();
}

public sealed class IngredientBtnController : UpgradeBtnController
{
    protected override string LockedMessage =>
        Texts.Get("unlock_ingredient_panel_message", "Continue playing to unlock this ingredient");

    public void OnSelectIngredient() => OnClick();
}

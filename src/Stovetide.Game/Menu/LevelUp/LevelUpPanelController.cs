namespace Stovetide.Game;

/// <summary>Celebrates a new player level, and flies its rubies, which what reached it, a win or an upgrade, has already paid.</summary>
public sealed class LevelUpPanelController : UIView
{
    const float LingerSeconds = 1;

    public required Rig anim;
    public required Text levelText;
    public required Text rewardText;

    int rewards;
    bool canClaim;
    Action? afterClaim;

    /// <param name="afterClaim">Runs a moment after the Claim, as the panel goes: after a win, the menu's next step.</param>
    public static LevelUpPanelController Spawn(int level, int rewards, Node parent, Action? afterClaim = null)
    {
        var panel = LevelUpView.Build().AddTo(parent);
        panel.Init(level, rewards);
        panel.afterClaim = afterClaim;
        UIController.Instance.Open(UIType.LevelUpPanel, panel);
        return panel;
    }

    /// <summary>The menu that raises the level sounds its fanfare; the panel only its own opening.</summary>
    public void Init(int level, int rewards)
    {
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        (levelText.Value, rewardText.Value) = (Label.Number(level), Label.Number(rewards));
        (this.rewards, canClaim) = (rewards, true);
        anim.Play(Modal.Appear);
    }

    public void OnClickClaim()
    {
        if (!canClaim)
            return;
        canClaim = false;
        UIController.Instance.PopUiOutStack(UIType.LevelUpPanel);
        Analytics.LogEvent("level_up");
        var menu = MainMenuController.Instance;
        menu.IncreaseGem(rewardText.Node.Position, rewards, isPaid: true);
        Flourish.Burst(rewardText, this);

        // The unseen backdrop goes on taking every press, so the map cannot be opened before the menu has had its turn.
        anim.Play(Modal.Disappear);
        After(LingerSeconds, () =>
        {
            afterClaim?.Invoke();
            Node.Destroy();
        });
    }

    public override void OnHide() => OnClickClaim();
}

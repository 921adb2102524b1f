namespace Stovetide.Game;

// The level-up panel, for a rise of the player's level: after a win's flights, or after an upgrade's delivery. Whatever added
// the experience has paid the rubies already (WinRewards.AddExperience); the HUD leaves them out until the Claim flies them.
public sealed partial class MainMenuController
{
    // From the moment the last prop lands: the bar comes to rest at the new level first.
    const float LevelUpAfterLandingSeconds = 0.5f;

    /// <summary>The panel for the rubies that an upgrade's experience has just paid, once that experience has flown in.</summary>
    public void CelebrateLevelUpOnceLanded(int paid)
    {
        if (paid <= 0)
            return;
        Counters.HoldBackRubies(paid);
        StartRoutine(LevelUpOnceLanded(paid));
    }

    IEnumerable<Wait> LevelUpOnceLanded(int paid)
    {
        // The experience flies in first. A lesson takes every press but the one it asks for, which the panel would cover: the
        // panel waits for its end, and for the panel of an earlier rise.
        yield return Wait.Frame;
        yield return Wait.Until(() => Scenes.Find<RewardProp>() is null);
        yield return Wait.RealSeconds(LevelUpAfterLandingSeconds);
        yield return Wait.Until(() => Scenes.Find<TutorialShield>() is null && Scenes.Find<LevelUpPanelController>() is null);
        ShowLevelUp(paid, afterClaim: null);
    }

    /// <summary>After a win's flights, for the levels that its experience reached.</summary>
    void CelebrateLevelUp(Action afterClaim)
    {
        var paid = WinRewards.LevelUpPay(Data.Level - currentLevel);
        Counters.HoldBackRubies(paid);
        ShowLevelUp(paid, afterClaim);
    }

    void ShowLevelUp(int paid, Action? afterClaim)
    {
        lastLevel = currentLevel = Data.Level;
        LevelUpPanelController.Spawn(currentLevel, paid, cameraCanvas, afterClaim);
        AudioController.Instance.PlaySfx(Sounds.LevelUp);
    }
}

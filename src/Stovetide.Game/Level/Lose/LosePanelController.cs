namespace Stovetide.Game;

/// <summary>Closes a lost level: what was missed, and the choice between another try and the menu.</summary>
public class LosePanelController : UIView
{
    /// <summary>Absent in an event, whose panel shows other things.</summary>
    public LoseSheet? sheet;

    /// <summary>The player has chosen a way out; no other may follow.</summary>
    protected bool isLeaving;

    /// <summary>The objective's type counts from 1, the condition's from 0.</summary>
    public void Init(int objectiveType, string objectiveProgress, bool isConditionViolate, int conditionType)
    {
        UIController.Instance.Open(UIType.LoseGamePanel, this);
        Scenes.Get<GameController>().IsShowAds = true;
        Node.SetActive(true);
        sheet!.Show(objectiveType - 1, objectiveProgress, isConditionViolate ? conditionType : null);
    }

    public void OnClickReplay()
    {
        if (isLeaving || !TrySpendEnergy())
            return;
        isLeaving = true;
        SceneController.Instance.LoadScene(ReplayScene, true);
    }

    public void OnClickUpgrade()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        var level = LevelDataController.Instance.currentLevel;
        if (AdsController.Instance.CanShowIntersAds(level.chapter, level.id, AdsController.AfterLoss))
            AdsController.Instance.ShowInterstitial(LoadMenu);
        else
            LoadMenu();
    }

    public override void OnHide() => OnClickUpgrade();

    protected virtual string ReplayScene => Scenes.Active.Name;

    protected static void LoadMenu() => SceneController.Instance.LoadScene(SceneNames.MainMenu, true);

    bool TrySpendEnergy()
    {
        var data = DataController.Instance;
        if (data.IsUnlimitedEnergy())
            return true;
        if (data.Energy <= 0)
        {
            EnergyPanelController.Spawn(Node.Parent!, null);
            return false;
        }
        data.Energy--;
        return true;
    }
}

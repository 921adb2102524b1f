namespace Stovetide.Game;

/// <summary>The pass around a tree: each sock (or rose) hung on it is a point of experience, and it grows with the level.</summary>
public sealed class BattlePassXmasPanelController : PassPanel
{
    const float LevelUpPause = 1;

    public required ChristmassTreeController christmassTree;
    public required BattlePassProgressController battlePassProgress;
    public required BattlePassScrollViewController bpScrollview;
    public required Button decorBtn;

    /// <summary>The keys of what the tree says when tapped.</summary>
    public required string[] greetings;

    bool isLevellingUp;
    int lastRand;

    bool canDecor => !isLevellingUp && !Season.IsMaxLevel && Season.CurrentBpPoint > 0;

    public override void HandleData() => HandleData(isDecor: false);

    public void HandleData(bool isDecor)
    {
        decorBtn.SetActive(!Season.IsMaxLevel);
        decorBtn.Interactable = Season.CurrentBpPoint > 0;
        battlePassProgress.HandleData(isDecor);
        bpScrollview.Init(Season.CurrentBpLevel);
        christmassTree.InitTree(Season.CurrentBpLevel);
    }

    public void OnClickDecor()
    {
        if (!canDecor)
            return;
        Season.OnClickDecor();
        HandleData(isDecor: true);
        if (Season.CanLevelUp())
            StartRoutine(LevelUp());
        Data.SaveData(false);
    }

    /// <summary>Never the same greeting twice running.</summary>
    public void OnClickChristmasTree()
    {
        lastRand = (lastRand + Rng.Range(1, greetings.Length)) % greetings.Length;
        TooltipViews.Fading(Text.Key(greetings[lastRand])).AddTo(this, christmassTree.Node.Position);
    }

    protected override void Open() => HandleData();

    protected override void Explain() => OnShowTut();

    IEnumerable<Wait> LevelUp()
    {
        isLevellingUp = true;
        christmassTree.OnLevelUp();
        Season.LevelUp();
        AudioController.Instance.PlaySfx(Sounds.LevelUp);
        yield return Wait.Seconds(LevelUpPause);
        isLevellingUp = false;
        HandleData();
    }
}

/*
 * Runs the season pass's main panel: the strip of levels, the experience bar and the level badge.
 * Open places the strip at the current level, then starts RaiseLevels, which spends gathered
 * experience one level at a time with an animation for each. The season object holds level and
 * experience, so every step changes it first and redraws from it afterwards.
 */
namespace Stovetide.Game;

/// <summary>The pass's levels on a strip. As it opens it turns the experience gathered into levels.</summary>
public sealed class BattlePassPanelController : PassPanel
{
    const float FillSeconds = 1;
    const float LevelUpSeconds = 0.95f;
    const float RestSeconds = 0.07f;
    const float PatienceSeconds = 7;
    const int DecoratedFrom = 6;

    public required BattlePassLandscapeScrollController bpScrollview;
    public required Bar tfProgress;
    public required Node tfLevel;
    public required Text txtLevel;

    /// <summary>Roses that frame the level's badge, once the first levels are behind.</summary>
    public required Node goLevelDone;

    public required Rig sgNPC;

    public override void HandleData() => bpScrollview.HandleData();

    protected override void Open()
    {
        bpScrollview.Init(Season.CurrentBpLevel);
        StartRoutine(RaiseLevels());
        After(PatienceSeconds, () => sgNPC.Play(GuestClips.Discomfort, loop: true));
    }

    protected override void Explain() => infoPanel.Open();

    IEnumerable<Wait> RaiseLevels()
    {
        var before = Season.CurrentBpLevel;
        ShowLevel();
        // One pass for each level gained. The level rises 0.95 seconds into a one-second fill, so
        // the badge changes as the bar is about to finish.
        while (Season.CanLevelUp())
        {
            FillBar();
            yield return Wait.Seconds(LevelUpSeconds);
            Season.LevelUp();
            // Init only moves a strip that already has rows, so the rows must be redrawn here for
            // the new level to show as reached.
            HandleData();
            bpScrollview.Init(Season.CurrentBpLevel);
            ShowLevel();
            tfLevel.ScaleTo(1.2f, 0.15f).Then(tfLevel.ScaleTo(1, 0.1f));
            AudioController.Instance.PlaySfx(Sounds.Experience);
            yield return Wait.Seconds(RestSeconds);
        }
        // One save covers all the levels raised, and none is made if the level stayed the same.
        if (Season.CurrentBpLevel != before)
            Data.SaveData(false);
        if (Season.IsMaxLevel)
            (tfProgress.Value, tfProgress.Caption.Value, txtLevel.Value) = (1, "", Texts.Get("Max", "Max"));
        else
            FillBar();
    }

    void ShowLevel()
    {
        txtLevel.Value = $"{Season.CurrentBpLevel}";
        tfProgress.Caption.Value = Label.Fraction(Season.CurrentBpExp, Season.NextLevelCost);
        goLevelDone.SetActive(Season.CurrentBpLevel >= DecoratedFrom);
    }

    void FillBar()
    {
        // Capped at 1 because experience can exceed the cost: 150 of 100 fills the bar, 30 of 120
        // a quarter of it.
        var share = Math.Min((float)Season.CurrentBpExp / Season.NextLevelCost, 1);
        tfProgress.Tween(0, share, FillSeconds, value => tfProgress.Value = value);
    }
}

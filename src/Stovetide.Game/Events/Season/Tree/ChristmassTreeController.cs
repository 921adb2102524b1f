/*
 * Draws the season's tree and loops the clip of its present stage. Build makes one clip per stage,
 * named lvl1 to lvl7, InitTree turns a pass level into such a name, and SetTreeLevel plays it. The
 * names are the only link between the two sides, so they must change together.
 */
namespace Stovetide.Game;

/// <summary>The tree, which reaches its next stage at every fifth level of the pass.</summary>
public sealed class ChristmassTreeController(Rig christmassTree) : Component
{
    const int LevelsPerStage = 5;
    const int Stages = 7;
    const float FootY = -250;
    const float LevelUpSeconds = 0.5f;

    /// <summary>
    /// The rig's current clip is the sole record of the stage.
    /// </summary>
    public string? Stage => christmassTree.CurrentClip;

    /// <summary>The tree that the season grows.</summary>
    public static ChristmassTreeController Build(SeasonLook look)
    {
        var tree = Image.Of(look.StageArt(1)).At(0, FootY);
        // Scales are 1.4 for stages 1 and 2, 1.2 for stage 3 and 1 from stage 4. The sway ends at
        // the angle it began with, so the loop shows no jump.
        var stages = Enumerable.Range(1, Stages).Select(stage => new Clip($"lvl{stage}", 3) { Loops = true }
            .Picture(tree, (0, look.StageArt(stage)))
            .Scale(tree, (0, stage <= 2 ? 1.4f : stage == 3 ? 1.2f : 1))
            .Turn(tree, (0, -1), (1.5f, 1), (3, -1)));
        var rig = new Rig(stages);
        return Space(420, 500).Named("Tree")
            .With(Decor.Rays(620, Palette.Gold), Decor.Shadow(380).At(0, FootY), tree, Decor.Sparkles(360, 420))
            .Having(rig).Add(new ChristmassTreeController(rig));
    }

    /// <summary>
    /// The division drops the remainder: levels 0 to 4 give lvl1, 5 gives lvl2, and 30 gives lvl7,
    /// the last that Build makes.
    /// </summary>
    public void InitTree(int level) => SetTreeLevel($"lvl{level / LevelsPerStage + 1}");

    public void SetTreeLevel(string levelStr)
    {
        // A repeated call for the stage already showing leaves its sway undisturbed.
        if (Stage != levelStr)
            christmassTree.Play(levelStr);
    }

    public void OnLevelUp()
    {
        // Scales the outer node, not the picture that the stage clips scale, so the two do not
        // overwrite each other.
        Flourish.Burst(this, LevelUpSeconds);
        this.Scaled(0.9f).ScaleTo(1, LevelUpSeconds).Eased(Ease.Linear);
    }
}

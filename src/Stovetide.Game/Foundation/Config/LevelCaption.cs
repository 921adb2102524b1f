namespace Stovetide.Game;

static class LevelCaption
{
    /// <summary>What a level is called on screen, "Level 3" or "第3关": the number stands where the language puts it.</summary>
    public static Phrase Of(int id) => Text.Key("goals_title", id);

    /// <summary>The level being played.</summary>
    public static Phrase Current => Of(LevelDataController.Instance.currentLevel.id);
}

namespace Stovetide.Game;

static class LevelCaption
{
    /// <summary>What the level being played is called on screen.</summary>
    public static string Current => $"{Texts.Get("level", "Level")} {LevelDataController.Instance.currentLevel.id}";
}

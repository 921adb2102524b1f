namespace Stovetide.Tools;

public sealed partial class Saves
{
    /// <summary>Each marker, with the level of the first restaurant by whose win a player has it.</summary>
    static readonly (string Marker, int Level)[] Markers =
        [("tut_level2_1", 1), ("tut_level2_2", 1), ("customer_has_come_tut", 2), ("tut_level_3_2", 3)];

    /// <summary>The same for ids: the quests, collecting a key, the truck, and its first ice creams.</summary>
    static readonly (int Id, int Level)[] LessonIds =
        [(7, 1), (62, 11), (ItemIds.IceCream, 10), (ItemIds.IceCream + 1, 10)];

    /// <summary>A player who has just reached a tutorial scene's level, with the items that the map hands over.</summary>
    public static Saves Reaching(TutorialScene scene) =>
        (Chapters.IsEvent(scene.Chapter) ? WonThrough(2, 10) : WonThrough(scene.Chapter, scene.Level - 1)).GiftFor(scene);

    /// <summary>The items that the level map hands out before a tutorial that teaches their use.</summary>
    public Saves GiftFor(TutorialScene? scene) => scene is null || Chapters.IsEvent(scene.Chapter) ? this : Edit(data =>
    {
        if (FirstPlays.SceneOf(LevelDataController.Instance.GetLevelData(scene.Chapter, scene.Level)).Gift is { } item)
            data.AddItem(item, 3);
    });

    /// <summary>Every hint that comes only once has been seen. Part of <see cref="WonThrough"/>.</summary>
    public Saves PastHints() => Edit(data => data.completedTutorials.AddRange(
        GameEvents.Create().Where(hint => hint is not ConditionViolateTutorial).Select(hint => hint.id)));

    /// <summary>The player has yet to see the hints of this kind.</summary>
    public Saves Awaiting<T>() where T : GameEvent =>
        Untaught([.. GameEvents.Create().OfType<T>().Select(hint => hint.id)]);

    /// <summary>The player has yet to see the lessons with these ids.</summary>
    public Saves Untaught(params int[] ids) => Edit(data => data.completedTutorials.RemoveAll(ids.Contains));

    static void MarkLessons(GameData data)
    {
        var player = DataController.Instance;
        bool HasWon(int chapter, int level) => player.GetLevelState(chapter, level) > 0;

        data.completedTutorialsString.AddRange(Markers.Where(each => HasWon(1, each.Level)).Select(each => each.Marker));
        data.completedTutorials.AddRange(
        [
            .. LessonIds.Where(each => HasWon(1, each.Level)).Select(each => each.Id),
            .. from item in ItemBtnController.PreLevel
               where player.GetItemDataById(item)?.GetUnlockCondition() is [var chapter, var level] && HasWon(chapter, level)
               from id in (int[])[item, item + 1]
               select id,
        ]);
    }
}

namespace Stovetide.Game;

/// <summary>
/// The rules for arrays of saved states, shared by the main and the event record. Should an array hold an id twice,
/// reads take the first and writes the last.
/// </summary>
static class StateArrays
{
    public static MachineState[] FreshMachines(IEnumerable<RestaurantData> restaurants) =>
        [.. restaurants.SelectMany(each => each.machines).Select(each => new MachineState { id = each.id, level = each.level })];

    public static IngredientState[] FreshIngredients(IEnumerable<RestaurantData> restaurants) =>
        [.. restaurants.SelectMany(each => each.ingredients)
            .Select(each => new IngredientState { id = each.id, level = each.level })];

    public static LevelState[] FreshLevels(IEnumerable<LevelData> levels) =>
        [.. levels.Select(level => new LevelState(level.chapter, level.id))];

    /// <summary>The fresh states, each replaced by the saved one with its key.</summary>
    public static T[] Overlay<T, TKey>(IEnumerable<T> fresh, IEnumerable<T> saved, Func<T, TKey> keyOf)
    {
        var savedByKey = saved.ToLookup(keyOf);
        return [.. fresh.Select(state => savedByKey[keyOf(state)].LastOrDefault(state))];
    }

    /// <summary>Makes room for what the configuration has gained. An array that is long enough is left as it is.</summary>
    public static T[] Grown<T, TKey>(T[] saved, T[] fresh, Func<T, TKey> keyOf) =>
        saved.Length < fresh.Length ? Overlay(fresh, saved, keyOf) : saved;

    public static T[] Grown<T>(T[] saved, T[] fresh) where T : UpgradeState => Grown(saved, fresh, state => state.id);

    public static LevelState[] RepairedLevels(LevelState[] saved, IEnumerable<LevelData> levels)
    {
        static (int, int) KeyOf(LevelState state) => (state.chapterId, state.id);
        return Grown([.. saved.Where(state => state.chapterId != 0).DistinctBy(KeyOf)], FreshLevels(levels), KeyOf);
    }

    public static bool IsWhole<T>(IEnumerable<T?>? states) where T : class => states?.All(state => state is not null) == true;

    public static T? WithId<T>(this T[] states, int id) where T : UpgradeState
    {
        foreach (var state in states)
        {
            if (state.id == id)
                return state;
        }
        return null;
    }

    public static void SetUpgrade<T>(ref T[] states, int id, int level, int timeStamp, bool isUpgrading)
        where T : UpgradeState, new()
    {
        if (Array.FindLast(states, each => each.id == id) is not { } state)
        {
            states = [.. states, state = new T { id = id }];
            if (state is MachineState)
                Log.Error("Cant find this machine, init a new one");
            else
                Log.Warning("Cant find this ingredient. init a new one");
        }
        state.level = Math.Min(level, UpgradeState.MaxLevel);
        state.timeStamp = Math.Max(timeStamp, 0);
        state.isUpgrading = isUpgrading;
    }

    /// <summary>A level that the array does not hold yet is added to it.</summary>
    public static int GetLevel(ref LevelState[] states, int chapter, int levelId)
    {
        foreach (var state in states)
        {
            if (state.id == levelId && state.chapterId == chapter)
                return state.level;
        }
        states = [.. states, new LevelState(chapter, levelId)];
        return 0;
    }

    public static void SetLevel(ref LevelState[] states, int chapter, int levelId, int value)
    {
        if (Array.FindLast(states, each => each.id == levelId && each.chapterId == chapter) is not { } state)
        {
            states = [.. states, state = new LevelState(chapter, levelId)];
            Log.Warning("Cant find this level state. Init a new one");
        }
        state.level = Math.Min(value, LevelState.MaxLevel);
    }
}

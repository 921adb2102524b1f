namespace Stovetide.Game;

/// <summary>A configured thing that is looked up by its id.</summary>
public abstract class ConfigEntry
{
    public int id;
}

static class ConfigEntries
{
    public static T? WithId<T>(this T[] entries, int id) where T : ConfigEntry
    {
        foreach (var entry in entries)
        {
            if (entry.id == id)
                return entry;
        }
        return null;
    }
}

namespace Stovetide.Game;

/// <summary>A ring of offers, and a preference that remembers the next one to try so that they take turns.</summary>
public sealed class OfferRotation(string key, params Offer[] entries)
{
    public int Position => Prefs.GetInt(key);
    public bool HasOffer => entries.Any(entry => entry.CanShow());

    /// <summary>A position left by a longer ring is outside this one.</summary>
    public bool Holds(int index) => index >= 0 && index < entries.Length;

    /// <summary>Opens the first that can be shown of so many entries from an index. The position moves only if one is.</summary>
    public bool Show(int index, int tries, Action? closed)
    {
        for (; tries > 0 && Holds(index); tries--, index = After(index))
        {
            if (!entries[index].CanShow())
                continue;
            Prefs.SetInt(key, After(index));
            entries[index].Open(closed);
            return true;
        }
        return false;
    }

    /// <summary>Opens the entry at the position if it can be shown. The position moves on either way.</summary>
    public bool ShowOrSkip(Action closed)
    {
        var index = Position;
        Prefs.SetInt(key, After(index));
        return Show(index, tries: 1, closed);
    }

    public void StartOver() => Prefs.SetInt(key, 0);

    int After(int index) => (index + 1) % entries.Length;
}

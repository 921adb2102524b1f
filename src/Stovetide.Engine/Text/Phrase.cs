namespace Stovetide.Engine;

/// <summary>What a label says: a plain string, or a key from <see cref="Text.Key"/>, which follows the language.</summary>
public readonly record struct Phrase(string Source, object?[]? KeyValues = null)
{
    /// <summary>What a key reads as where no text table has it; see <see cref="Or"/>.</summary>
    public string? Fallback { get; init; }

    /// <summary>Read in English where the system has no font for the player's language: see <see cref="Legible"/>.</summary>
    public bool Legibly { get; init; }

    public bool IsKey => KeyValues is not null;

    public static implicit operator Phrase(string plain) => new(plain);

    /// <summary>The same key, read as <paramref name="fallback"/> (with its {0}, {1}… filled in) where no table has it.</summary>
    public Phrase Or(string fallback) => this with { Fallback = fallback };

    /// <summary>
    /// The same key, read in English where the system has no font for the player's language, so that a player who chose
    /// one whose letters show as boxes can still read it: the note that says that a language needs a font.
    /// </summary>
    public Phrase Legible() => this with { Legibly = true };

    public override string ToString() => KeyValues switch
    {
        null => Source ?? "",
        [] => Ambient.Texts.Get(Source, Fallback, Legibly),
        _ => Ambient.Texts.Fill(Ambient.Texts.Get(Source, Fallback, Legibly), KeyValues),
    };
}

namespace Stovetide.Engine;

/// <summary>What a label says: a plain string, or a key from <see cref="Text.Key"/>, which follows the language.</summary>
public readonly record struct Phrase(string Source, object?[]? KeyValues = null)
{
    /// <summary>What a key reads as where no text table has it; see <see cref="Or"/>.</summary>
    public string? Fallback { get; init; }

    public bool IsKey => KeyValues is not null;

    public static implicit operator Phrase(string plain) => new(plain);

    /// <summary>The same key, read as <paramref name="fallback"/> (with its {0}, {1}… filled in) where no table has it.</summary>
    public Phrase Or(string fallback) => this with { Fallback = fallback };

    public override string ToString() => KeyValues switch
    {
        null => Source ?? "",
        [] => Ambient.Texts.Get(Source, Fallback),
        _ => Ambient.Texts.Fill(Ambient.Texts.Get(Source, Fallback), KeyValues),
    };
}

namespace Stovetide.Engine;

/// <summary>What a label says: a plain string, or a key from <see cref="Text.Key"/>, which follows the language.</summary>
public readonly record struct Phrase(string Source, object?[]? KeyValues = null)
{
    public bool IsKey => KeyValues is not null;

    public static implicit operator Phrase(string plain) => new(plain);

    public override string ToString() => KeyValues switch
    {
        null => Source ?? "",
        [] => Ambient.Texts.Get(Source),
        _ => Ambient.Texts.Format(Source, KeyValues),
    };
}

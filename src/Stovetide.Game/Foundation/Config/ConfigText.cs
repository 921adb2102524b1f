namespace Stovetide.Game;

/// <summary>Something in a configuration that would break play, and the field in which it lies.</summary>
public sealed record ConfigProblem(string Field, string What)
{
    public override string ToString() => $"{Field}: {What}";
}

/// <summary>Reads configuration texts, none of which is trusted to be well formed.</summary>
public static class ConfigText
{
    /// <summary>
    /// The record in <paramref name="text"/>, which may be remote; failing that the shipped one; failing that an empty one.
    /// </summary>
    public static T Read<T>(string? text, string resource, Func<T, bool> isSound) where T : class, new()
    {
        if (FieldJson.TryRead(text, out T? record) && isSound(record))
            return record;
        Log.Error($"The value of {resource} is not usable; the shipped one stays in force.");
        return Shipped<T>(resource) ?? new T();
    }

    /// <summary>A shipped record; null when there is no such resource or it does not parse.</summary>
    public static T? Shipped<T>(string resource) where T : class
    {
        if (Resources.Load(resource) is not { } text)
            return null;
        if (!FieldJson.TryRead(text, out T? record))
            Log.Error($"The resource {resource} does not parse.");
        return record;
    }

    /// <summary>
    /// A record from outside that is to replace a shipped one; null, with the reason logged, when it is not sound.
    /// </summary>
    public static T? Replacement<T>(string source, string? text, Func<T, IEnumerable<ConfigProblem>> check) where T : class
    {
        var problem = FieldJson.TryRead(text, out T? record) ? check(record).FirstOrDefault()?.ToString() : "it does not parse";
        if (problem is null)
            return record;
        Log.Error($"{source} is ignored: {problem}");
        return null;
    }

    /// <summary>The numbers of a text such as "2_5_1"; null when a piece is no whole number.</summary>
    public static int[]? Numbers(string? text, char separator = '_')
    {
        var pieces = (text ?? "").Split(separator);
        var numbers = new int[pieces.Length];
        for (var index = 0; index < pieces.Length; index++)
        {
            if (!int.TryParse(pieces[index], out numbers[index]))
                return null;
        }
        return numbers;
    }

    /// <summary>The pairs of a text such as "110_2-100_2"; null when it has another form.</summary>
    public static List<(int Id, int Value)>? Pairs(string? text)
    {
        var pairs = new List<(int, int)>();
        foreach (var piece in (text ?? "").Split('-'))
        {
            if (Numbers(piece) is not [var id, var value])
                return null;
            pairs.Add((id, value));
        }
        return pairs;
    }

    /// <summary>The number at a position of a remote key such as "level_3_12".</summary>
    public static int? NumberInKey(string key, int position) =>
        int.TryParse(key.Split('_').ElementAtOrDefault(position), out var number) ? number : null;
}

namespace Stovetide.Game;

/// <summary>One row as the list shows it.</summary>
public sealed class LeaderboardElementData(int rank, string username, string avatar, int score, string reward)
{
    public int rank { get; } = rank;
    public string username { get; } = username;
    public string avatar { get; } = avatar;
    public int score { get; } = score;
    public KeyValuePair<string, int>[] reward { get; } = ReadReward(reward);

    /// <summary>The amounts of a reward text by id, in its order. Whatever cannot be read is no reward.</summary>
    public static KeyValuePair<string, int>[] ReadReward(string? text) =>
        FieldJson.TryRead<OrderedDictionary<string, int>>(text, out var amounts)
            ? [.. amounts.Where(entry => int.TryParse(entry.Key, out _) && entry.Value > 0)]
            : [];
}

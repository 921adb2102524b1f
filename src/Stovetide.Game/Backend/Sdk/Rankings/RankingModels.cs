namespace Stovetide.Game.Sdk;

/// <summary>An event as the server lists it. Each kind of ranking fills the fields that it has.</summary>
public sealed class EventRawData
{
    public string id = "";
    public string scoreType = "";
    public string triggerPoint = "";
    public int eventType;
    public long endTime;
    public long endClaimTime;
    public string milestones = "";
    public string eventName = "";
    public RewardTopRawData[] rewards = [];
}

public sealed class RewardTopRawData
{
    /// <summary>The first and the last rank, as in "4|10".</summary>
    public string topRange = "";

    public string reward = "";
}

public sealed class EventFinishedRawData
{
    public string id = "";
    public int top;
    public string reward = "";
    public string milestones = "";
    public string[] topPlayerRawDatas = [];
}

public sealed class EventScoreUpdateData : ISerializableObject
{
    public string eventId = "";
    public int score;
}

/// <summary>A running event.</summary>
public sealed class EventData(EventRawData raw)
{
    public string id = raw.id;
    public string scoreType = raw.scoreType;
    public string triggerPoint = raw.triggerPoint;
    public int eventType = raw.eventType;

    /// <summary>In <see cref="DateTime.Ticks"/>, UTC; so is <see cref="endClaimTime"/>.</summary>
    public long endTime = raw.endTime;

    public long endClaimTime = raw.endClaimTime;
    public string milestones = raw.milestones;
    public string eventName = raw.eventName;
    public RewardTopData[] rewards = [.. raw.rewards.Select(tier => new RewardTopData(tier))];
}

/// <summary>The reward of the ranks from <see cref="fromTop"/> to <see cref="toTop"/>, both included.</summary>
public sealed class RewardTopData
{
    public int fromTop;
    public int toTop;
    public string reward;

    public RewardTopData(RewardTopRawData raw)
    {
        var range = new BarredText(raw.topRange, parts: 2);
        (fromTop, toTop, reward) = (range.Number<int>(0), range.Number<int>(1), raw.reward);
    }
}

public sealed class EventFinishedData(EventFinishedRawData raw)
{
    public string id = raw.id;

    /// <summary>The player's final rank.</summary>
    public int top = raw.top;

    public string reward = raw.reward;
    public string milestones = raw.milestones;
    public UserData[] topPlayerDatas = [.. raw.topPlayerRawDatas.Select(row => new UserData(row))];
}

/// <summary>A row of an event's ranking.</summary>
public sealed class UserData
{
    public string userId;
    public string userName;
    public string avatar;
    public int score;
    public bool isSelf;

    /// <param name="row">"id|name|avatar|score", with any fifth part on the player's own row.</param>
    public UserData(string row)
    {
        var parts = new BarredText(row, parts: 4);
        (userId, userName, avatar, score, isSelf) = (parts[0], parts[1], parts[2], parts.Number<int>(3), parts.Count > 4);
    }
}

/// <summary>Fields with "|" between them.</summary>
readonly struct BarredText(string text, int parts)
{
    readonly string[] fields = text.Split('|') is var split && split.Length >= parts
        ? split
        : throw new FormatException($"\"{text}\" has fewer than {parts} parts.");

    public int Count => fields.Length;

    public string this[int index] => fields[index];

    /// <summary>0 when the field is no whole number.</summary>
    public T Number<T>(int index) where T : struct, IParsable<T> =>
        T.TryParse(fields[index], null, out var number) ? number : default;
}

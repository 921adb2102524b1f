using Stovetide.Game.Sdk;

namespace Stovetide.Game;

/// <summary>The game's copy of one board, with the player's own row repeated in its fields.</summary>
public sealed class LeaderboardData
{
    /// <summary>Best first.</summary>
    public readonly List<LBUserData> userDatas = [];

    public string username = "";
    public string avatar = "";
    public int score;

    /// <summary>The player's rank, from 1; 0 for none.</summary>
    public int top;

    public string reward = "";

    public LeaderboardData() { }

    public LeaderboardData(IEnumerable<UserData> rows, Func<int, string> rewardOfRank)
    {
        foreach (var row in rows)
        {
            var rank = userDatas.Count + 1;
            userDatas.Add(new LBUserData(row.userName, row.avatar, row.score, rewardOfRank(rank)));
            if (row.isSelf)
                (username, avatar, score, top, reward) = (row.userName, row.avatar, row.score, rank, userDatas[^1].reward);
        }
    }

    /// <summary>Gives the player a new total and moves the row up. Ties go to the player; rewards stay with the ranks.</summary>
    public void Promote(int total)
    {
        if (top < 1 || top > userDatas.Count)
            return;
        var place = top - 1;
        for (; place > 0 && userDatas[place - 1] is var above && above.score <= total; place--)
            userDatas[place].UpdateLeaderboard(above.username, above.avatar, above.score);
        userDatas[place].UpdateLeaderboard(username, avatar, total);
        (score, top, reward) = (total, place + 1, userDatas[place].reward);
    }
}

/// <summary>One place of a board, and who holds it.</summary>
public sealed class LBUserData(string username, string avatar, int score, string reward)
{
    public string username { get; private set; } = username;

    /// <summary>A built-in avatar's number, "default", or a social-network id.</summary>
    public string avatar { get; private set; } = avatar;

    public int score { get; private set; } = score;

    /// <summary>A JSON object of amounts by reward id, or empty.</summary>
    public string reward { get; } = reward;

    public void UpdateLeaderboard(string username, string avatar, int score) =>
        (this.username, this.avatar, this.score) = (username, avatar, score);
}

using Stovetide.Game.Sdk;

namespace Stovetide.Game;

// The copy of the weekly board, and the player's score on it.
public sealed partial class APIController
{
    /// <summary>Empty until <see cref="IsLoadedLBData"/>.</summary>
    public LeaderboardData LeaderboardRunningData { get; private set; } = new();

    public bool IsLoadedLBData { get; private set; }

    /// <summary>Stays empty while the seasonal leaderboard is switched off.</summary>
    public LeaderboardData SSEventLeaderboardRunningData { get; set; } = new();

    public bool IsLoadedSSEventLBData { get; set; }

    string? RunningEventId => EventRunningData is { id: { Length: > 0 } id } ? id : null;

    /// <summary>Sends the saved points; the reply is the board.</summary>
    public void GetLeaderboardAndPostScore()
    {
        if (RunningEventId is { } id)
            OrbEventTimeline.UpdateScoreAndGetLeaderBoard(id, Weekly.LBPoint, OnLeaderboard);
    }

    /// <summary>Adds to the saved points. Until there is a board, they wait to be sent with its loading.</summary>
    public void PostScore(int score)
    {
        Weekly.LBPoint += score;
        Data.SaveData(false);
        if (RunningEventId is not { } id || LeaderboardRunningData.userDatas.Count == 0)
            return;
        LeaderboardRunningData.Promote(Weekly.LBPoint);
        OrbEventTimeline.UpdateScore(id, Weekly.LBPoint);
    }

    /// <summary>Does nothing while the seasonal leaderboard is switched off.</summary>
    public void PostSSEventScore(int score) { }

    /// <inheritdoc cref="PostSSEventScore"/>
    public void GetSSEventLeaderboardAndPostScore() { }

    void OnLeaderboard(UserData[] rows)
    {
        var board = LeaderboardRunningData = new LeaderboardData(rows, GetReward);
        if (board.top == 0)
            board.top = rows.Length;
        LoadSocialAvatars(rows);
        IsLoadedLBData = true;
        SyncName(board);
        SyncAvatar(board);
        Hub?.OnLoadLBEvent();
        eventTimeStamp = Time.Now;
        if (Weekly.LBTop == 0)
            Weekly.LBTop = rows.Length;
        if (board.score != Weekly.LBPoint && Weekly.LBPoint > 0)
            PostScore(0);
    }

    void SyncName(LeaderboardData board)
    {
        var hasName = !string.IsNullOrEmpty(Data.PlayerName);
        if (!hasName && board.username.Length > 0)
        {
            Data.PlayerName = board.username;
            Data.SaveData(false);
        }
        else if (hasName && Data.PlayerName != board.username)
        {
            board.username = Data.PlayerName;
            SendProfile();
        }
    }

    void SyncAvatar(LeaderboardData board)
    {
        var isSocial = LoginType.IsSignedIn && Data.UseSocialAvatar && !string.IsNullOrEmpty(Data.SocialID);
        var wanted = isSocial ? Data.SocialID : Data.PlayerAvatar ?? "";
        if (board.avatar == wanted && wanted != DefaultAvatar)
            return;
        board.avatar = wanted;
        SendProfile();
    }

    void SendProfile() => UpdateProfile(new UpdateProfileRequest(Data.PlayerName, Data.SocialID));
}

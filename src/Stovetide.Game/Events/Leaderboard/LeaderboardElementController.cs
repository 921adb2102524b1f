namespace Stovetide.Game;

/// <summary>A row of the board.</summary>
public sealed class LeaderboardElementController : Component
{
    /// <summary>The avatar that the seasonal board's winner gets.</summary>
    public const int ChampionAvatar = 101;

    const int LastRankOfFourthGift = 6;

    LeaderboardElementData? leaderboardElementData;

    public required bool IsSSEvent { get; init; }
    public required Text txtRank { get; init; }
    public required Text txtName { get; init; }
    public required Text txtScore { get; init; }
    public required Image imgAvatar { get; init; }
    public required Image imgMedal { get; init; }
    public required Image imgGift { get; init; }
    public required Node goBtnGift { get; init; }
    public required Node goMe { get; init; }
    public required Node goOther { get; init; }

    public void Init(LeaderboardElementData data, bool isMe)
    {
        leaderboardElementData = data;
        var (api, playerName) = (APIController.Instance, DataController.Instance.PlayerName);
        txtRank.Value = $"{data.rank}";
        txtName.Value = isMe && !string.IsNullOrEmpty(playerName) ? playerName : data.username;
        txtScore.Value = Label.Number(data.score);
        imgAvatar.Picture = isMe ? api.GetPlayerAvatar() : api.GetAvatar(data.avatar);
        imgMedal.Art = LeaderboardRowView.Medals.ElementAtOrDefault(data.rank - 1);
        imgGift.Art = LeaderboardRowView.Gifts[data.rank switch
        {
            >= 1 and <= 3 => data.rank - 1,
            <= LastRankOfFourthGift => 3,
            _ => 4,
        }];
        goBtnGift.SetActive(data.reward.Length > 0);
        goMe.SetActive(isMe);
        goOther.SetActive(!isMe);
    }

    public void OnClickGiftBtn()
    {
        if (leaderboardElementData is not { } row)
            return;
        var avatar = IsSSEvent && row.rank == 1 ? $"{ChampionAvatar}" : null;
        TooltipViews.Rewards().AddTo(EventSystemController.Instance).InitWithAvatar(avatar, row.reward, goBtnGift.Position);
    }
}

/*
 * Fills one row of a board and opens the reward bubble of its gift. Init keeps the row's data,
 * which the gift's click reads later. The static name and avatar helpers hold the rule for showing
 * the player, so other views can apply the same one.
 */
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
        txtRank.Value = Label.Number(data.rank);
        // The player's chosen name replaces the board's only when it is not empty.
        txtName.Value = ShownName(data.username, isMe);
        txtScore.Value = Label.Number(data.score);
        imgAvatar.Picture = ShownAvatar(data.avatar, isMe);
        // Rank 1 takes the first medal; a rank past the end of the list gets null, and so no medal
        // art.
        imgMedal.Art = LeaderboardRowView.Medals.ElementAtOrDefault(data.rank - 1);
        // Ranks 1 to 3 use gifts 0 to 2, ranks 4 to 6 share gift 3, and lower places share gift 4,
        // so the list needs five entries. A rank below 1 would also land on gift 3.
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

    /// <summary>The player goes by the name and face they chose here, wherever a board lists them.</summary>
    public static string ShownName(string username, bool isMe) =>
        isMe && DataController.Instance.PlayerName is { Length: > 0 } playerName ? playerName : username;

    /// <summary>
    /// For the player the avatar argument is ignored.
    /// </summary>
    public static Picture ShownAvatar(string avatar, bool isMe) =>
        isMe ? APIController.Instance.GetPlayerAvatar() : APIController.Instance.GetAvatar(avatar);

    public void OnClickGiftBtn()
    {
        // Nothing opens before Init has given the row its data.
        if (leaderboardElementData is not { } row)
            return;
        // Only first place on the seasonal board adds an avatar to the bubble; otherwise null
        // leaves the rewards alone.
        var avatar = IsSSEvent && row.rank == 1 ? $"{ChampionAvatar}" : null;
        // On the board's own pop-up, where there is one, so that the bubble keeps off its title.
        var owner = goBtnGift.GetInParents<Modal>()?.Node ?? EventSystemController.Instance.Node;
        // The point passed as below lies half the gift's height under its origin, converted to
        // world space like the position and width beside it.
        TooltipViews.Rewards().AddTo(owner).InitWithAvatar(avatar, row.reward, goBtnGift.Position,
            below: goBtnGift.ToWorld(new Vector2(0, -goBtnGift.Height / 2)), giftWidth: goBtnGift.WorldRect.Width);
    }
}

/*
 * Shows the global score list and sends the player's score. The list loads once login is complete,
 * on a press of the reload button, and through the Load callback that UpdateScore hands over.
 */
namespace Stovetide.Game.Sdk;

public sealed class LeaderboardController : Component
{
    public required Text txtLeaderboard;
    public required TextInput inputScore;
    public required Button btnUpdateScore;
    public required Button btnReload;

    protected override void OnCreated()
    {
        btnUpdateScore.OnClick(UpdateScore);
        btnReload.OnClick(Load);
    }

    protected override void OnStart() => After(Wait.Until(() => OrbCore.Instance.IsLoggedIn), Load);

    void Load()
    {
        txtLeaderboard.Value = "";
        OrbLeaderboard.GetLeaderBoardGlobal(board =>
            txtLeaderboard.Value = string.Concat(board.leaderboard.Select(row => $"{row.userName} - {row.score}\n")));
    }

    void UpdateScore()
    {
        // Text that is not a whole number within the range of long is ignored.
        if (long.TryParse(inputScore.Value, out var score))
            OrbLeaderboard.UpdateScore(score, Load);
    }
}

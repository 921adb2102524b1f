/*
 * Leads from an invitation to the pass or to the level map, moving on only if Leave succeeds; the
 * pass is handed the poster's callBack.
 */
namespace Stovetide.Game;

/// <summary>Invites the player to the season's pass.</summary>
public sealed class BattlePassPosterController : SeasonPanel
{
    protected override UIType Kind => UIType.BPPoster;

    public void OnClickLetgo()
    {
        if (Leave())
            Scenes.Get<XmasPassController>().OnOpenBattlePass(callBack);
    }

    public void OnClickShowLevelPopup()
    {
        if (Leave())
            MainMenuController.Instance.OnOpenMaxResInZone();
    }
}

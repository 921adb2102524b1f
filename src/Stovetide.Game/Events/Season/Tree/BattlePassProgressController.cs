/*
 * Draws the pass's level, experience and remaining tokens as SSEventDataController holds them, and
 * changes none of them. The tree panel calls HandleData after a change; it sets the texts and
 * passes the new share to FillProgress, which moves the bar. After a decoration a token also flies
 * from the counter to the bar.
 */
namespace Stovetide.Game;

/// <summary>The tree panel's bar, with the pass level at one end and the player's socks (or roses) at the other.</summary>
public sealed class BattlePassProgressController : Component
{
    public const string Idle = "idle";
    public const string Shake = "shake";

    const float FillSeconds = 1;
    const float TossSeconds = 0.75f;
    const float TossReach = 1.5f;
    const float FlightSpeed = 2.5f;

    public required Bar goProgress;
    public required Text txtLevel;
    public required Node maxLevelGo;
    public required Node goSock;
    public required Text txtSockAmount;
    public required Rig sockAnimator;

    public void HandleData(bool isDecor)
    {
        var season = SSEventDataController.Instance;
        var (cost, isMax) = (season.NextLevelCost, season.IsMaxLevel);
        // Experience can exceed the cost until LevelUp takes the cost off, so it is capped: 12
        // points against a cost of 10 show as 10 and fill the bar to 1. At the top level the bar
        // is full whatever is left over.
        var gathered = isMax ? cost : Math.Min(season.CurrentBpExp, cost);
        maxLevelGo.SetActive(isMax);
        txtLevel.SetActive(!isMax);
        goSock.SetActive(!isMax);
        goProgress.Caption.Value = isMax ? "Max" : Label.Fraction(gathered, cost);
        txtLevel.Value = $"{season.CurrentBpLevel}";
        txtSockAmount.Value = Label.Number(season.CurrentBpPoint);
        sockAnimator.Play(season.CurrentBpPoint < 1 ? Idle : Shake);
        FillProgress((float)gathered / cost, isDecor);
    }

    public void FillProgress(float value, bool isDecor)
    {
        if (isDecor)
            IncreaseSock(goSock.Position, goProgress.Node.Position);
        // Stopping the running fill keeps two tweens from driving the bar at once when taps come
        // within FillSeconds; the new one starts from where the bar stands.
        goProgress.StopTweens();
        goProgress.Tween(goProgress.Value, value, FillSeconds, share => goProgress.Value = share).Eased(Ease.Linear);
    }

    public void IncreaseSock(Vector3 spawnPos, Vector3 endPos)
    {
        var sock = PropViews.Curved(SeasonLook.Running.Token).AddTo(this, spawnPos);
        // The token is first tossed up to 1.5 to either side and 0 to 1.5 upwards. Its flight to
        // the bar starts from that point when the toss ends, and it is destroyed on arrival.
        var tossedTo = spawnPos + new Vector3(DecorRng.Range(-TossReach, TossReach), DecorRng.Range(0, TossReach), 0);
        sock.MoveTo(tossedTo, TossSeconds).Eased(Ease.QuintOut)
            .Then(() => sock.Init(tossedTo, endPos, FlightSpeed, sock.Node.Destroy));
    }

    public void OnClickSockIcon() => TooltipViews.Fading(Text.Key(SeasonLook.Running.TipKey)).AddTo(goSock).At(0, 50);
}

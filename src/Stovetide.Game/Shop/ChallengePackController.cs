namespace Stovetide.Game;

// PENDING: every level needs one too; see LevelScene.AddOffers.
public sealed class ChallengePackController : Component
{
    public bool CanOpenChallengePack() => false;

    public bool CanOpenUnlockResPack() => false;

    public void OnClickChallengeBtn() { }

    public void OnClickUnlockResBtn() { }

    public void InitUnlockResPack() { }
}

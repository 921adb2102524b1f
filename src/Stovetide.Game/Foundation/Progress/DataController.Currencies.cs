namespace Stovetide.Game;

// Currencies never clamp: whoever spends checks the balance first.
public sealed partial class DataController
{
    const int CheatRubyAmount = 200;
    const int CheatGoldAmount = 5_000_000;

    public int Gold
    {
        get => gameData.gold;
        set
        {
            MessageManager.Instance.Send(new CoinChanged(value - gameData.gold));
            MessageManager.Instance.Send(Signal.ValueChange);
            gameData.gold = value;
            AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_16, 1);
            onDataChange?.Invoke();
        }
    }

    public int Ruby
    {
        get => gameData.ruby;
        set
        {
            MessageManager.Instance.Send(Signal.ValueChange);
            gameData.ruby = value;
            onDataChange?.Invoke();
        }
    }

    public int InviteCoin
    {
        get => gameData.inviteCoin;
        set
        {
            gameData.inviteCoin = value;
            onDataChange?.Invoke();
        }
    }

    /// <summary>Setting it saves.</summary>
    public int Experience
    {
        get => gameData.xp;
        set
        {
            gameData.xp = value;
            onDataChange?.Invoke();
            SaveData(false);
        }
    }

    public int Level => gameData.Level;

    public int RemoveAds
    {
        get => gameData.RemoveAds;
        set
        {
            MessageManager.Instance.Send(Signal.ValueChange);
            gameData.RemoveAds = value;
        }
    }

    public int HasBuyStarterPack { get => gameData.hasBuyStarterPack; set => gameData.hasBuyStarterPack = value; }
    public int Subcribed { get => gameData.subscribed; set => gameData.subscribed = value; }

    public int GetRemainExperience() => gameData.GetLevelRemainExperience();

    public int GetLevelUpExperience() => gameData.GetLevelUpExperience();

    public void CheatRuby()
    {
        Ruby += CheatRubyAmount;
        SaveData(false);
    }

    public void CheatGold()
    {
        Gold += CheatGoldAmount;
        SaveData(false);
    }
}

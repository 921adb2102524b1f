/*
 * Puts the wallet, experience and purchase flags of the player's record behind properties that
 * announce their changes. The coin setters limit the value, store it and raise onDataChange, and
 * the Add methods go through those setters so that listeners hear of grants too. Setting
 * experience and the cheats save locally; after the other changes the caller has to save.
 */
namespace Stovetide.Game;

// Whoever spends checks the balance first; grants go through the Add operations, which saturate.
public sealed partial class DataController
{
    const int CheatRubyAmount = 200;
    const int CheatGoldAmount = 5_000_000;

    public int Gold
    {
        get => gameData.gold;
        set
        {
            // The limit is applied first so that CoinChanged reports what is really gained: 50
            // below the limit, a grant of 200 announces 50.
            value = Wallet.Held(value, Wallet.MostCoins);
            // The message carries new minus old, so it is built before the field is overwritten.
            // onDataChange comes after the write, and its handlers read the new balance.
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
            gameData.ruby = Wallet.Held(value, Wallet.MostCoins);
            onDataChange?.Invoke();
        }
    }

    public int InviteCoin
    {
        get => gameData.inviteCoin;
        set
        {
            gameData.inviteCoin = Wallet.Held(value, Wallet.MostCoins);
            onDataChange?.Invoke();
        }
    }

    /// <summary>
    /// The sum is taken as long because two ints can wrap: 2,000,000,000 + 500,000,000 passes int's
    /// 2,147,483,647 and would turn negative before the limit could apply. A refused amount changes
    /// nothing and sends nothing.
    /// </summary>
    public void AddGold(int amount)
    {
        if (Wallet.Accepts(amount, "gold"))
            Gold = Wallet.Held((long)Gold + amount, Wallet.MostCoins);
    }

    public void AddRuby(int amount)
    {
        if (Wallet.Accepts(amount, "rubies"))
            Ruby = Wallet.Held((long)Ruby + amount, Wallet.MostCoins);
    }

    public void AddInviteCoin(int amount)
    {
        if (Wallet.Accepts(amount, "invitation coins"))
            InviteCoin = Wallet.Held((long)InviteCoin + amount, Wallet.MostCoins);
    }

    /// <summary>Setting it saves.</summary>
    public int Experience
    {
        get => gameData.xp;
        set
        {
            // Handlers run before the save, so whatever they change in the record is written with
            // it. The false keeps this to the local file, with no cloud post.
            gameData.xp = value;
            onDataChange?.Invoke();
            SaveData(false);
        }
    }

    public int Level => gameData.Level;

    /// <summary>
    /// Setting it sends ValueChange but does not raise onDataChange.
    /// </summary>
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
        AddRuby(CheatRubyAmount);
        SaveData(false);
    }

    public void CheatGold()
    {
        AddGold(CheatGoldAmount);
        SaveData(false);
    }
}
